/*
 * Runs the main screen by showing its three modules at the start and then following the game
 * state. None and Ready give the player the menu and the ball button, Bowling and Out take them
 * away, and GameOver opens the result after a pause. Other states change nothing here. The
 * challenge marker is checked on None and Ready and whenever a challenge is completed.
 */
using UISystem;

namespace Hollowtide;

/// <summary>The game scene's one screen. The round is played behind it; it switches its modules and opens the result.</summary>
public sealed class ScreenMainMenu : Screen
{
    private const float SecondsBeforeTheResult = 1.5f;

    public required ModuleUpgrade upgrades { get; init; }

    public required ModuleHeaderInfo headerInfo { get; init; }

    public required ModuleMenuButtons menuButtons { get; init; }

    /// <summary>The ball bar's button.</summary>
    public required Button wicketHolder { get; init; }

    /// <summary>Lit while a completed challenge waits to be claimed.</summary>
    public required SceneObject ChallengesMarker { get; init; }

    public void Init()
    {
        upgrades.Show();
        headerInfo.Show();
        menuButtons.Show();
        if (Data.Session.isFirstRun)
            BeginFirstRun();
    }

    public void OnStateChanged()
    {
        switch (Data.Session.CurrentState())
        {
            case GameState.None or GameState.Ready:
                wicketHolder.Interactable = true;
                menuButtons.Show();
                CheckForChallengeMarker();
                break;
            case GameState.Bowling or GameState.Out:
                wicketHolder.Interactable = false;
                menuButtons.Hide();
                break;
            case GameState.GameOver:
                Helper.Execute(this, ShowResult, SecondsBeforeTheResult);
                break;
        }
    }

    public void CheckForChallengeMarker() => ChallengesMarker.Active = ChallengesHandler.Instance.CheckForMarker();

    protected override void OnStart()
    {
        Runtime.Host.Shell.KeepDisplayAwake();
        Init();
    }

    protected override void OnEnabled()
    {
        GameEvents.OnStateChanged += OnStateChanged;
        GameEvents.OnChallengeComplete += CheckForChallengeMarker;
    }

    protected override void OnDisabled()
    {
        GameEvents.OnStateChanged -= OnStateChanged;
        GameEvents.OnChallengeComplete -= CheckForChallengeMarker;
    }

    /// <summary>
    /// The state is checked again because the game may have moved on during the 1.5 seconds, and
    /// the result would then open over a new round.
    /// </summary>
    private static void ShowResult()
    {
        if (Data.Session.CurrentState() == GameState.GameOver)
            ViewController.Instance.ShowPopup(PopupName.GameOver);
    }

    private void BeginFirstRun()
    {
        EncryptedPrefs.SetInt(SaveKeys.ResetData, 1);
        // Both settings are saved before the audio manager is called, in the same order as in the
        // settings popup.
        Data.Session.SetMusic(1);
        Data.Session.SetSound(1);
        AudioManager.Instance.ToggleMusic();
        AudioManager.Instance.ToggleSFX();
        // The first-run status is cleared one second later, not at once, so code that runs in
        // between can still see it.
        Helper.Execute(this, () => Data.Session.setFirstRunStatus(0), 1);
    }
}
