namespace Hollowtide.Content;

/// <summary>
/// Shows the bounce taps that are left, and when one will work. That moment is too short to react to, so a ring closes on
/// the falling ball and turns green as it lands.
/// </summary>
public sealed class BounceCue : Component
{
    public static readonly Colour Go = Colour.Hex(0x6df26a);

    private const float SecondsOfWarning = 0.9f, SecondsToFade = 0.25f, ClosedRing = 0.38f, SpentPip = 0.55f;

    private static readonly Colour Spent = Palette.Ink with { A = 0.6f };

    public required Group Tray { get; init; }

    public required Image[] Pips { get; init; }

    public required SceneObject Now { get; init; }

    public required Image Ring { get; init; }

    protected override void OnLateFrame()
    {
        var isFlying = Data.Session.CurrentState() == GameState.Gameplay;
        var (taps, ball) = (Batsman.Instance.TapCount, BallScript.Instance);
        var willWork = Batsman.Instance.MayBounce;
        var throb = 1 + 0.08f * float.SinPi((float)(GameTime.RealElapsed * 8 % 2));

        Tray.Alpha += GameTime.RealDelta / (isFlying ? SecondsToFade : -SecondsToFade);
        for (var i = 0; i < Pips.Length; i++)
        {
            Pips[i].Colour = i >= taps ? Spent : willWork ? Go : Palette.White;
            Pips[i].Object.LocalScale = new Vector3(i >= taps ? SpentPip : willWork ? throb : 1);
        }
        Now.Active = willWork;
        Now.LocalScale = new Vector3(throb);

        var wait = willWork ? 0 : SecondsToLand(ball._rigidbody) / SecondsOfWarning;
        var seenAt = isFlying && taps > 0 && wait < 1 ? Camera.Main?.WorldToView(ball.Object.Position) : null;
        Ring.Object.Active = seenAt is not null;
        if (seenAt is not { } centre)
            return;
        Ring.Object.Get<ScreenRect>().Position = centre;
        Ring.Object.LocalScale = new Vector3(willWork ? ClosedRing * 1.2f * throb : float.Lerp(ClosedRing, 1.1f, wait));
        Ring.Colour = willWork ? Go : Palette.White with { A = Maths.Fraction(1, 0.6f, wait) };
    }

    private static float SecondsToLand(Body ball)
    {
        var (height, rise, gravity) = (Math.Max(0, ball.Object.Position.Y - ball.Radius), ball.Velocity.Y, -Physics.Gravity.Y);
        return (rise + MathF.Sqrt(rise * rise + 2 * gravity * height)) / gravity;
    }
}
