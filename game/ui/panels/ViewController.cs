using Hollowtide;

namespace UISystem;

/// <summary>Finds a scene's panels by name, opens and closes them, and answers the back key.</summary>
public sealed class ViewController : Singleton<ViewController>
{
    public ScreenName initScreen { get; init; }

    public List<ScreenView> screens { get; init; } = [];

    /// <summary>The back key closes the first of these that is open.</summary>
    public List<PopupView> popups { get; init; } = [];

    /// <summary>What <see cref="ShowToast"/> shows. It is not one of <see cref="popups"/>.</summary>
    public required Popup toast { get; init; }

    public Screen? currentView { get; private set; }

    /// <summary>The screen that was shown before the last change of screen.</summary>
    public Screen? previousView { get; private set; }

    public int GetPopupIndex(PopupName popup) => popups.FindIndex(entry => entry.popupName == popup);

    public int GetScreenIndex(ScreenName screen) => screens.FindIndex(entry => entry.screenName == screen);

    public void ShowPopup(PopupName popupName)
    {
        Log.Info(popupName.ToString());
        PopupOf(popupName).Show();
    }

    public void HidePopup(PopupName popupName) => PopupOf(popupName).Hide();

    /// <summary>The popup of that name as a T, or nothing when it is not one.</summary>
    public T? GetPopup<T>(PopupName sName) where T : class => PopupOf(sName).Object.Find<T>();

    /// <summary>The screen of that name as a T, or nothing when it is not one.</summary>
    public T? GetScreen<T>(ScreenName sName) where T : class => ScreenOf(sName).Object.Find<T>();

    public void ChangeScreen(ScreenName screen)
    {
        if (currentView is not null)
            (previousView = currentView).Hide();
        currentView = ScreenOf(screen);
        currentView.Show();
    }

    /// <summary>A toast drawn as part of the game. The game's own messages use the phone's: <see cref="Toast"/>.</summary>
    public void ShowToast(string description, float delay)
    {
        toast.Fill(description);
        toast.Show();
        Helper.Execute(this, toast.Hide, delay);
    }

    /// <summary>Closes at most one popup.</summary>
    public void DisableOpenPopup() => FirstOpenPopup?.Hide();

    public void RedrawView() => currentView?.Redraw();

    private Popup? FirstOpenPopup => popups.Find(entry => entry.popup.isActive).popup;

    private bool IsWheelSpinning => popups.Exists(entry => entry.popup is PopupSpinWheel { _SpinWheel.spinning: true });

    protected override void OnStart()
    {
        screens.ForEach(entry => entry.screen.Disable());
        if (initScreen != ScreenName.None)
            ChangeScreen(initScreen);
    }

    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(Key.Back))
            GoBack();
    }

    private static InvalidOperationException Unregistered(Enum name) => new($"This scene has no panel called {name}.");

    private Popup PopupOf(PopupName name) =>
        GetPopupIndex(name) is >= 0 and var index ? popups[index].popup : throw Unregistered(name);

    private Screen ScreenOf(ScreenName name) =>
        GetScreenIndex(name) is >= 0 and var index ? screens[index].screen : throw Unregistered(name);

    private void GoBack()
    {
        if (TutorialsHandler.IsTeaching || IsWheelSpinning)
            Toast.Show(Toast.CannotGoBack);
        else if (FirstOpenPopup is { } open)
            open.Hide();
        else if (Data.Current?.sessionData.currentState == GameState.Ready)
            ShowPopup(PopupName.Exit);
    }
}
