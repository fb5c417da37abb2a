using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A wiry boy in a teal kit, with a long saffron scarf.</summary>
internal static class Tarvik
{
    private static readonly Colour Skin = Colour.Hex(0xeaa972), Hair = Colour.Hex(0x4a2c2a), Saffron = Colour.Hex(0xffa41c);

    public static BatsmanDesign Design { get; } = new()
    {
        Name = "Tarvik",
        Skull = new(0.98f, 0.9f, 0.92f, -0.05f),
        Trunk = new(0.56f, 0.8f, 0.46f, 0.04f, 0.2f),
        Eyes = new(Colour.Hex(0x7a4520)) { Brow = Hair, Scowl = 6 },
        Head = (m, skull) =>
        {
            m.Person(Skin, skull);
            m.Grin(skull, -27, 19, 16);
            m.Cover(Hair, skull, 0.09f, LumpShapes.Hairline(42, 8, -38, ragged: 4));
            foreach (var around in (float[])[-38, -8, 24])
                m.Tuft(Hair, skull, around, 54, 0.42f, 0.3f, new(0.3f, 0.12f, 0.1f));
            foreach (var (around, up) in ((float, float)[])[(0, 84), (115, 52), (-115, 52), (180, 55), (145, 18), (-145, 18), (180, -8)])
                m.Tuft(Hair, skull, around, up, 0.34f, 0.3f, new(0.05f, 0.1f, -0.22f));
        },
        Body = (m, trunk) =>
        {
            m.Solid(Teal, trunk);
            m.Band(Cream, trunk, -90, -42);
            m.Roll(Teal.Darker(0.25f), trunk, -40, 0.06f);
            m.Band(White, trunk, -4, 10);
            m.Band(Saffron, trunk, -14, -8);
            m.Ring(Saffron, new(0, 0.72f, 0.02f), 0.42f, 0.19f);
            m.Ball(Saffron, new(0.25f, 0.68f, -0.5f), 0.22f);
        },
        Arm = new(1.35f, 0.15f, Teal, Skin, Outfit.Mitten(White, cuff: Saffron)) { Bulk = 1.35f },
        Leg = new(1.35f, 0.19f, Cream, Cream, Outfit.Shoe(Teal, White)) { Guard = Outfit.Pad(Teal, 1.35f, 0.2f) },
        Danglers =
        [
            Dangler.Ribbon(Saffron, Red, new(0.25f, 0.68f, -0.55f), 0.22f, new(0.1f, -0.25f, -0.6f), new(0.1f, -0.4f, -0.5f), new(0.1f, -0.3f, -0.55f))
                with { Wave = new(13, 9, 0), WavesPerSecond = 0.9f },
        ],
        Habit = Habits.BounceOnToes,
    };
}
