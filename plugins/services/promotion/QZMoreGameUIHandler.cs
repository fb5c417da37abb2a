using QZPlugins;

namespace QZMoreGames;

/// <summary>
/// The more-games button: it wears the chosen game's icon and opens the screen. Having one brings the promotion in.
/// </summary>
public class QZMoreGameUIHandler : Component
{
    /// <summary>The icon goes on its object's <see cref="Image"/>.</summary>
    public required Button MoreGamesButton { get; init; }

    protected static QZMoreGameManger Manager => QZMoreGameManger.Instance;

    /// <summary>Whether the screen may open.</summary>
    protected virtual bool IsReady => true;

    public void Show()
    {
        if (IsReady)
            Manager.ShowMoreGames();
    }

    public void SetMoreGameBtnTexture()
    {
        Log.Info("SetMore game Btn Texture.");
        if (Manager.GetMoreGamePreviewImage() is { } icon)
            Wear(icon);
    }

    protected virtual void Wear(Photo icon) =>
        (MoreGamesButton.Object.Get<Image>().Picture, MoreGamesButton.Interactable) = (icon, true);

    protected override void OnWake()
    {
        QZPluginsManager.Initialize();
        MoreGamesButton.Clicked += Show;
    }

    // The records may have been built for the button of an earlier scene.
    protected override void OnStart() => SetMoreGameBtnTexture();

    protected override void OnEnabled()
    {
        QZMoreGameManger.OnInitilise += OnMoreGameInitialise;
        QZMoreGameManger.OnMoreGameClose += SetMoreGameBtnTexture;
    }

    protected override void OnDisabled()
    {
        QZMoreGameManger.OnInitilise -= OnMoreGameInitialise;
        QZMoreGameManger.OnMoreGameClose -= SetMoreGameBtnTexture;
    }

    private void OnMoreGameInitialise()
    {
        if (!IsReady)
            return;
        SetMoreGameBtnTexture();
        Manager.ShowMoreGamesOnLaunch();
    }
}
