namespace Hollowtide.Content;

/// <summary>One link of a <see cref="Dangler"/>. It waves, and its tip trails behind on a spring when its owner moves.</summary>
internal sealed class SwingingLink(SceneObject link, Vector3 reach, Dangler dangler, int number, bool isMirrored)
{
    private const float Lag = 0.09f;
    private const float LongestDrag = 0.8f;

    private Vector3 tip, tipSpeed;

    /// <param name="elapsed">0 puts it where it would be had its owner never moved.</param>
    public void Swing(float time, float elapsed)
    {
        var wave = dangler.Wave * MathF.Sin(time * dangler.WavesPerSecond * MathF.Tau - number * 1.1f);
        var waved = Euler.Rotation(isMirrored ? wave * new Vector3(1, -1, -1) : wave);
        var rest = Vector3.Transform(reach, waved);
        var restInWorld = Vector3.Transform(link.LocalPosition + rest, link.Parent!.ToWorld);
        tip = elapsed > 0 ? Maths.Spring(tip, restInWorld, ref tipSpeed, Lag, elapsed) : restInWorld;
        var trailing = link.Parent.ToLocal(tip) - link.LocalPosition;
        var dragged = Maths.StepToward(rest, Vector3.Lerp(rest, trailing, dangler.Slack),
            reach.Length() * LongestDrag * dangler.Slack);
        var (from, to) = (rest.Direction(), dragged.Direction());
        link.LocalRotation = Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to))) * waved;
    }
}
