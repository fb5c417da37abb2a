/*
 * Sets out one bowler as a static design with drawing callbacks for the head and body. The ears
 * are not part of Head: they are a paired dangler on the head, drawn by a small lambda that
 * stretches an ear along the reach it is handed. Neck, Tempo and Spring are left as BowlerDesign
 * sets them.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A big-eared goblin.</summary>
internal static class Grelk
{
    /// <summary>
    /// Skin is used at once for the eyelids and limbs, so it has to be initialised before Design.
    /// </summary>
    private static readonly Colour Skin = Colour.Hex(0xa5d63f), Tunic = Colour.Hex(0x8a45d6);

    public static BowlerDesign Design { get; } = new()
    {
        Name = "Grelk",
        Size = 1.5f,
        Skull = new(1.12f, 0.88f, 0.92f, -0.08f),
        Trunk = new(0.68f, 0.75f, 0.58f, -0.2f),
        Eyes = new(Orange, 0.3f, 26, 14)
        {
            White = Butter,
            Lid = Skin.Darker(0.15f),
            Scowl = 18,
            IrisSize = 0.55f,
            Tallness = 1.05f,
        },
        Head = (m, skull) =>
        {
            m.Solid(Skin, skull);
            m.Grin(skull, -24, 40, 22, curl: 14, fangs: 5);
            m.Tuft(Skin.Darker(0.1f), skull, 0, -3, 0.55f, 0.2f, new(0, -0.14f, 0));
            // Hair at -70, 0 and 70, with lengths 0.4, 0.55 and 0.4. The added 0.1 makes the x
            // pulls -0.1, 0.1 and 0.3, sweeping the whole crest to one side.
            for (var tuft = -1; tuft <= 1; tuft++)
                m.Tuft(Orange, skull, tuft * 70, 76, 0.55f - 0.15f * Math.Abs(tuft), 0.18f, new(0.2f * tuft + 0.1f, 0, 0));
        },
        Body = (m, trunk) =>
        {
            m.Solid(Tunic, trunk);
            // Nine tufts 40 apart form the ragged hem, ending at 320 so that none repeats the one
            // at 0.
            for (var around = 0; around < 360; around += 40)
                m.Tuft(Tunic, trunk, around, -35, 0.1f, 0.22f, new(0, -0.35f, 0));
            m.Roll(Wood, trunk, -18, 0.09f);
            // The buckle uses a lump grown by 0.08 to clear the belt, which is 0.09 thick and sits
            // at almost the same height.
            m.Buttons(Gold, trunk.Grown(0.08f), 0, 0.17f, -17);
        },
        Arm = new(1.4f, 0.14f, Skin, Skin, Outfit.Mitten(Skin, cuff: Wood)),
        Leg = new(1, 0.15f, Skin, Skin, Outfit.Foot(Skin, Cream, 1.15f)),
        Danglers =
        [
            new(new(0.95f, 0.1f, 0), (m, _, reach) => m.Ear(Skin, Peach, default, reach, 0.46f, 0.6f), new Vector3(1.35f, 0.6f, 0))
            {
                IsOnHead = true, IsPaired = true, Slack = 0.4f,
            },
        ],
        Trail = Colour.Hex(0x9be22e),
        Fidget = Fidgets.Juggle,
        Action = BowlingActions.Overarm,
    };
}
