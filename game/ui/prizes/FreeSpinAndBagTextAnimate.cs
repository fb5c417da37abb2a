/*
 * Runs one endless routine of two slides: from startPos to the place where the label stood at the
 * start, then from there to endPos. Each slide is followed by its own pause, and the next round
 * begins again at startPos.
 */
namespace Hollowtide;

/// <summary>Slides a label of the menu into its place and away again, for ever.</summary>
public sealed class FreeSpinAndBagTextAnimate : Component
{
    private const float SecondsInPlace = 2, SecondsAway = 1;

    public required Vector2 startPos { get; init; }

    public required Vector2 endPos { get; init; }

    public required Curve animationCurve { get; init; }

    public required float animationDuration { get; init; }

    protected override void OnStart() => StartRoutine(Animate(Object.Get<ScreenRect>()));

    private IEnumerator<Wait> Animate(ScreenRect label)
    {
        (Vector2 From, Vector2 To, float Pause)[] slides =
            [(startPos, label.Position, SecondsInPlace), (label.Position, endPos, SecondsAway)];
        while (true)
        {
            foreach (var (from, to, pause) in slides)
            {
                for (var t = 0f; t < animationDuration;)
                {
                    // Time is added before the label moves, so the last frame reaches the end of
                    // the curve: with a duration of 0.5, a t of 0.51 is clamped to a share of 1.
                    t += GameTime.Delta;
                    label.Position = Vector2.Lerp(from, to, animationCurve(Maths.Clamp01(t / animationDuration)));
                    yield return Wait.NextFrame;
                }
                yield return Wait.Seconds(pause);
            }
        }
    }
}
