/*
 * Takes the player from the title to the game scene. ShowAboutUs holds the title for a second,
 * then opens the age gate, or goes straight on when the age is known. GoOnToTheTerms opens the
 * terms, or continues the set-up if they were accepted. LoadScene runs two routines side by side:
 * one swaps the lights, the other follows the background load and stops the first when it is done.
 */
using AgeGate;
using UISystem;

namespace Hollowtide;

/// <summary>Shows the title, hands over to the age gate or the terms, and loads the game scene behind a bar and two lights.</summary>
public sealed class SplashScreenLoader : Singleton<SplashScreenLoader>
{
    private const float SplashSeconds = 1, BlinkSeconds = 0.5f, PollSeconds = 0.01f;

    /// <summary>
    /// Set by the first LoadScene and not cleared in this class, so a repeated call cannot start a
    /// second load.
    /// </summary>
    private bool isLoading;

    public static bool AreTermsAccepted => EncryptedPrefs.GetInt(SaveKeys.HasAcceptedTerms) == 1;

    public required string GameSceneName { get; init; }

    public required Slider progressBar { get; init; }

    public required SceneObject SplashScreen { get; init; }

    public required Picture RedLight { get; init; }

    public required Picture BlueLight { get; init; }

    public required Image Light_1 { get; init; }

    public required Image Light_2 { get; init; }

    public required Text LoadingText { get; init; }

    public required SessionData _sessionData { get; init; }

    public required SceneObject AgeGateObject { get; init; }

    /// <summary>Opens the terms, or resumes start-up if they were accepted before.</summary>
    public static void GoOnToTheTerms()
    {
        if (AreTermsAccepted)
            FirebaseRemoteConfigHandler.Instance.SetupQZ();
        else
            ViewController.Instance.ShowPopup(PopupName.Info);
    }

    public IEnumerator<Wait> ShowAboutUs()
    {
        SplashScreen.Active = true;
        yield return Wait.Seconds(SplashSeconds);
        if (AgeGateManager.IsAgeKnown)
            GoOnToTheTerms();
        else
            AgeGateObject.Active = true;
    }

    public void LoadScene()
    {
        if (isLoading)
            return;
        isLoading = true;
        foreach (var shown in (SceneObject[])[SplashScreen, Light_1.Object, Light_2.Object, LoadingText.Object, progressBar.Object])
            shown.Active = true;
        // The argument is evaluated first, so the lights are already a running routine that
        // OnLoadScene can stop.
        StartRoutine(OnLoadScene(blinking: StartRoutine(ShowLoadingBars())));
    }

    protected override void OnStart()
    {
        // The key alone decides: a damaged check entry must not cost the player everything.
        if (EncryptedPrefs.HasKey(SaveKeys.ResetData))
        {
            UpdateDataSaveTechnique.Instance.UpdateDataValue();
            return;
        }
        // Without the key the saves are reset; writing it afterwards sends later starts into the
        // branch above.
        _sessionData.ResetSaves();
        EncryptedPrefs.SetInt(SaveKeys.ResetData, 1);
    }

    private IEnumerator<Wait> ShowLoadingBars()
    {
        // The loop has no end of its own and runs until OnLoadScene stops it. Light_1 is red and
        // Light_2 blue for 0.5 seconds, then they trade pictures.
        for (var (first, second) = (RedLight, BlueLight); ; (first, second) = (second, first))
        {
            (Light_1.Picture, Light_2.Picture) = (first, second);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    private IEnumerator<Wait> OnLoadScene(Routine blinking)
    {
        var load = Scenes.LoadInBackground(GameSceneName);
        while (load.Progress < SceneLoad.Built)
        {
            progressBar.Value = load.Progress;
            yield return Wait.RealSeconds(PollSeconds);
        }
        load.IsActivationAllowed = true;
        blinking.Stop();
    }
}
