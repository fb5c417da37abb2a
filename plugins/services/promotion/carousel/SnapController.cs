namespace QZMoreGames;

/// <summary>Turns drags, the wheel and the arrows into steps of the carousel. Only the arrows wrap round at the ends.</summary>
public sealed class SnapController : ScrollController
{
    private const float SlowestFling = 5, ShortestDrag = 10;

    private float offsetAtPress, _preValue;

    /// <summary>The pointer has let go, and the panel is still coasting.</summary>
    private bool m_isDragEnd;

    /// <summary>A fling is over once its speed changes by less than this in a frame.</summary>
    public float DiffX { get; init; } = 2;

    /// <summary>False moves exactly one card for each drag. True lets a fling coast, and centres the nearest card.</summary>
    public bool m_findMin { get; init; }

    private bool IsFlung => Math.Abs(SRect.Velocity) >= SlowestFling;

    public void ScrollToNext(bool bMoveLeft)
    {
        if (!(m_isDragEnd && IsFlung))
            Release(bMoveLeft, findsNearest: false, stopsAtEnds: false);
    }

    public void ForceOnDrag() => CurrentSelectedIndex = 1;

    protected override void OnWake()
    {
        base.OnWake();
        SRect.Pressed += OnBeginDrag;
        SRect.Released += OnEndDrag;
        SRect.Moved += OnMoved;
    }

    private void OnBeginDrag()
    {
        (offsetAtPress, m_isDragEnd) = (SRect.Offset, false);
        StartDrag();
    }

    private void OnEndDrag()
    {
        var travel = SRect.Offset - offsetAtPress;
        if (m_findMin && IsFlung)
            (m_isDragEnd, _preValue) = (true, 0);
        else if (!m_findMin && Math.Abs(travel) < ShortestDrag)
            EndDrag();
        else
            Release((IsFlung ? SRect.Velocity : travel) > 0, m_findMin, stopsAtEnds: true);
    }

    private void OnMoved()
    {
        if (Input.Wheel != 0 && !SRect.IsDragged)
            Release(Input.Wheel > 0, findsNearest: false, stopsAtEnds: true);
        else if (m_isDragEnd && (!IsFlung || Math.Abs(SRect.Velocity - _preValue) < DiffX))
            Release(SRect.Velocity > 0, findsNearest: true, stopsAtEnds: true);
        _preValue = SRect.Velocity;
    }

    private void Release(bool towardsStart, bool findsNearest, bool stopsAtEnds)
    {
        m_isDragEnd = false;
        Reset();
        EndDrag();
        OnDragRelased(towardsStart, findsNearest, stopsAtEnds);
    }
}
