/*
 * Describes a mummy as stained lumps with strips of linen laid over them. Wrap winds slanted turns
 * around the skull and trunk, Bandage rings the arms and legs, and Loose makes the trailing
 * ribbons. The dark eye hollow and mouth lie beneath the wrapping, and show through the gaps that
 * the chosen turns leave.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A small mummy, coming undone.</summary>
internal static class Wrapling
{
    private static readonly Colour Linen = Colour.Hex(0xf2e4c2), Stained = Colour.Hex(0xd3bb8c), Dark = Colour.Hex(0x3a2f52);

    public static BowlerDesign Design { get; } = new()
    {
        Name = "Wrapling",
        Size = 1.35f,
        Skull = new(1.05f, 0.98f, 0.95f),
        Trunk = new(0.58f, 0.68f, 0.5f, -0.1f),
        Eyes = new(Colour.Hex(0x6dffc8), 0.26f, 23, 0) { White = Dark, Glows = true, IrisSize = 0.9f, Tallness = 1.1f },
        Head = (m, skull) =>
        {
            m.Solid(Stained, skull);
            m.Spot(Dark, skull, 0, 0, 58, 25);
            m.Spot(Dark, skull, 6, -43, 12, 8, layer: 5);
            // In front, the turns at 29 and -27 leave about 18 to -18 degrees open for the eyes.
            // The last two leave a narrower gap for the mouth, whose layer 5 lift of 0.076 lies
            // under theirs of 0.098 and 0.11.
            Wrap(m, skull, (82, 0), (66, 8), (46, -10), (29, 9), (-27, 7), (-56, -6));
            m.Buttons(Teal, skull.Grown(0.08f), -22, 0.16f, 42);
        },
        Body = (m, trunk) =>
        {
            m.Solid(Stained, trunk);
            Wrap(m, trunk, (38, 12), (12, -16), (-14, 14), (-42, -8));
            m.Roll(Gold, trunk, 52, 0.13f);
        },
        Arm = new(1.25f, 0.17f, Linen, Stained, Outfit.Mitten(Linen)) { Guard = Bandage },
        Leg = new(0.95f, 0.2f, Linen, Stained, Outfit.Shoe(Linen, Stained)) { Guard = Bandage },
        Danglers =
        [
            Loose(new(0.6f, 0.8f, 0), new(0.55f, 0.2f, 0.1f), new(0.4f, -0.55f, 0.3f), new(0.15f, -0.7f, 0.3f)) with
            {
                IsOnHead = true,
            },
            Loose(new(-0.5f, -0.2f, 0), new(-0.45f, -0.45f, 0.2f), new(-0.3f, -0.6f, 0.3f), new(-0.6f, -0.2f, 0.5f)),
        ],
        Tempo = 3,
        Waddle = 13,
        Trail = Colour.Hex(0xf0dca0),
        Fidget = Fidgets.Shamble,
        Action = BowlingActions.Whirl,
    };

    /// <summary>
    /// The links after the root are passed on to Ribbon, and the result is copied with a wave of
    /// its own.
    /// </summary>
    private static Dangler Loose(Vector3 root, params Vector3[] links) =>
        Dangler.Ribbon(Linen, Stained, root, 0.11f, links) with { Wave = new(0, 8, 16) };

    private static void Wrap(Modeller m, Lump lump, params (float Up, float Slant)[] turns)
    {
        foreach (var (number, (up, slant)) in turns.Index())
        {
            // The slant follows one full sine around the lump, so a turn is highest at 90 degrees,
            // lowest at 270, and meets itself where it closes. Each turn lies 0.012 above the one
            // before, so later ones cover earlier ones where they overlap.
            m.Sheet(Linen, lump, 24, 2,
                (u, v) => new(360 * u, up + slant * float.SinPi(2 * u) + 18 * (v - 0.5f), 0.05f + 0.012f * number));
            m.Sheet(Wood, lump, 24, 1,
                (u, v) => new(360 * u, up + slant * float.SinPi(2 * u) - 9 - 2.5f * v, 0.05f + 0.012f * number));
        }
    }

    private static void Bandage(Modeller m)
    {
        // The two rings lean -15 and 15 degrees, so they look wound by hand rather than stacked.
        for (var turn = 0; turn < 2; turn++)
            using (m.At(new(0, 0.25f + 0.2f * turn, 0), new(0, 0, 30 * turn - 15)))
                m.Ring(Linen, default, 0.16f, 0.07f, 10);
    }
}
