namespace Hollowtide.Content;

/// <summary>A throw that bounces once on the pitch and rises to the bat, from a hand of any height.</summary>
internal sealed class PitchedThrow(SceneObject hand)
{
    private const float ShareAtTheBounce = 0.6f, HeightAtTheBounce = 0.3f;

    private float releaseHeight;

    /// <summary>The rules blend from the release toward this curve, so it aims at whatever makes the blend the wanted height.</summary>
    public float Aim(float share)
    {
        if (share == 0)
        {
            releaseHeight = hand.Position.Y;
            return 0;
        }
        var rise = Maths.Fraction(ShareAtTheBounce, 1, share);
        var height = share < ShareAtTheBounce
            ? float.Lerp(releaseHeight, HeightAtTheBounce, MathF.Pow(share / ShareAtTheBounce, 1.3f))
            : float.Lerp(HeightAtTheBounce, BallerControlling.HitPoint.Y, rise * (1.4f - 0.4f * rise));
        return (height - (1 - share) * releaseHeight) / (share * BallerControlling.ThrowHeight);
    }
}
