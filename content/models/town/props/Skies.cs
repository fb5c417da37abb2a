/*
 * Builds what moves in the sky. Weather is the entry point for a site and puts two clouds and two
 * flocks of gulls there, while Balloon returns a template for callers to place. Drifting and Flock
 * return functions, so their random choices are made once by Weather, and each later call builds
 * fresh scene objects from them. The cloud meshes, their material and the gull animation are made
 * once and shared by all of these objects.
 */
namespace Hollowtide.Content;

/// <summary>Clouds, gulls and balloons.</summary>
internal static class Skies
{
    private const float CloudReach = 750, FlightMargin = 12;

    /// <summary>
    /// Unlit, because CloudMesh has already put the shading into the vertex colours.
    /// </summary>
    private static readonly Material Vapour = new() { IsUnlit = true, IsTranslucent = true };
    private static readonly Mesh[] Clouds = [.. Enumerable.Range(0, 2).Select(CloudMesh)];

    private static readonly Template Gulls = Movers.Looping(8, 0.7f, 420, (m, phase) =>
    {
        // The birds form a V with the middle one leading: i = -2 sits at (-12, 1, -12) and i = 0
        // at the origin. The 1.3 step in phase keeps their wings from beating together.
        for (var i = -2; i <= 2; i++)
            using (m.At(new(i * 6, i * i % 3, -Math.Abs(i) * 6), scale: new(0.75f)))
                Gull(m, MathF.Sin(phase + i * 1.3f));
    });

    /// <summary>What drifts and flies over every block.</summary>
    public static void Weather(this Site s)
    {
        // One low and one high cloud. Size grows with height, from 0.95 at 200 to about 2.08 at
        // 1100, so the high one does not look tiny.
        foreach (var height in (float[])[s.Between(200, 340), s.Between(480, 1100)])
            s.Put(Drifting(s.Any(Clouds), s.Between(-500, 500), 0.7f + height / 800), new Vector3(0, height, s.Between(40, 360)));
        // The two flocks fly opposite ways, and their height ranges do not overlap, so they are
        // placed clear of each other.
        s.Put(Flock(isFacingPlayer: true), new Vector3(0, s.Between(45, 60), 0));
        s.Put(Flock(isFacingPlayer: false), new Vector3(0, s.Between(85, 130), 0));
    }

    public static Template Balloon(Colour first, Colour second) => Movers.Bobbing(speed: 0.9f, prop: Prop.Make(p =>
    {
        const int Gores = 12;
        Vector2[] profile = [new(2.2f, 6), new(6.4f, 11), new(10, 16.5f), new(11, 21), new(9.8f, 26), new(6, 30), new(0, 31.6f)];
        for (var gore = 0; gore < Gores; gore++)
        {
            // Must be read before the gore's corners are added, since Skin joins them up from this
            // index. Each gore has its own 14 corners, two for each profile point, so neighbours
            // share none and the stripes keep a sharp edge.
            var start = p.Body.NextCorner;
            foreach (var point in profile)
            {
                foreach (var edge in (ReadOnlySpan<int>)[gore, gore + 1])
                {
                    var corner = TownShapes.Round(360f * edge / Gores, point.X, point.Y);
                    // The last argument is the direction from a point 19 up the axis to the
                    // corner, which faces outwards over the whole envelope.
                    p.Body.Corner(gore % 2 == 0 ? first : second, corner, corner.Up(-19));
                }
            }
            p.Body.Skin(start, profile.Length, 2);
        }
        p.Body.Post(Palette.Ink, new(0, 5, 0), 1.9f, 1.1f, 2.3f, Gores);
        p.Body.Box(Palette.Wood, new(0, 1.2f, 0), new(3.6f, 2.4f, 3.6f));
        p.Body.OnFourSides(default, () => p.Body.Strut(Palette.Cream, new(1.6f, 2.4f, 1.6f), new(1.3f, 5.2f, 1.3f), 0.14f, 3));
        // Covers only the envelope, from 9.7 to 31.3; the basket has no collision volume.
        p.CollideRound(new(0, 20.5f, 0), 10.8f);
    }));

