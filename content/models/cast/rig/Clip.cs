namespace Hollowtide.Content;

/// <summary>Key poses in order of time, joined by a curve that flows through each and comes to rest at both ends.</summary>
internal sealed class Clip(params (float Time, Pose Pose)[] keys)
{
    public float Seconds => keys[^1].Time;

    public Pose At(float time)
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var (t, span) = (Maths.Fraction(from.Time, to.Time, time), to.Time - from.Time);
        return Pose.Mix(from.Pose, to.Pose, Curves.Smooth(t))
            + Speed(next - 1) * (span * t * (1 - t) * (1 - t)) - Speed(next) * (span * t * t * (1 - t));
    }

    // A pose that is given twice is held.
    private Pose Speed(int key) =>
        key == 0 || key == keys.Length - 1 || keys[key].Pose == keys[key - 1].Pose || keys[key].Pose == keys[key + 1].Pose
            ? default
            : (keys[key + 1].Pose - keys[key - 1].Pose) * (1 / (keys[key + 1].Time - keys[key - 1].Time));
}
