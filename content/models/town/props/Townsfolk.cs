/*
 * Models small people out of a number that settles their colours and pose. Figure draws the upper
 * body into whatever modeller it is given, and Walkers sets it on legs and gives some of them a
 * balloon. Numbers run past the ends of the colour lists, so these are read through Nth.
 */
namespace Hollowtide.Content;

/// <summary>The little people who watch the match and stroll about the town.</summary>
internal static class Townsfolk
{
    private static readonly Colour[] Skins =
        [Colour.Hex(0xf2be94), Colour.Hex(0xc98a5a), Colour.Hex(0xffd9b8), Colour.Hex(0x9a633f)];
    private static readonly Colour[] Hair =
        [Palette.Ink, Colour.Hex(0x6b4226), Palette.Gold, Colour.Hex(0x3a2a28), Palette.Terracotta];

    public static readonly Prop[] Walkers = [.. Enumerable.Range(0, 9).Select(number => Prop.Make(p =>
    {
        p.Fine.Mirrored(() => p.Fine.Post(Paints.DarkGlass, new(0.4f, 0, 0), 0.36f, 1.4f, sides: 4));
        // The legs are 1.4 tall and the body starts at 1.2, so the two overlap. Walkers 0, 3 and 6
        // have their arms up.
        using (p.Fine.At(new(0, 1.2f, 0)))
            Figure(p.Fine, number, cheer: number % 3 == 0 ? 1 : 0);
        // Only 0, 4 and 8 go on to get a balloon.
        if (number % 4 != 0)
            return;
        p.Fine.Strut(Palette.White, new(1.3f, 2, 0), new(1.8f, 7, 0), 0.05f, 3);
        p.Fine.Ball(Paints.Bright.Nth(number + 5), new(1.8f, 7.6f, 0), new Vector3(1, 1.2f, 1), 7);
    }))];

    /// <summary>Somebody from the hips up, facing −z.</summary>
    /// <param name="cheer">0 with the arms down, 1 with them in the air.</param>
    public static void Figure(Modeller m, int number, float cheer)
    {
        var (shirt, skin, head) = (Paints.Bright.Nth(number), Skins.Nth(number), new Vector3(0, 2.6f, 0));
        m.Lathe(shirt, default, 6, new(0.95f, 0), new(0.9f, 1.2f), new(0.3f, 1.9f));
        m.Ball(skin, head, 1, 7);
        using (m.At(head.Up(0.12f), new(24, 0, 0)))
            m.Ball(number % 3 == 1 ? Palette.White : Hair.Nth(number), default, 1.08f * Vector3.One, 7, 0.5f);
        m.Mirrored(() =>
        {
            m.Plate(Palette.Ink, head + new Vector3(0.33f, -0.12f, -1), 0.2f, 0.32f);
            // Cheer slides the hand from (1.35, 0.3) to (1.55, 3), and values between give poses
            // between.
            m.Strut(skin, new(0.7f, 1.35f, 0), new(1.35f + cheer * 0.2f, 0.3f + cheer * 2.7f, -0.3f), 0.27f, 3);
        });
        // The head has radius 1, so its surface at the mouth's corners is at about z = -0.91;
        // -0.97 keeps the mouth just in front.
        m.Face(Palette.Red.Darker(0.3f), -Vector3.UnitZ, head + new Vector3(-0.28f, -0.3f, -0.97f),
            head + new Vector3(0.28f, -0.3f, -0.97f),
            head + new Vector3(0, -0.6f, -0.88f));
    }
}
