namespace QZMoreGames;

/// <summary>Keeps one card of a horizontal scroll view in the middle: whenever the panel is let go, it glides there.</summary>
public partial class ScrollController : Component
{
    private const float SetUpSeconds = 0.1f;

    private List<ScreenRect> m_gobArr = [];
    private int m_preObjNum = -1;
    private bool m_isUpdateReady, m_isFindMin;

    public event Action<SceneObject>? OnCenterScelect;

    public event Action<int>? OnCenterIndex;

    public required ScrollView SRect { get; init; }

    /// <summary>The panel may be pulled past its start by the visible width less this.</summary>
    public int m_OffSetX { get; init; } = 500;

    public ScreenRect m_panel => SRect.Content;

    public ScreenRect m_viewPort => SRect.Object.Get<ScreenRect>();

    public float ContainerHeight => m_panel.ArrangedSize.Y;

    /// <summary>The card to centre. One that does not exist means the first.</summary>
    public int CurrentSelectedIndex { get; set => field = value >= 0 && value <= LastIndex ? value : 0; }

    /// <summary>A drag has the panel, or it has been centred already. Either way it is left alone.</summary>
    public bool IsDragging { get; set; }

    public SceneObject? FirstObj => m_gobArr.FirstOrDefault()?.Object;

    public SceneObject? LasttObj => m_gobArr.LastOrDefault()?.Object;

    private int LastIndex => m_gobArr.Count - 1;

    private float MAX_POSX => m_viewPort.ArrangedSize.X - m_OffSetX;

    private float MIN_POSX => -(m_panel.ArrangedSize.X + MAX_POSX);

    /// <summary>Takes the active children of an object, or else of the panel, as the cards.</summary>
    public void Setup(SceneObject? parent)
    {
        Interface.Arrange();
        m_gobArr = [.. from card in (parent ?? m_panel.Object).Children where card.Active select card.Get<ScreenRect>()];
        this.After(SetUpSeconds, () => m_isUpdateReady = true);
    }

    /// <summary>Puts a card in the middle at once.</summary>
    public void scrollToIndex(int i)
    {
        if (m_gobArr.Count == 0)
            return;
        Reset();
        CurrentSelectedIndex = i;
        SRect.Offset = OffsetThatCentres(m_gobArr[CurrentSelectedIndex]);
        Announce();
    }

    public void StartDrag()
    {
        Reset();
        IsDragging = true;
    }

    public void EndDrag() => IsDragging = false;

    /// <summary>Ends a glide where it is.</summary>
    public void Reset() => movement?.Stop();

    /// <summary>Chooses the card that the next frame centres.</summary>
    /// <param name="_flag">Step towards the start.</param>
    /// <param name="_findMin">Take the nearest card instead of stepping.</param>
    /// <param name="_Drag">Stop at the ends instead of wrapping round.</param>
    protected void OnDragRelased(bool _flag, bool _findMin, bool _Drag)
    {
        if (!SRect.Enabled || m_gobArr.Count == 0)
            return;
        var next = CurrentSelectedIndex + (_flag ? -1 : 1);
        if (!_findMin)
            CurrentSelectedIndex = _Drag ? Math.Clamp(next, 0, LastIndex) : (next + m_gobArr.Count) % m_gobArr.Count;
        (m_isFindMin, SRect.Velocity) = (_findMin, 0);
    }

    protected override void OnWake() => SRect.IsBounded = false;

    protected override void OnEnabled() => View.Resized += Recentre;

    protected override void OnDisabled() => View.Resized -= Recentre;

    protected override void OnFrame()
    {
        if (!m_isUpdateReady || IsDragging || m_gobArr.Count == 0)
            return;
        var inRange = Math.Max(MIN_POSX, Math.Min(SRect.Offset, MAX_POSX));
        if (inRange != SRect.Offset)
            (CurrentSelectedIndex, SRect.Offset) = (SRect.Offset > MAX_POSX ? 0 : LastIndex, inRange);
        else if (m_isFindMin)
            CurrentSelectedIndex = NearestCard();
        (IsDragging, m_isFindMin, SRect.Velocity) = (true, false, 0);
        Begin(LerpToObj(OffsetThatCentres(m_gobArr[CurrentSelectedIndex])));
        if (CurrentSelectedIndex != m_preObjNum)
            Announce();
    }

    private int NearestCard() => m_gobArr.Index().MinBy(card => Math.Abs(OffsetThatCentres(card.Item) - SRect.Offset)).Index;

    private float OffsetThatCentres(ScreenRect card) =>
        (m_viewPort.ArrangedSize.X - card.ArrangedSize.X) / 2 - card.ArrangedCorner.X;

    private void Recentre()
    {
        Interface.Arrange();
        scrollToIndex(CurrentSelectedIndex);
    }

    private void Announce()
    {
        m_preObjNum = CurrentSelectedIndex;
        OnCenterScelect?.Invoke(m_gobArr[CurrentSelectedIndex].Object);
        OnCenterIndex?.Invoke(CurrentSelectedIndex);
    }
}
