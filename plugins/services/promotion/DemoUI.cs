namespace QZMoreGames;

/// <summary>A more-games button for the landscape screen, which opens only once every picture is at hand.</summary>
public sealed class DemoUI : QZMoreGameUIHandler
{
    protected override bool IsReady => Manager.bIsMoreGameInitilized;

    protected override void Wear(Photo icon) => MoreGamesButton.Object.Get<Image>().Picture = icon;

    protected override void OnWake()
    {
        base.OnWake();
        QZMoreGameManger.Initialize(MOREGAMES_ORIENTATION.LANDSCAPE);
    }
}
