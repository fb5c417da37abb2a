/*
 * Builds the signs and ground lines as scene objects, in two ways. Marker gathers a label, a badge
 * and a sign under one billboard, and Across wraps a flat mesh and turns it a quarter circle. The
 * meshes come from the private drawing routines through lazy fields, so each is modelled on first
 * use and then shared. Children are reached by index, so the order in which Marker adds them
 * matters.
 */
namespace Hollowtide.Content;

/// <summary>The signs and dotted lines that mark where the ball came to rest, and the furthest that it ever has.</summary>
public static class Markers
{
    private const float SignHeight = 1.1f, HalfRoad = 400, SecondsToThrob = 0.7f;

    private static readonly Lazy<Mesh> BlueSign = new(() => Modeller.Make(m => Sign(m, Palette.Blue)));
    private static readonly Lazy<Mesh> OrangeSign = new(() => Modeller.Make(m => Sign(m, Palette.Orange)));
    private static readonly Lazy<Mesh> NewBest = new(() => Modeller.Make(m => Ribbon(m, "NEW BEST!")));
    private static readonly Lazy<Mesh> OldBest = new(() => Modeller.Make(m => Ribbon(m, "BEST")));
    private static readonly Lazy<Mesh> WhiteDots = new(() => Modeller.Make(m => Dots(m, Palette.White, 0.7f)));
    private static readonly Lazy<Mesh> GoldDots = new(() => Modeller.Make(m =>
    {
        Dots(m, Palette.Gold, 1.6f);
        Curtain(m);
    }));

    /// <summary>Child 0 is the label and child 1 the badge of a new best.</summary>
    public static SceneObject Distance()
    {
        var marker = Marker("Distance marker", BlueSign.Value, NewBest.Value);
        marker.Active = false;
        // The badge is the animator's one joint, hence pose[0] in Throb. Dividing by the clip's
        // length turns seconds into progress through the loop.
        return marker.With(new Animator([marker.Children[1]], new AnimationState("Throb", SecondsToThrob, Throb) { Loops = true }));

        static void Throb(float seconds, Span<JointPose> pose) =>
            pose[0].Stretch = new Vector3(0.12f * Curves.Hump(seconds / SecondsToThrob));
    }

    /// <summary>Child 0 is the label.</summary>
    public static SceneObject Best() => Marker("Best marker", OrangeSign.Value, OldBest.Value).With(new HiddenAtTheCrease());

    public static SceneObject Line() => Across("Dotted line", WhiteDots.Value);

    public static SceneObject BestLine() => Across("Best dotted line", GoldDots.Value);

    private static SceneObject Marker(string name, Mesh sign, Mesh badge)
    {
        var marker = new SceneObject(name).With(new Billboard(), new Magnifier { From = 14, Strength = 0.6f });
        marker.AddChild("Label", new Vector3(0, SignHeight, -0.3f)).Add(new Label { LineHeight = 0.8f });
        // Smaller Z is nearer the viewer. The sign's plaque is 2.2 high around 1.1, so it ends at
        // 2.2, and the badge, 0.95 high around 2.55, overlaps its top by 0.125.
        marker.AddChild("Badge", new Vector3(0, SignHeight + 1.45f, -0.2f)).Add(new Model(badge) { Material = Unlit.Solid });
        marker.AddChild("Sign").Add(new Model(sign) { Material = Unlit.Solid });
        return marker;
    }

    // A line grows along its own forward axis.
    private static SceneObject Across(string name, Mesh dots) =>
        new SceneObject(name) { Active = false, LocalAngles = new Vector3(0, 90, 0) }
            .With(new Model(dots) { Material = Unlit.Translucent });

    private static void Sign(Modeller m, Colour colour)
    {
        // The ink rod is thicker, reaches lower and lies further back than the cream one, so it
        // shows as an outline.
        m.Rod(Palette.Ink, new Vector3(0, -1.9f, 0.25f), new Vector3(0, 0.5f, 0.25f), 0.08f, 0.16f);
        m.Rod(Palette.Cream, new Vector3(0, -1.7f, 0.1f), new Vector3(0, 0.5f, 0.1f), 0.03f, 0.09f);
        using (m.At(Vector3.UnitY * SignHeight))
            Plaque(m, colour, new Vector2(3.5f, 2.2f));
    }

