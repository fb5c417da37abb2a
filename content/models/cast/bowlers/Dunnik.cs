/*
 * Sets up one bowler as a static design, with Head and Body as callbacks that draw into a supplied
 * Modeller. The clothing is painted onto the trunk as bands whose edges meet, while the snout,
 * helmet, lamp and pickaxe are separate solids at literal coordinates. Those solids depend on one
 * another's positions, so moving one usually means moving its neighbour.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A mole in a miner's lamp.</summary>
internal static class Dunnik
{
    /// <summary>
    /// Needed while Design is being initialised, for the eyelids and limbs, so it must precede it.
    /// </summary>
    private static readonly Colour Fur = Colour.Hex(0x625a78), Overalls = Colour.Hex(0xe9772b);

    public static BowlerDesign Design { get; } = new()
    {
        Name = "Dunnik",
        Size = 1.5f,
        Skull = new(0.95f, 0.85f, 0.9f, -0.15f),
        Trunk = new(0.98f, 0.92f, 0.85f, -0.15f),
        Neck = new(0, -0.25f, 0.1f),
        Eyes = new(Ink, 0.17f, 25, 10) { Lid = Fur.Lighter(0.2f), Scowl = -12, Tallness = 0.95f },
        Head = (m, skull) =>
        {
            m.Solid(Fur, skull);
            // Narrows from 0.36 to 0.19 and ends at z 1.2; the nose ball, centred at z 1.4,
            // overlaps its rounded tip.
            m.Capsule(Peach, new(0, -0.24f, 0.7f), new(0, -0.14f, 1.2f), 0.36f, 0.19f);
            m.Ball(Features.Tongue, new(0, -0.08f, 1.4f), new Vector3(0.25f, 0.19f, 0.19f));
            m.Mirrored(() =>
            {
                m.Solid(White, new Lump(0.09f, 0.18f, 0.05f, 0, 0.8f).At(0.1f, -0.6f, 1.02f));
                // Three whiskers for one side share a root at y -0.2 and fan out to tips at -0.4,
                // -0.2 and 0.
                for (var whisker = -1; whisker <= 1; whisker++)
                    m.Rod(Cream, new(0.2f, -0.2f, 1.1f), new(0.95f, -0.2f + whisker * 0.2f, 1.1f), 0.02f, sides: 4);
            });
            m.Ball(Gold, new(0, 0.46f, 0), new Vector3(0.88f, 0.75f, 0.88f), 20, 0.5f);
            m.Solid(Gold.Darker(0.1f), new Lump(1.1f, 0.08f, 1.08f).At(0, 0.46f, 0));
            m.Rod(Steel, new(0, 0.9f, 0.5f), new(0, 0.92f, 1), 0.26f, 0.38f, 14);
            // Centred on the end of the lamp housing. At 0.31 against the housing's 0.38, it
            // leaves a steel rim showing.
            m.Ball(new Paint(Colour.Hex(0xfffbd0), Pattern.Glow), new(0, 0.92f, 1), new Vector3(0.31f, 0.31f, 0.12f));
        },
        Body = (m, trunk) =>
        {
            m.Solid(Fur, trunk);
            // The bands join edge to edge: trousers up to -8, bib from there to 22, straps from 22
            // to 70. Moving one edge without its partner opens a gap. The pocket crosses the seam
            // at -8, hence its layer of 2.
            m.Band(Overalls, trunk, -90, -8);
            m.Band(Overalls, trunk, -8, 22, -34, 34);
            m.Band(Overalls.Darker(0.25f), trunk, -14, 6, -14, 14, layer: 2);
            m.Mirrored(() => m.Band(Overalls, trunk, 22, 70, 22, 36));
            m.Mirrored(() => m.Buttons(Gold, trunk, 28, 0.1f, 19));
            m.Rod(Wood, new(0.4f, -0.4f, -0.95f), new(-1.3f, 1.6f, -0.7f), 0.07f);
            // The pick's head is centred at t 0.5, close to the end of the handle and nearly at
            // right angles to it. The squared term is zero there and bends both ends the same way:
            // t 0 lands at (-1.725, 0.8) and t 1 at (-0.425, 1.9).
            m.Tube(Steel, t => new Vector3(-1.25f, 1.55f, -0.7f) + new Vector3(1.3f, 1.1f, 0) * (t - 0.5f)
                + new Vector3(0.7f, -0.8f, 0) * (t - 0.5f) * (t - 0.5f),
                t => 0.02f + 0.13f * Curves.Hump(t));
        },
        Arm = new(1.15f, 0.2f, Fur, Fur, Outfit.Paw(Pink, Features.Ivory, 0.38f, 0.9f)),
        Leg = new(0.6f, 0.24f, Overalls, Overalls, Outfit.Foot(Pink, Features.Ivory, 1.1f)),
        Tempo = 5,
        Waddle = 8,
        Trail = Colour.Hex(0xd9964a),
        Fidget = Fidgets.SniffAndDig,
        Action = BowlingActions.Windmill,
    };
}
