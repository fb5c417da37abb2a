using System.Globalization;
using AgeGate;
using QZPlugins;
using QZPlugins.AdMediation;
using QZPlugins.GameBalancing;
using QZPlugins.Utilities;

namespace Hollowtide;

/// <summary>
/// Start-up: starts the framework, copies the remote values into the game, and leads the player through the age gate,
/// the terms and the permissions into the game scene.
/// </summary>
public sealed partial class FirebaseRemoteConfigHandler : Singleton<FirebaseRemoteConfigHandler>
{
    private const float PollSeconds = 0.2f;
    private const string PrizeTablePath = "QuenzilGamesData/game_variable_api_files/cdn_files/SpinWheelDataJSON";

    private bool hasFetched, isGoingIn;

    public required RemoteData remoteData { get; init; }

    public required SpinWheelData spinWheelData { get; init; }

    public required CharacterLabelDetail[] characterArray { get; init; }

    public required VillianLabelDetail[] villianArray { get; init; }

    /// <summary>Resumes start-up after the splash, the age gate or the terms.</summary>
    public void SetupQZ() => FetchValueFromQZServer();

    public void FetchValueFromQZServer()
    {
        StartRoutine(StartTask());
        foreach (var (character, variable) in characterArray)
            if (Price(variable) is { } price)
                remoteData.SetPrice(character, price);
        foreach (var (villain, variable) in villianArray)
            if (Price(variable) is { } price)
                remoteData.SetPrice(villain, price);
        CopyTunables();
        FetchSpinWheelDataFromJson();
        hasFetched = true;
        Log.Info("Has fetched");
    }

    /// <summary>Loads the packaged prize table. The authored one stays when that is missing or malformed.</summary>
    public void FetchSpinWheelDataFromJson()
    {
        if (Resources.Text(PrizeTablePath) is not { } json)
        {
            Log.Error("NULL");
            return;
        }
        Log.Info(json);
        Log.Info($"Get SpinWheel Data : \n{json}");
        if (QZJsonHelper.Deserialize<SpinWheelDataItem>(json) is { IsSound: true } table)
            spinWheelData._SpinWheelData = table;
        else
            Log.Warning("The packaged prize table is malformed.");
    }

    /// <summary>Starts ad mediation again, and loads the game scene.</summary>
    public void StartGame()
    {
        StartMediation();
        SplashScreenLoader.Instance.LoadScene();
    }

    /// <summary>Starts ad mediation, and asks the optional permissions first where the network that wants them may run.</summary>
    public void ShowPermissionsPopup()
    {
        StartMediation();
        var age = AgeGateManager.Age;
        var wantsPermissions = AdMediationManager.IsSDkEnabled(AdSdk.ZAPR, age);
        QZPluginsLogs.Log($"ShowPermissionsPopup->Current Age={age}");
        QZPluginsLogs.Log($"ShowPermissionsPopup->IsZaprEnabled={wantsPermissions}");
        if (wantsPermissions && age >= AgeGateManager.LegalAge)
        {
            AndroidPermissionUtil.onAllRequiredPermissionGrantedCallback = _ => StartGame();
            AndroidPermissionUtil.AskOnlyOptionalPermissions(null);
        }
        else
        {
            StartGame();
        }
    }

    /// <summary>Waits for the remote values, then goes on to the age gate and the terms, or into the game.</summary>
    public IEnumerator<Wait> StartTask()
    {
        yield return Wait.NextFrame;
        while (!hasFetched)
        {
            Log.Info("StartTask->>Has Fetched is False in While");
            yield return Wait.RealSeconds(PollSeconds);
        }
        if (!AgeGateManager.IsAgeKnown || !SplashScreenLoader.AreTermsAccepted)
        {
            StartRoutine(SplashScreenLoader.Instance.ShowAboutUs());
        }
        else if (!isGoingIn)
        {
            isGoingIn = true;
            ShowPermissionsPopup();
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        QZPluginsManager.Initialize();
        GameBalancingPlugin.Initialize(Runtime.Host.SystemLanguage, false, OnVariablesReady, false);
    }

    protected override void OnDestroyed() => GameBalancingPlugin.OnGameBalancingInitializeComplete -= OnVariablesReady;

    // Null keeps the authored price, so that a slip on the server gives nobody away.
    private static long? Price(string variable) => Number<long>(variable) is >= 0 and var price ? price : null;

    private static T? Number<T>(string variable) where T : struct, IBinaryInteger<T> =>
        T.TryParse(PluginsManager.GetVariableValue(variable), NumberStyles.Integer, CultureInfo.InvariantCulture,
            out var value) ? value : null;

    private static void StartMediation() => QZAdMediationManager.Initialize(AgeGateManager.Age, AgeGateManager.LegalAge);

    private void OnVariablesReady()
    {
        QZPluginsLogs.Log("Game Balancing Plugin Initialized ");
        FetchValueFromQZServer();
    }
}