    private static void Ribbon(Modeller m, string words)
    {
        // The plaque widens with its text: 4 characters give 2.54, and 9 give 4.09.
        var size = new Vector2(1.3f + 0.31f * words.Length, 0.95f);
        Plaque(m, Palette.Red, size);
        using (m.At(Vector3.UnitZ * -0.1f))
            m.Lettering(Palette.White, Palette.Ink, words, 0.4f, 0.03f);
        m.Mirrored(() =>
        {
            using (m.At(new Vector3(size.X / 2 + 0.05f, 0.05f, -0.12f), new Vector3(0, 0, -14)))
                m.Slab(Palette.Ink, 0.02f, CutShapes.Star(5, 0.58f, 0.32f));
            using (m.At(new Vector3(size.X / 2 + 0.05f, 0.05f, -0.15f), new Vector3(0, 0, -14)))
                m.Slab(Palette.Gold, 0.02f, CutShapes.Star(5, 0.44f, 0.22f));
        });
    }

    /// <summary>
    /// Stacks three rounded slabs, each nearer and smaller. The inset shortens just the corner
    /// radius (0.4, 0.33, 0.24) while the corner centres stay put, so every edge moves in evenly.
    /// Both sides of the size must be at least 0.8.
    /// </summary>
    private static void Plaque(Modeller m, Colour colour, Vector2 size)
    {
        ReadOnlySpan<(Colour, float)> layers = [(Palette.Ink, 0), (Palette.Cream, 0.07f), (colour, 0.16f)];
        foreach (var (paint, inset) in layers)
            using (m.At(Vector3.UnitZ * (-inset / 3)))
                m.Slab(paint, 0.02f, [.. Enumerable.Range(0, 20).Select(i => Corner(i / 5, i % 5, 0.4f - inset))]);

        // Each quarter gives five points over 90 degrees, anticlockwise from the top right. For
        // the ink layer of a 3.5 by 2.2 plaque, quarter 0 step 0 is the centre (1.35, 0.7) plus
        // (0.4, 0), which is (1.75, 0.7).
        Vector2 Corner(int quarter, int step, float radius)
        {
            var (sin, cos) = float.SinCosPi((quarter + step / 4f) / 2);
            var side = new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
            return (size / 2 - new Vector2(0.4f)) * side + new Vector2(cos, sin) * radius;
        }
    }

    private static void Dots(Modeller m, Colour colour, float size)
    {
        // Patches start two sizes apart but are at most 1.2 sizes long, which leaves the gaps of a
        // dotted line.
        for (var z = -HalfRoad; z < HalfRoad; z += size * 2)
            m.Floor(colour, new Vector3(0, 0.08f, z), size, size * 1.2f);
    }

    // A glow that rises from the line, so that the best distance can be seen coming.
    private static void Curtain(Modeller m)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Must be read before the corners are added, for Skin joins the 2 by 2 grid that
            // starts here. The loops give the row on the ground first, then the clear one at
            // height 5.
            var first = m.NextCorner;
            foreach (var (height, alpha) in (ReadOnlySpan<(float, float)>)[(0, 0.55f), (5, 0)])
                foreach (var end in (ReadOnlySpan<float>)[-HalfRoad, HalfRoad])
                    m.Corner(Palette.Gold with { A = alpha }, new Vector3(0, height, end), Vector3.UnitX * side);
            m.Skin(first, 2, 2);
        }
    }

    /// <summary>Until there is a best distance, its marker is parked in the middle of the pitch.</summary>
    private sealed class HiddenAtTheCrease : Component
    {
        protected override void OnLateFrame()
        {
            // Runs every late frame, so it overwrites whatever else sets a child's Active. A Z of
            // exactly 0 still counts as hidden.
            for (var i = 0; i < Object.Children.Count; i++)
                Object.Children[i].Active = Object.Position.Z > 0;
        }
    }
}
