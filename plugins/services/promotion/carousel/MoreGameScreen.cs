/*
 * Builds the cards and dots when the panel is still empty, and leaves all movement to the
 * SnapController. ShowMoreGames has the controller collect the cards and jump to one of them; a
 * drag, the wheel or an arrow later makes it choose another. The controller then raises
 * OnCenterIndex, which recolours the controls from the game at that index. Cards, dots and Games
 * are matched by index alone, so the order of Games must not change once the cards exist.
 */
namespace QZMoreGames;

/// <summary>A carousel of the promoted games. Its arrows, dots and cross take the colours of the game in the middle.</summary>
public sealed class MoreGameScreen : Component
{
    private const float BackKeyDelay = 0.2f;

    private readonly List<Toggle> m_toggleList = [];

    public required Button m_btnClose { get; init; }

    public required Button m_btnLeft { get; init; }

    public required Button m_btnRight { get; init; }

    /// <summary>Has a <see cref="MoreGameUIItem"/>.</summary>
    public required Template m_objMoreGaMePrefab { get; init; }

    /// <summary>Has a <see cref="Toggle"/>, and an <see cref="Image"/> on itself and on its mark.</summary>
    public required Template m_ToggleObj { get; init; }

    public required SceneObject m_dotTrasform { get; init; }

    public required SnapController m_snapCont { get; init; }

    public required SceneObject m_AdImage { get; init; }

    private static QZMoreGameManger Manager => QZMoreGameManger.Instance;

    private static List<StructGameInfo> Games => Manager.m_MoreGameInfo.GameInfoList;

    public static void SetButtonColor(Control bt, Colour new_color) => bt.Object.Get<Image>().Colour = new_color;

    public void ShowMoreGames(int index)
    {
        if (m_snapCont.m_panel.Object.Children.Count == 0)
            Init();
        // Setup has to come first, because scrollToIndex does nothing until the cards are
        // collected. An index outside the list shows the first card.
        m_snapCont.Setup(null);
        m_snapCont.scrollToIndex(index);
    }

    public void ScrollToNext(bool bLeftMove)
    {
        if (m_snapCont.bIsSnapOver)
            m_snapCont.ScrollToNext(bLeftMove);
        // The controller has already changed its index here, although the glide starts in a later
        // frame. With three games, a step left from 0 gives (0 - 1 + 3) % 3 = 2. A press during a
        // glide moves nothing and reports the current index again.
        Manager.SetMoreGameShown(m_snapCont.CurrentSelectedIndex);
    }

    public void OnCloseBtnClick()
    {
        // The cross and the delayed Back key can both get here for one showing. The second finds
        // the screen inactive, so CloseScreen is not called twice.
        if (!Object.Active)
            return;
        Object.Active = false;
        Manager.CloseScreen();
    }

    protected override void OnWake()
    {
        m_btnClose.Clicked += OnCloseBtnClick;
        m_btnLeft.Clicked += () => ScrollToNext(bLeftMove: true);
        m_btnRight.Clicked += () => ScrollToNext(bLeftMove: false);
        m_snapCont.OnCenterIndex += OnCenterIndex;
    }

    protected override void OnEnabled() => Runtime.InputRead += TakeBackKey;

    protected override void OnDisabled() => Runtime.InputRead -= TakeBackKey;

    // Before any component's step, so that the screen behind this one does not go back as well.
    private void TakeBackKey()
    {
        if (!Input.WasKeyPressed(Key.Back) || !IsRunning)
            return;
        Input.Consume();
        this.After(BackKeyDelay, OnCloseBtnClick);
    }

    private void Init()
    {
        // In landscape the cards place themselves by the viewport's arranged size, so it must be
        // up to date before they are built.
        Interface.Arrange();
        var hasSeveral = Games.Count > 1;
        foreach (var game in Games)
        {
            m_snapCont.m_panel.Object.AddChild(m_objMoreGaMePrefab()).Get<MoreGameUIItem>().Init(game, m_snapCont.m_viewPort);
            if (hasSeveral)
                m_toggleList.Add(m_dotTrasform.AddChild(m_ToggleObj()).Get<Toggle>());
        }
        m_btnLeft.Object.Active = m_btnRight.Object.Active = hasSeveral;
    }

    private void OnCenterIndex(int index)
    {
        var game = Games[index];
        foreach (var (place, dot) in m_toggleList.Index())
        {
            dot.IsOn = place == index;
            dot.Mark?.Get<Image>().Colour = game.DotSelectedColor;
            SetButtonColor(dot, game.DotUnSelectedColor);
        }
        SetButtonColor(m_btnLeft, game.ArrowColor);
        SetButtonColor(m_btnRight, game.ArrowColor);
        SetButtonColor(m_btnClose, game.CloseBtnColor);
        m_AdImage.Active = game.bShowAdImage;
    }
}
