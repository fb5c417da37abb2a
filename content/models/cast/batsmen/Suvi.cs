/*
 * Describes Suvi through a static Design whose Head delegate is mostly helmet. The face and hair
 * go on the skull first; then a tilted frame is opened, and shell, lining, rim, peak and badges
 * are placed in it. Shell and edge are shared, so that the parts keep to one outline.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>The tiniest of the team, under a huge yellow helmet.</summary>
internal static class Suvi
{
    private static readonly Colour Skin = Colour.Hex(0xf7c49c), Hair = Colour.Hex(0x6b3d24), Yellow = Colour.Hex(0xffd51f);

    public static BatsmanDesign Design { get; } = new()
    {
        Name = "Suvi",
        Gloss = 0.35f,
        Skull = new(0.88f, 0.76f, 0.82f, -0.1f),
        Trunk = new(0.47f, 0.52f, 0.43f, -0.15f),
        Eyes = new(Blue, 0.26f, 27, -2) { IrisSize = 0.82f },
        Head = (m, skull) =>
        {
            m.Person(Skin, skull, nose: 0.08f);
            m.Grin(skull, -33, 11, 15, curl: 2);
            m.Cover(Hair, skull, 0.05f, LumpShapes.Hairline(33, 0, -40, ragged: 5));
            // Stays open to the end of the delegate, so the whole helmet tilts as one.
            using var tilted = m.At(new(0, 0.36f, -0.2f), new(-14, 0, 6));
            var shell = new Lump(1.22f, 1.1f, 1.2f);
            // Both the shell's cover and the orange rim follow this edge, so reshaping it moves
            // the two together.
            var edge = LumpShapes.Hairline(2, -30, -28);
            m.Cover(Yellow, shell, 0.06f, edge);
            m.Solid(Orange.Darker(0.35f), new Lump(1.12f, 0.6f, 0.85f).At(0, 0.05f, -0.2f));
            // Maps t to -180 through 180, so the rim starts and ends at the back, where its ends
            // meet.
            m.Tube(Orange, t => shell.Point(360 * t - 180, edge(360 * t - 180), 0.03f), _ => 0.08f, 28, 6);
            m.Solid(Yellow, new Lump(0.8f, 0.07f, 0.55f).At(0, 0.06f, 1.12f));
            // Grown by the shell's own 0.06 to lie on its surface. This stripe starts at 5, just
            // above the front edge, and the rear one at -24.
            m.Band(White, shell.Grown(0.06f), 5, 90, -9, 9);
            m.Band(White, shell.Grown(0.06f), -24, 90, 171, 189);
            m.Ball(Blue, new(0, 1.2f, 0), 0.15f);
            m.Mirrored(() =>
            {
                m.Spot(White, shell.Grown(0.06f), 92, 2, 17, 18);
                using (m.On(shell, 92, 2, 0.11f))
                    m.StarBadge(Blue, 0.3f);
            });
        },
        Body = (m, trunk) =>
        {
            m.Solid(White, trunk);
            // The bib ends at 2 and the straps start at 0, so they overlap and no white shows
            // between.
            m.Band(Blue, trunk, -90, 2);
            foreach (var strap in (float[])[-150, -30, 30, 150])
                m.Band(Blue, trunk, 0, 75, strap - 9, strap + 9);
            // At 30, in line with the front straps, and at 4, just above the bib's edge.
            m.Mirrored(() => m.Buttons(Yellow, trunk, 30, 0.08f, 4));
        },
        Arm = new(1, 0.13f, White, Skin, Outfit.Mitten(Orange, 0.23f)),
        Leg = new(0.8f, 0.16f, Blue, Blue, Outfit.Shoe(Red, White, 0.8f)) { Guard = Outfit.Pad(Yellow, 0.8f, 0.16f) },
        Tempo = 6,
        Waddle = 8,
        Habit = Habits.JumpForJoy,
    };
}
