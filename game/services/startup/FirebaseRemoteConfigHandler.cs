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
public sealed class FirebaseRemoteConfigHandler : Singleton<FirebaseRemoteConfigHandler>
{
    private const long SecondsInAnHour = 3600;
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
        CopyTunables(remoteData);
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

    protected override void OnWake()
    {
        base.OnWake();
        QZPluginsManager.Initialize();
        GameBalancingPlugin.Initialize(Runtime.Host.SystemLanguage, false, OnVariablesReady, false);
    }

    protected override void OnDestroyed() => GameBalancingPlugin.OnGameBalancingInitializeComplete -= OnVariablesReady;

    private static void CopyTunables(RemoteData to)
    {
        to.intertestialAfterShot = Tunable("Interstitial_After_Shot", "Intertestial After Shot");
        to.defaultCoins = Tunable("Default_Coins", "Default coins");
        to.DefaultGameOvers = Tunable("Default_Game_Overs", "Default Gameover");
        to.Reward_Double_Count_Per_Day = Tunable("Reward_Double_Count_Per_Day", "Rewarded Double Count");
        to.Add_Over_Per_Day = Tunable("Add_Over_Per_Day", "Add over per day");
        to.Free_Diamond_Per_Day = Tunable("Free_Diamond_Per_Day", "Free Diamond per day");
        to.Free_Gems_Store_value = Tunable("Free_Gems_Store_value", "Free Gems Store Value");
        to.FreeSpinDuration = Tunable("FreeSpinDuration", "FreespinDuration Value");
        to.PrizeBagDuration = Tunable("PrizeBag_Duration", "Prizebag_Duration Value");
        to.PrizeBagTimerSpeedUp = Tunable("PrizeBag_TimerSpeedUp_InMinutes", "Prizebag_TimerSpeedUp Value ");
        to.Offline_Earning_Cap = Tunable("Offline_Earning_Cap_InHours", "Offline_Earning_Cap Value ", times: SecondsInAnHour);
        to.Powerup_Upgrade_Ads_Range_Min = Tunable("Powerup_Upgrade_Ads_Range_Min", "power upgrade ad range min Value ");
        to.Powerup_Upgrade_Ads_Range_Max = Tunable("Powerup_Upgrade_Ads_Range_Max", "power upgrade ad range max Value ");
    }

    // One that is missing or is no whole number counts as 0.
    private static int Tunable(string variable, string label, long times = 1)
    {
        var value = int.CreateSaturating(Number<int>(variable).GetValueOrDefault() * times);
        Log.Info(label + value);
        return value;
    }

    // Null keeps the authored price, so that a slip on the server gives nobody away.
    private static long? Price(string variable) => Number<long>(variable) is >= 0 and var price ? price : null;

    private static T? Number<T>(string variable) where T : struct, IBinaryInteger<T> =>
        T.TryParse(PluginsManager.GetVariableValue(variable), NumberStyles.Integer, CultureInfo.InvariantCulture,
            out var value) ? value : null;

    private static void StartMediation() => QZAdMediationManager.Initialize(AgeGateManager.Age, AgeGateManager.LegalAge);

    private static void StartGame()
    {
        StartMediation();
        SplashScreenLoader.Instance.LoadScene();
    }

    private static void ShowPermissionsPopup()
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

    private void OnVariablesReady()
    {
        QZPluginsLogs.Log("Game Balancing Plugin Initialized ");
        FetchValueFromQZServer();
    }

    private IEnumerator<Wait> StartTask()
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
}
