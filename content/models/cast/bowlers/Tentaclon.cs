/*
 * Describes a legless octopus whose lower body is three paired tentacles. Tentacle turns an angle
 * around the body into a Dangler, and its local functions share the outward direction: Path gives
 * the centre line, and Shape lays a tube and suckers along it. Curl is the end piece handed to the
 * arms.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A purple octopus.</summary>
internal static class Tentaclon
{
    private static readonly Colour Skin = Colour.Hex(0xa04fe0);

    public static BowlerDesign Design { get; } = new()
    {
        Name = "Tentaclon",
        Size = 1.55f,
        Gloss = 0.6f,
        Skull = new(1.2f, 1.3f, 1.1f, 0.2f),
        Trunk = new(0.85f, 0.6f, 0.8f, -0.1f),
        Neck = new(0, -0.2f, 0),
        Eyes = new(Gold, 0.36f, 27, -12) { Lid = Skin.Darker(0.2f), Scowl = 14, Tallness = 1.05f, IrisSize = 0.6f },
        Head = (m, skull) =>
        {
            m.Solid(Skin, skull);
            foreach (var (around, up, size) in ((float, float, float)[])[(-30, 42, 10), (14, 30, 6), (48, 36, 9), (-62, 18, 6),
                (5, 60, 8), (75, 8, 5)])
                m.Spot(Pink, skull, around, up, size * 1.25f, size);
            m.Grin(skull, -41, 24, 13, fangs: 2);
        },
        Body = (m, trunk) => m.Solid(Skin, trunk),
        Arm = new(1.9f, 0.2f, Skin, Skin, Curl) { Bulk = 1.5f },
        Leg = null,
        Danglers = [Tentacle(24), Tentacle(75), Tentacle(135)],
        Bearing = new() { Shift = new(0, 0.7f, 0), LeftHand = new(0.4f, 0.7f, 0), RightHand = new(-0.1f, 0.4f, 0) },
        Tempo = 3,
        Trail = Skin.Lighter(0.15f),
        Fidget = Fidgets.Undulate,
        Action = BowlingActions.Windmill,
    };

    private static Dangler Tentacle(float around)
    {
        // Angles follow the same convention as Lump: 0 points to the front along z, and 90 along
        // x.
        var outward = new Vector3(float.SinPi(around / 180), 0, float.CosPi(around / 180));
        // The wave rate grows with the angle, to 0.58, 0.75 and 0.95 for the three tentacles, so
        // that they do not move in step.
        return new(outward * 0.55f - Vector3.UnitY * 0.25f, Shape, outward * 1.5f - Vector3.UnitY * 0.5f)
        {
            IsPaired = true,
            Wave = new(5, 14, 6),
            WavesPerSecond = 0.5f + around / 300,
            Slack = 0.4f,
        };

        void Shape(Modeller m, int link, Vector3 reach)
        {
            m.Tube(Skin, Path, t => 0.34f - 0.27f * t, 14, 8);
            // Each of the five suckers is pushed away from a point inside the curl, 1.05 out and
            // 0.3 below the root, which puts it on the outer side. The push is 0.04 less than the
            // tube's radius, so the balls stay rooted in the skin.
            for (var t = 0.45f; t < 0.9f; t += 0.1f)
                m.Ball(Pink, Path(t) + (Path(t) - outward * 1.05f + Vector3.UnitY * 0.3f).Direction() * (0.3f - 0.27f * t),
                    0.14f - 0.07f * t, 6);
        }

        // Starts at the root, sags to about -0.79, and swings 1.55 out before it curls back. At t
        // = 1 it ends 1.31 out and 0.24 above the root. Shape ignores its reach argument, so a new
        // length has to be set here as well as in the Dangler.
        Vector3 Path(float t) =>
            outward * (1.55f * float.SinPi(t * 0.68f)) + Vector3.UnitY * (-0.75f * float.SinPi(t * 1.15f) - 0.1f * t);
    }

    private static void Curl(Modeller m)
    {
        // The tip dips from 0.15 to about -0.3 and rises again while it sweeps back to z = -0.6,
        // thinning from 0.19 to 0.06.
        m.Tube(Skin, t => new(0, 0.15f - 0.45f * float.SinPi(t * 0.85f), -0.3f * (1 - float.CosPi(t))), t => 0.19f - 0.13f * t);
        for (var sucker = 0; sucker < 3; sucker++)
            m.Mirrored(() => m.Ball(Pink, new(0.15f, 0.05f + 0.26f * sucker, 0), 0.09f, 6));
    }
}
