/*
 * Assembles a dial, a hand with its arrow head, and a star from shared, lazily made meshes, and
 * hands them to a MeterDial that moves them each late frame. The needle is a bare object whose
 * turn about Y is copied to the hand. Faces are drawn flat and stacked along Z in multiples of
 * Layer, smaller being nearer, so a new part needs a free level of its own.
 */
namespace Hollowtide.Content;

/// <summary>
/// The shot meter: an upright dial in the lower right of the view, whose hand mirrors the needle that the rules swing.
/// </summary>
public sealed class ShotMeter
{
    /// <summary>Degrees to either side.</summary>
    public const float Swing = 60;

    /// <summary>The reading is this times the sine of half the needle's angle.</summary>
    public const float ReadingScale = 20;

    // The dial's outer radius is 1.
    private const float Inner = 0.66f, Border = 0.03f, Layer = 0.004f;

    private static readonly Lazy<Mesh> Face = new(() => Modeller.Make(BuildFace));
    private static readonly Lazy<Mesh> Hand = new(() => Modeller.Make(BuildHand));
    private static readonly Lazy<Mesh> Head = new(() => Modeller.Make(m =>
        Inked(m, Palette.White, -14 * Layer, [new(0, 0.14f), new(-0.07f, -0.07f), new(0, -0.04f), new(0.07f, -0.07f)])));
    private static readonly Lazy<Mesh> Star =
        new(() => Modeller.Make(m => Inked(m, Palette.Gold, -4 * Layer, CutShapes.Star(5, 0.125f, 0.062f))));

    public ShotMeter()
    {
        var dial = Part("Dial", Face.Value);
        var hand = dial.AddChild(Part("Hand", Hand.Value));
        Arrow = hand.AddChild(Part("Arrow", Head.Value));
        // The shaft of the hand ends at 0.62, so the head sits on its tip and turns with it.
        Arrow.LocalPosition = Vector3.UnitY * 0.62f;
        var star = dial.AddChild(Part("Star", Star.Value));
        star.LocalPosition = Vector3.UnitY * 1.16f;
        // Needle's initialiser runs before this constructor's body, so it already exists here.
        Root = new SceneObject("Shot meter").With(Needle, dial)
            .With(new MeterDial { Needle = Needle, Dial = dial, Hand = hand, Star = star });
    }

    public SceneObject Root { get; }

    /// <summary>Unseen, and turned about the meter's upright axis.</summary>
    public SceneObject Needle { get; } = new("Needle");

    /// <summary>The head of the hand, which swells at a tap.</summary>
    public SceneObject Arrow { get; }

    /// <summary>The needle's angle, in degrees, at which it gives a reading.</summary>
    public static float AngleOf(float reading) => 2 * float.RadiansToDegrees(MathF.Asin(reading / ReadingScale));

    private static SceneObject Part(string name, Mesh mesh) => new SceneObject(name).With(new Model(mesh) { Material = Unlit.Solid });

    private static void BuildFace(Modeller m)
    {
        // The zones are limits on the reading, which AngleOf turns into degrees: a reading of 10
        // gives 2 * asin(0.5), or 60, just the swing. The face goes 2 degrees further, so the hand
        // stays on it at full swing.
        var (perfect, better, end) = (AngleOf(SpeedometerHandler.PerfectZone), AngleOf(SpeedometerHandler.BetterZone), Swing + 2);
        // The lowered copy peeps out below the next plate as a thicker lower edge. Later plates
        // are smaller and nearer, so each leaves a rim of the one behind.
        Plate(Palette.Ink, 0.075f, drop: 0.035f, 3 * Layer);
        Plate(Palette.Ink, 0.075f, drop: 0, 3 * Layer);
        Plate(Palette.Cream, 0.05f, drop: 0, 2 * Layer);
        Plate(Palette.Ink, 0.016f, drop: 0, Layer);
        m.Mirrored(() =>
        {
            Zone(Colour.Hex(0x3fd659), 0, perfect);
            Zone(Palette.Gold, perfect, better);
            Zone(Colour.Hex(0xff7a2a), better, end);
            foreach (var limit in (ReadOnlySpan<float>)[perfect, better])
                m.Arc((Palette.Ink, Palette.Ink), (Inner, 1), limit - 0.5f, limit + 0.5f, -2 * Layer);
        });

        void Plate(Colour colour, float margin, float drop, float z)
        {
            // Turns the margin into degrees at the middle radius, 0.83, so that the ends get about
            // the same border as the rims. A margin of 0.075 adds some 5.2 degrees.
            var reach = end + float.RadiansToDegrees(margin / 0.83f);
            using (m.At(Vector3.UnitY * -drop))
                m.Arc((colour, colour), (Inner - margin, 1 + margin), -reach, reach, z);
        }

        void Zone(Colour colour, float from, float to)
        {
            m.Arc((colour.Darker(0.14f), colour), (Inner, 0.87f), from, to, 0);
            m.Arc((colour.Lighter(0.2f), colour.Lighter(0.45f)), (0.87f, 1), from, to, 0);
        }
    }

    private static void BuildHand(Modeller m)
    {
        Inked(m, Palette.White, -8 * Layer, [new(-0.045f, 0), new(0.045f, 0), new(0.018f, 0.62f), new(-0.018f, 0.62f)]);
        // The discs cover the foot of the shaft, and the ink one is larger by Border, which leaves
        // a rim.
        m.Arc((Palette.Ink, Palette.Ink), (0, 0.1f + Border), 0, 360, -10 * Layer);
        m.Arc((Palette.Red.Lighter(0.35f), Palette.Red), (0, 0.1f), 0, 360, -11 * Layer);
    }

    private static void Inked(Modeller m, Colour colour, float z, Vector2[] outline)
    {
        using (m.At(Vector3.UnitZ * z))
            m.Slab(colour, Layer / 2, outline);
        // Pairs each corner with the next and the last with the first, which closes the outline.
        // It needs at least one corner.
        foreach (var (from, to) in outline.Zip([.. outline[1..], outline[0]]))
        {
            // Squashed almost flat and one layer behind the fill, so the fill hides the inner half
            // of each stroke.
            using (m.At(Vector3.UnitZ * (z + Layer), scale: new Vector3(1, 1, 0.01f)))
                m.Capsule(Palette.Ink, new Vector3(from, 0), new Vector3(to, 0), Border * 0.8f, sides: 4);
        }
    }
}
