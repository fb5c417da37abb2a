namespace QZMoreGames;

// The ways in which the panel moves by itself, a step at the end of each frame.
public partial class ScrollController
{
    private const float CloseEnough = 5, Stride = 200;

    private Routine? movement;

    /// <summary>The share of the way that a glide covers in each frame.</summary>
    public float m_lerp { get; init; } = 5;

    public bool bIsSnapOver => movement is not { IsDone: false };

    /// <summary>Strides to a card's left edge, and then centres the nearest card.</summary>
    /// <param name="firstTime">Skips all but the last stride.</param>
    public void SnapToHorzontail(ScreenRect target, bool firstTime)
    {
        var goal = TakePanelFor(target);
        if (firstTime)
            SRect.Offset = goal + (goal < SRect.Offset ? Stride : -Stride);
        Begin(StepTo(goal, Stride));
    }

    /// <summary>As <see cref="SnapToHorzontail"/>, in even steps over about that many seconds.</summary>
    public void SnapToHorzontailInTime(ScreenRect target, float time)
    {
        var goal = TakePanelFor(target);
        Begin(StepTo(goal, Math.Abs(goal - SRect.Offset) * GameTime.Delta / time));
    }

    private float TakePanelFor(ScreenRect target)
    {
        StartDrag();
        Interface.Arrange();
        return -target.ArrangedCorner.X;
    }

    private void Begin(IEnumerator<Wait> steps)
    {
        Reset();
        movement = StartRoutine(steps);
    }

    private IEnumerator<Wait> LerpToObj(float target)
    {
        while (m_lerp > 0 && Math.Abs(target - SRect.Offset) > CloseEnough)
        {
            SRect.Offset = float.Lerp(SRect.Offset, target, Maths.Clamp01(m_lerp));
            yield return Wait.EndOfFrame;
        }
        SRect.Offset = target;
    }

    private IEnumerator<Wait> StepTo(float goal, float step)
    {
        for (var left = goal - SRect.Offset; step > 0 && Math.Abs(left) > step;)
        {
            left -= Math.Sign(left) * step;
            SRect.Offset = goal - left;
            yield return Wait.EndOfFrame;
        }
        (SRect.Offset, IsDragging, m_isFindMin) = (goal, false, true);
    }
}
