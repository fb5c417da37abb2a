using static Hollowtide.Content.Gait;

namespace Hollowtide.Content;

/// <summary>What bowlers do while they wait: a change to their pose, over a share from 0 to 1 that repeats.</summary>
internal static class Fidgets
{
    public static Pose Juggle(float t)
    {
        var (toss, caper) = (Bounce(t * 4) * During(t, 0, 0.5f, 0.01f), During(t, 0.5f, 1));
        return new Pose { Grip = new(0.3f, 1.7f, 0), Head = new(-12, 12, 0), RightHand = new(0.1f, 0.2f, 0) } * toss + Caper(t) * caper;
    }

    public static Pose Caper(float t) => new()
    {
        Shift = new(0.2f * Wave(t * 4), 0.3f * Bounce(t * 8), 0),
        Body = new(0, 0, 9 * Wave(t * 4)),
        LeftHand = new(0.3f, 0.7f + 0.3f * Wave(t * 4), 0),
        LeftFoot = new(0.1f, 0.35f * Wave(t * 4), 0),
        RightFoot = new(0.1f, -0.35f * Wave(t * 4), 0),
    };
}
