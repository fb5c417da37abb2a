/*
 * Describes a boar-like bowler as one BowlerDesign that is built once: sizes and colours are plain
 * data, while delegates add geometry to a Modeller when they are invoked. Head and Body receive
 * the skull or trunk lump and draw it themselves with Solid. Solid hands back the lump it drew, so
 * the muzzle and snout carry a mouth and nostrils placed in their own degrees.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A tusked boar with a bib for his next meal.</summary>
internal static class Snarlgut
{
    /// <summary>
    /// These stay above Design because static initialisers run in textual order, and Design reads
    /// Hide and Bristle while it is being built.
    /// </summary>
    private static readonly Colour Hide = Colour.Hex(0x86566a), Bristle = Colour.Hex(0x452c45), Snout = Colour.Hex(0xf29a9a);

    public static BowlerDesign Design { get; } = new()
    {
        Name = "Snarlgut",
        Size = 1.55f,
        Skull = new(1, 0.85f, 0.85f, -0.2f),
        Trunk = new(1.15f, 1.08f, 1.05f, -0.1f),
        Neck = new(0, -0.3f, 0.35f),
        Eyes = new(Red, 0.23f, 27, 22) { White = Butter, Lid = Bristle, Scowl = 24, IrisSize = 0.6f, Tallness = 1 },
        Head = (m, skull) =>
        {
            m.Solid(Hide, skull);
            var muzzle = m.Solid(Hide.Lighter(0.15f), new Lump(0.58f, 0.42f, 0.5f).At(0, -0.28f, 0.68f));
            m.Smile(muzzle, -42, 45, -8);
            m.Nostrils(m.Solid(Snout, new Lump(0.4f, 0.29f, 0.2f, -0.15f, 0.2f).At(0, -0.12f, 1.15f)), 24, 0, 12);
            using (m.At(new(0, -0.4f, 1.33f), new(90, 0, 0)))
                m.Ring(Gold, default, 0.16f, 0.04f, 12);
            m.Mirrored(() =>
            {
                m.Horn(Features.Ivory, new(0.45f, -0.48f, 0.85f), new(1.15f, -0.5f, 1.15f), new(1, 0.4f, 1.15f), 0.19f);
                m.Ear(Hide, Snout, new(0.6f, 0.5f, 0), new(1.3f, 0.95f, 0.1f), 0.3f);
            });
            // Heights run from 111.9 down to 67.9 degrees at the side, and those past 90 come down
            // beyond the crown, so the row crosses it from side to side. The middle bristle is
            // longest at 0.6, the outer ones 0.36.
            for (var bristle = 0; bristle < 5; bristle++)
                m.Tuft(Bristle, skull, 90, 90 - (bristle - 2) * 11 - 0.1f, 0.6f - 0.12f * Math.Abs(bristle - 2), 0.17f);
        },
        Body = (m, trunk) =>
        {
            m.Solid(Hide, trunk);
            m.Spot(Snout.Darker(0.1f), trunk, 0, -14, 44, 34);
            m.Spot(Bristle, trunk, 0, -26, 3, 3, layer: 2);
            // Layer 2 hides the belly patch below -38, since that patch reaches down to -48 on
            // layer 1.
            m.Band(Leaf.Darker(0.25f), trunk, -90, -38, layer: 2);
            m.Roll(Sand, trunk, -38, 0.08f);
            // The rows hold six, four and two checks, which makes a bib that narrows downward from
            // 39 degrees either side to 13. A negative odd sum leaves -1, which still counts as
            // White.
            for (var row = 0; row < 3; row++)
                for (var check = -3 + row; check < 3 - row; check++)
                    m.Band((row + check) % 2 == 0 ? Red : White, trunk, 14 - row * 12, 26 - row * 12, check * 13, check * 13 + 13,
                        layer: 3);
            for (var around = 100; around < 270; around += 32)
                m.Tuft(Bristle, trunk, around, 48, 0.45f, 0.22f);
        },
        Arm = new(1.4f, 0.26f, Hide, Hide, Outfit.Mitten(Bristle, 0.32f, Steel)) { Bulk = 1.4f },
        Leg = new(0.8f, 0.25f, Leaf.Darker(0.25f), Hide,
            m => m.Mirrored(() => m.Solid(Bristle, new Lump(0.18f, 0.2f, 0.36f, -0.2f).At(0.14f, -0.07f, 0.12f))))
        { Bulk = 1.6f },
        Waddle = 8,
        Trail = Red,
        Fidget = Fidgets.PawTheGround,
        Action = BowlingActions.Sling,
    };
}
