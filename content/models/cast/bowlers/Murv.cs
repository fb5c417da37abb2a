/*
 * Defines a walrus bowler as one static design, with callbacks for the head and body and two short
 * lambdas that draw flippers in place of hands and feet. The head is built from a skull, a
 * mirrored cheek with tusk and bristles, and a cap stacked from three solids. Coat details are
 * painted on the trunk lump, so they follow its shape.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A walrus in a dock coat.</summary>
internal static class Murv
{
    /// <summary>
    /// Both colours go straight into the eyes and limbs as Design is initialised, so they must be
    /// set before it.
    /// </summary>
    private static readonly Colour Hide = Colour.Hex(0xb07a62), Coat = Colour.Hex(0x2c4a8c);

    public static BowlerDesign Design { get; } = new()
    {
        Name = "Murv",
        Size = 1.5f,
        Skull = new(0.92f, 0.82f, 0.85f, -0.2f),
        Trunk = new(1.25f, 1.25f, 1.05f, -0.18f),
        Neck = new(0, -0.25f, 0.2f),
        Eyes = new(Wood, 0.2f, 26, 24) { Lid = Hide.Darker(0.15f), Scowl = 8, Brow = Cream, BrowThickness = 0.08f },
        Head = (m, skull) =>
        {
            m.Solid(Hide, skull);
            m.Ball(Ink, new(0, 0.1f, 1), new Vector3(0.21f, 0.13f, 0.14f), 10);
            m.Mirrored(() =>
            {
                // Dots and bristles attach to this returned lump and follow it. The tusk uses
                // literal coordinates, so moving the cheek means moving the tusk by hand.
                var jowl = m.Solid(Sand, new Lump(0.44f, 0.35f, 0.36f).At(0.33f, -0.2f, 0.85f));
                // The cast gives the collection expression a type that foreach can walk; each pair
                // is an angle and an elevation on the cheek.
                foreach (var (around, up) in ((float, float)[])[(0, 5), (28, 16), (28, -14)])
                    m.Spot(Wood, jowl, around, up, 6, 7);
                m.Horn(Features.Ivory, new(0.36f, -0.4f, 0.95f), new(0.42f, -1.1f, 1.25f), new(0.36f, -1.7f, 1.12f), 0.17f);
                m.Tuft(Cream, jowl, 80, 5, 0.4f, 0.04f);
                m.Tuft(Cream, jowl, 75, -22, 0.38f, 0.04f);
            });
            m.Solid(Red, new Lump(0.55f, 0.42f, 0.55f).At(0, 0.8f, -0.08f));
            // Cap, brim and bobble share x 0 and z -0.08, and must move as a set. The cap tops out
            // near y 1.22, inside the bobble, which reaches down to 1.13.
            m.Ring(Red.Darker(0.15f), new(0, 0.72f, -0.08f), 0.52f, 0.13f);
            m.Ball(White, new(0, 1.3f, -0.08f), 0.17f);
        },
        Body = (m, trunk) =>
        {
            m.Solid(Coat, trunk);
            m.Band(Coat.Darker(0.35f), trunk, -70, 40, -1.5f, 1.5f);
            m.Band(Gold, trunk, -46, -38);
            m.Roll(Coat.Lighter(0.15f), trunk, 48, 0.2f, tilt: 8);
            // Three buttons at heights -24, -5 and 14, doubled by Mirrored into two columns either
            // side of the seam.
            m.Mirrored(() => m.Buttons(Gold, trunk, 24, 0.12f, -24, -5, 14));
        },
        Arm = new(1.35f, 0.27f, Coat, Coat, m => m.Solid(Hide, new Lump(0.2f, 0.48f, 0.38f, -0.3f).At(0, -0.1f, 0))),
        Leg = new(0.55f, 0.3f, Hide, Hide, m => m.Solid(Hide.Darker(0.15f), new Lump(0.5f, 0.15f, 0.65f).At(0, -0.1f, 0.35f))),
        Tempo = 2.8f,
        Waddle = 11,
        Trail = Water,
        Fidget = Fidgets.SlapBelly,
        Action = BowlingActions.Underarm,
    };
}
