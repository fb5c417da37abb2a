/*
 * Each late frame, compares the batsman's tap count with the last one seen, then updates the pips,
 * the Now object and a ring that follows the ball. The ring has one state at a time: ready, then
 * bursting, then closing in. Fades and the burst are timed by fields kept between frames.
 */
namespace Hollowtide.Content;

/// <summary>
/// Shows the bounce taps that are left, and when one will work. That moment is too short to react to, so a ring closes on
/// the falling ball, turns green as it lands and bursts at a tap.
/// </summary>
public sealed class BounceCue : Component
{
    public static readonly Colour Go = Colour.Hex(0x6df26a);

    private const float SecondsOfWarning = 0.9f, SecondsToFade = 0.25f;
    private const float OpenRing = 1.1f, ClosedRing = 0.42f, ReadyRing = 0.57f, SpentPip = 0.55f;

    private static readonly Colour Spent = Palette.Ink with { A = 0.6f };

    private int lastTaps;
    /// <summary>
    /// Starts as a finished burst, so no ring bursts before the first tap.
    /// </summary>
    private float sinceTap = SecondsToFade;

    public required Group Tray { get; init; }

    public required Image[] Pips { get; init; }

    public required SceneObject Now { get; init; }

    public required Image Ring { get; init; }

    private static BallScript Ball => BallScript.Instance;

    protected override void OnLateFrame()
    {
        var isFlying = Data.Session.CurrentState() == GameState.Gameplay;
        var (taps, willWork) = (Batsman.Instance.TapCount, Batsman.Instance.MayBounce);
        // Four beats a second, between 0.92 and 1.08. The remainder is taken before the cast,
        // which keeps the float precise however long the game runs.
        var throb = 1 + 0.08f * float.SinPi((float)(GameTime.RealElapsed * 8 % 2));
        (sinceTap, lastTaps) = (taps < lastTaps ? 0 : sinceTap + GameTime.Delta, taps);

        Tray.Alpha += GameTime.RealDelta / (isFlying ? SecondsToFade : -SecondsToFade);
        for (var i = 0; i < Pips.Length; i++)
        {
            Pips[i].Colour = i >= taps ? Spent : willWork ? Go : Palette.White;
            Pips[i].Object.LocalScale = new Vector3(i >= taps ? SpentPip : willWork ? throb : 1);
        }
        Now.Active = willWork;
        Now.LocalScale = new Vector3(throb);

        // Both are fractions: a landing 0.45 seconds away gives a wait of 0.5, and a burst of 1 is
        // over.
        var (wait, burst) = (SecondsToLand(Ball._rigidbody) / SecondsOfWarning, sinceTap / SecondsToFade);
        if (willWork)
            ShowRing(Go, ReadyRing * throb);
        else if (burst < 1)
            ShowRing(Go with { A = 1 - burst }, ReadyRing + Curves.EaseOut(burst));
        else if (isFlying && taps > 0 && wait < 1 && !Ball.isGrounded)
            ShowRing(Palette.White with { A = Maths.Fraction(1, 0.6f, wait) }, float.Lerp(ClosedRing, OpenRing, wait));
        else
            Ring.Object.Active = false;
    }

    private void ShowRing(Colour colour, float scale)
    {
        // Without a main camera or a view position, the centre is null and the ring is hidden.
        var centre = Camera.Main?.WorldToView(Ball.Object.Position);
        (Ring.Object.Active, Ring.Object.LocalScale, Ring.Colour) = (centre is not null, new Vector3(scale), colour);
        Ring.Object.Get<ScreenRect>().Position = centre ?? default;
    }

    private static float SecondsToLand(Body ball)
    {
        // Treats Y = 0 as the ground. Clamping the height keeps the root real, and gravity must
        // point down. With gravity 10, a ball at rest 5 up lands in sqrt(100) / 10 = 1 second.
        var (height, rise, gravity) = (Math.Max(0, ball.Object.Position.Y - ball.Radius), ball.Velocity.Y, -Physics.Gravity.Y);
        return (rise + MathF.Sqrt(rise * rise + 2 * gravity * height)) / gravity;
    }
}
