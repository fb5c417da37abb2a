/*
 * Holds a single bowler design made of fixed proportions and drawing callbacks. Head and Body
 * build their parts in the Modeller when invoked, using the lump passed in as the surface to
 * dress, and Mirrored takes the parts that come in pairs, such as horns and braids. Loops turn a
 * counter or an angle into positions for the repeated parts.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A stocky skeleton in a horned helmet.</summary>
internal static class Bonewalker2
{
    /// <summary>
    /// Design reads Pelt while it is being initialised, for the mittens and shoes, so this
    /// declaration must come first; Ginger is read later, when Head runs.
    /// </summary>
    private static readonly Colour Pelt = Colour.Hex(0x8a5a3a), Ginger = Colour.Hex(0xe8742a);

    public static BowlerDesign Design { get; } = new()
    {
        Name = "Bonewalker II",
        Size = 1.5f,
        Skull = new(0.92f, 0.8f, 0.82f, 0.08f),
        Trunk = new(0.85f, 0.8f, 0.6f, 0.2f),
        Neck = new(0, 0.25f, 0.12f),
        Eyes = Bones.Sockets(Diamond, 0.26f, 26, -2),
        Head = (m, skull) =>
        {
            m.Cranium(skull);
            m.Ball(Steel, new(0, 0.34f, 0), new Vector3(0.96f, 0.8f, 0.86f), 20, 0.5f);
            m.Roll(Gold, skull.Grown(0.07f), 24, 0.11f);
            // For t from 0 to 1 the crest runs from z 0.86 over a top at y 1.14 to z -0.86. It
            // shares the steel ball's centre and its 0.8 and 0.86 radii, so resizing one means
            // resizing the other.
            m.Tube(Gold, t => new(0, 0.34f + 0.8f * float.SinPi(t), 0.86f * float.CosPi(t)), _ => 0.07f);
            m.Mirrored(() =>
            {
                m.Horn(Butter, new(0.75f, 0.65f, 0), new(1.75f, 0.7f, 0), new(1.5f, 1.75f, 0.1f), 0.28f);
                // Beads drop from y -0.2 to -0.98 and shrink from 0.2 to 0.14, the fourth being
                // Gold. The Ginger horn below starts at y -1.05, so a change in count or spacing
                // has to move it too.
                for (var knot = 0; knot < 4; knot++)
                    m.Ball(knot == 3 ? Gold : Ginger, new(0.82f, -0.2f - 0.26f * knot, 0.38f + 0.07f * knot), 0.2f - 0.02f * knot,
                        8);
                m.Horn(Ginger, new(0.82f, -1.05f, 0.6f), new(0.82f, -1.2f, 0.62f), new(0.9f, -1.45f, 0.65f), 0.15f);
            });
        },
        Body = (m, trunk) =>
        {
            m.Ribcage(Bones.Bone, trunk);
            m.Solid(Blue.Darker(0.3f), new Lump(1.05f, 1.2f, 0.16f, -0.25f, 0.5f).At(0, -0.4f, -0.68f));
            m.Roll(Wood.Darker(0.3f), trunk.Grown(0.05f), -42, 0.12f);
            m.Buttons(Gold, trunk.Grown(0.2f), 0, 0.2f, -38);
            // Ten tufts, from 0 to 324; stopping short of 360 avoids a second one on top of the
            // first.
            for (var around = 0; around < 360; around += 36)
                m.Tuft(Pelt, trunk, around, -48, 0.15f, 0.22f, new(0, -0.4f, 0));
            // Eight balls from 70 to 287, which leaves a nearly even gap on both sides of 0.
            for (var around = 70; around < 300; around += 31)
                m.Ball(Pelt, trunk.Point(around, 46, 0.1f), 0.3f, 8);
        },
        Arm = Bones.BonyLimb(Bones.Bone, 1.5f, 0.11f, Outfit.Mitten(Bones.Bone, 0.29f, Pelt)),
        Leg = Bones.BonyLimb(Bones.Bone, 1.1f, 0.12f, Outfit.Shoe(Pelt, Cream, 1.3f)),
        Tempo = 3.4f,
        Trail = Colour.Hex(0x7fb4ff),
        Fidget = Fidgets.WarCry,
        Action = BowlingActions.Leap,
    };
}
