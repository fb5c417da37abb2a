/*
 * Builds the board from six copies of one wedge mesh, each turned a sixth of a circle further
 * about z. Build hands the same array of wedges to the "Look" object, which carries the billboard
 * and magnifier, and to the animator, which poses them. Under "Whole" nothing is written to the
 * poses, while "Breaking" runs Break over 0.6 seconds. Pose i has to mean wedge i in both methods.
 */
namespace Hollowtide.Content;

/// <summary>
/// The painted target that floats at the end of a Perfect shot's arc, and flies apart in wedges when the ball goes
/// through.
/// </summary>
public static class TargetBoard
{
    public const float Radius = 5;

    private const int Wedges = 6;
    private const float WedgeAngle = 360f / Wedges, SecondsToBreak = 0.6f;

    private static readonly Lazy<Mesh> Wedge = new(() => Modeller.Make(BuildWedge));

    public static SceneObject Build()
    {
        SceneObject[] wedges =
        [
            .. Enumerable.Range(0, Wedges).Select(i =>
                new SceneObject("Wedge") { LocalAngles = Vector3.UnitZ * (i * WedgeAngle) }
                    .With(new Model(Wedge.Value) { Material = Unlit.Solid, SeenBeyond = Pickups.TooNear })),
        ];
        return new SceneObject("Board")
            .With(new SceneObject("Look").With(wedges).With(new Billboard(), new Magnifier { From = 60 }))
            .With(new Animator(wedges, new AnimationState("Whole", 1, (_, _) => { }),
                new AnimationState("Breaking", SecondsToBreak, Break)));
    }

    private static void Break(float seconds, Span<JointPose> pose)
    {
        var share = seconds / SecondsToBreak;
        for (var i = 0; i < pose.Length; i++)
        {
            // The same angle that Build gave wedge i, so that it leaves along its own direction.
            var outward = Vector3.Transform(Vector3.UnitY, Euler.Rotation(0, 0, i * WedgeAngle));
            pose[i] = new JointPose(
                new Vector3(70, i % 2 == 0 ? 50 : -50, 30 * (i % 3 - 1)) * share,
                outward * (9 * Curves.EaseOut(share)) + Vector3.UnitZ * (20 * share),
                new Vector3(-0.99f * share * share));
        }
    }

    private static void BuildWedge(Modeller m)
    {
        ReadOnlySpan<(Colour, float)> rings =
        [
            (Palette.Gold, 0.2f), (Palette.Red, 0.39f), (Palette.Cream, 0.58f), (Palette.Red, 0.77f),
            (Palette.Ink, 0.8f), (Palette.Willow, 0.95f), (Palette.Ink, 1),
        ];
        var inner = 0f;
        foreach (var (colour, outer) in rings)
        {
            // Starts where the last ring ended, so the shares must rise and finish at 1. Gold
            // covers 0 to 1 unit, and the first red 1 to 1.95.
            m.Arc((colour.Lighter(0.12f), colour), (inner * Radius, outer * Radius), -WedgeAngle / 2, WedgeAngle / 2, 0);
            inner = outer;
        }
        m.Ball(Palette.Wood, Vector3.UnitY * (Radius * 0.875f), 0.2f, sides: 6);
    }
}
