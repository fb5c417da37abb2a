/*
 * Describes a dinosaur whose long neck is modelled as part of the body. Throat is the one curve
 * behind that neck: Body runs a tube along it and then sets pale plates down its front, so both
 * follow any change to it. The head is placed separately through Neck, which Throat does not read,
 * so the two have to be adjusted together.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A long-necked dinosaur, marked with lightning.</summary>
internal static class Thunderlizard
{
    private static readonly Colour Hide = Colour.Hex(0x3f8fe8);

    public static BowlerDesign Design { get; } = new()
    {
        Name = "Thunderlizard",
        Size = 1.4f,
        Skull = new(0.66f, 0.6f, 0.65f),
        Trunk = new(1.1f, 1.05f, 1, -0.22f),
        Neck = new(0, 1.75f, 0.3f),
        Eyes = new(Gold, 0.23f, 30, 26) { Lid = Hide.Darker(0.15f), Scowl = -6 },
        Head = (m, skull) =>
        {
            m.Solid(Hide, skull);
            var muzzle = m.Solid(Hide.Lighter(0.15f), new Lump(0.64f, 0.4f, 0.6f).At(0, -0.22f, 0.48f));
            m.Nostrils(muzzle, 18, 30);
            // The curl lifts the corners to 4 degrees, from -10 + 14, while the middle opens down
            // to -36.
            m.Grin(muzzle, -10, 48, 26, curl: 14);
            using (m.At(new(0, 0.92f, 0), new(0, 0, -8), new Vector3(0.55f)))
                m.Bolt(Gold, 0.3f);
        },
        Body = (m, trunk) =>
        {
            m.Solid(Hide, trunk);
            m.Spot(Butter, trunk, 0, -8, 42, 50);
            // The radius shrinks from 0.55 at the trunk to 0.31 at the head. The plates below
            // repeat this formula with 0.43, which sets their centres 0.12 inside the tube's
            // front, so the two must change together.
            m.Tube(Hide, Throat, t => 0.55f - 0.24f * MathF.Sqrt(t), 10, 12);
            for (var t = 0.15f; t < 0.9f; t += 0.12f)
                m.Ball(Butter, Throat(t) + Vector3.UnitZ * (0.43f - 0.24f * MathF.Sqrt(t)),
                    new Vector3(0.3f - 0.1f * t, 0.16f, 0.16f), 8);
            // The outer frame sits on the chest with z pointing out of it, and the inner one
            // halves the scale there, so the bolt shrinks about its own place on the surface.
            using (m.On(trunk, 0, -6, 0.04f))
            using (m.At(default, scale: new Vector3(0.5f)))
                m.Bolt(Orange, 0.2f);
            m.Mirrored(() =>
            {
                m.Spot(Hide.Darker(0.25f), trunk, 62, -10, 9, 8);
                m.Spot(Hide.Darker(0.25f), trunk, 68, -32, 7, 6);
            });
        },
        Arm = new(1.25f, 0.23f, Hide, Hide, Outfit.Paw(Hide, Cream, 0.28f, 0.3f)),
        Leg = new(0.85f, 0.38f, Hide, Hide, Outfit.Foot(Hide, Cream, 1.4f)),
        Danglers = [Dangler.Tail(Hide, new(0, -0.55f, -0.6f), 0.5f, 0.08f, new(-0.8f, -0.35f, -0.6f), new(-0.85f, 0.1f, -0.2f),
            new(-0.35f, 0.7f, 0))],
        Tempo = 2.6f,
        Waddle = 7,
        Trail = Colour.Hex(0xfff04a),
        Fidget = Fidgets.Sway,
        Action = BowlingActions.Underarm,
    };

    /// <summary>
    /// Begins at 0.7, inside a trunk that is 1.05 high, so that the joint is buried, and climbs to
    /// 3.
    /// </summary>
    private static Vector3 Throat(float t) => new(0, 0.7f + 2.3f * t, 0.3f * t - 0.25f * Curves.Hump(t));
}