    private static Template Drifting(Mesh mesh, float x, float size) => () =>
    {
        var track = new SceneObject("Cloud track");
        foreach (var side in Site.Sides)
            track.AddChild(Movers.Limit(new(side * CloudReach, 0, 0), new(8))).Layer = Layers.CloudLimit;
        // Offset and scale go on the cloud and not on the track, so the limits stay 750 out on
        // either side whatever the size.
        track.AddChild(new SceneObject("Cloud") { LocalPosition = new(x, 0, 0), LocalScale = new(size) })
            .With(new Model(mesh) { Material = Vapour }, new Roamer(), new Cloud());
        return track;
    };

    private static Template Flock(bool isFacingPlayer) => () =>
    {
        const float Near = FlightMargin, Far = Town.BlockLength - FlightMargin;
        var sky = new SceneObject("Flyway");
        var start = sky.AddChild("Start line", new(0, 0, isFacingPlayer ? Far : Near));
        // The limit stands two units past the end the flock flies towards, while shrinking is
        // measured between Near and Far themselves. Change these together.
        sky.AddChild(Movers.Limit(new(0, 0, isFacingPlayer ? Near - 2 : Far + 2), new(2000, 4, 4))).Tag = Tags.FlyLimit;
        sky.AddChild(Gulls()).With(
            new Roamer(), new ShrinksAtEnds { Along = Vector3.UnitZ, From = Near, To = Far },
            new FlyMovement
            {
                StarPoint = start,
                InitalPos = default,
                isFacingPlayer = isFacingPlayer,
                SpeedRangeMin = 16,
                SpeedRangeMax = 26,
            });
        return sky;
    };

    private static void Gull(Modeller m, float beat)
    {
        m.Ball(Palette.White, default, new Vector3(0.75f, 0.7f, 2), 5);
        m.Cloth(Palette.Orange, new(-0.35f, 0, 1.7f), new(0.35f, 0, 1.7f), new(0, -0.1f, 2.9f));
        m.Mirrored(() =>
        {
            // The beat runs from -1 to 1 and moves the tip 2.2 times as far as the wrist, so the
            // wing bends: the wrist goes from -0.4 to 1.6 and the tip from -2.2 to 2.2.
            var (wrist, tip) = (new Vector3(2.4f, 0.6f + beat, 0.9f), new Vector3(4.8f, beat * 2.2f, -0.9f));
            m.Cloth(Paints.Glow(Palette.White), new(0.3f, 0.2f, 0.9f), wrist, wrist with { Z = -0.7f }, new(0.3f, 0.2f, -0.8f));
            m.Cloth(Paints.Glow(Palette.Powder.Lighter(0.6f)), wrist, tip, wrist with { Z = -0.7f });
        });
    }

    // Shaded by hand from blue beneath to white on top: in the sun's own light a cloud looks like a rock.
    private static Mesh CloudMesh(int seed)
    {
        // A fixed seed gives the same cloud each time. The draws happen inside the loop, so
        // reordering the puffs also changes their shapes.
        var random = new Random(seed);
        var puffs = Modeller.Make(m =>
        {
            // From the outside in, since each puff is painted over those before it.
            foreach (var i in (ReadOnlySpan<int>)[-2, 2, -1, 1, 0])
            {
                // The upper bound of Next is exclusive, so the middle puff's radius is 21 to 26
                // and the outermost ones' 9 to 14.
                var radius = 23 - Math.Abs(i) * 6 + random.Next(-2, 4);
                m.Ball(Palette.White, new(i * 17, radius * 0.45f, random.Next(-9, 10)),
                    new Vector3(radius, radius * 0.82f, radius), 14 - Math.Abs(i) * 2);
            }
        });
        var (shade, light) = (Colour.Hex(0xcfdff8), new Vector3(-0.5f, 0.6f, -0.7f));
        // Max leaves heights above zero alone and squashes those below to 0.3 of their depth, so
        // -10 becomes -3 and the base is nearly flat. Vertices keep their order and number, which
        // is why the indices can be reused.
        return new Mesh([.. puffs.Vertices.ToArray().Select(vertex => vertex with
        {
            Position = vertex.Position with { Y = Math.Max(vertex.Position.Y, vertex.Position.Y * 0.3f) },
            Colour = Colour.Mix(shade, Palette.White, Maths.Fraction(-0.9f, 0.9f, Vector3.Dot(vertex.Normal, light))).Packed,
        })], [.. puffs.Indices]);
    }
}
