/*
 * Describes one bowler through a static design whose callbacks draw the head, body and arm guards
 * on demand. Solid returns the lump it has placed, and the callbacks use that to fix a grin and
 * nose to the muzzle or a hem to a coat tail. Paired parts go through Mirrored, while the three
 * coat patches are placed singly by the Patch helper so that the two sides differ.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A hyena in a patched coat.</summary>
internal static class Cackler
{
    /// <summary>
    /// Design uses these three colours as soon as it is initialised, for the eyelids, limbs and
    /// tail, so they must be declared before it.
    /// </summary>
    private static readonly Colour Fur = Colour.Hex(0xdcae62), Dark = Colour.Hex(0x5c4038), Coat = Colour.Hex(0x9c2f55);

    public static BowlerDesign Design { get; } = new()
    {
        Name = "Cackler",
        Size = 1.45f,
        Skull = new(0.88f, 0.78f, 0.8f, -0.1f),
        Trunk = new(0.72f, 0.92f, 0.6f, 0.15f),
        Neck = new(0, -0.15f, 0.35f),
        Eyes = new(Red, 0.24f, 27, 26) { White = Butter, IrisSize = 0.45f, Lid = Fur.Darker(0.25f), Scowl = 14 },
        Head = (m, skull) =>
        {
            m.Solid(Fur, skull);
            var muzzle = m.Solid(Sand.Darker(0.3f), new Lump(0.66f, 0.48f, 0.62f).At(0, -0.34f, 0.58f));
            m.Grin(muzzle, -4, 66, 46, curl: 22, fangs: 7);
            m.Ball(Ink, muzzle.Point(0, 34, 0.03f), new Vector3(0.22f, 0.15f, 0.16f));
            // Carries the mane over the crown without an elevation above 90. Steps 60 and 85 stay
            // at the front; beyond that the tuft flips to the back, so 110 becomes 70 at around
            // 180, and 160 becomes 20.
            for (var up = 60; up < 170; up += 25)
                m.Tuft(Dark, skull, up < 90 ? 0 : 180, up < 90 ? up : 180 - up, 0.55f, 0.22f, new(0.1f, 0, 0));
            m.Mirrored(() =>
            {
                m.Ear(Fur, Dark, new(0.55f, 0.5f, 0), new(1.1f, 1.2f, 0), 0.4f, 0.05f);
                m.Spot(Dark, skull, 62, 6, 7, 7);
                m.Spot(Dark, skull, 76, 24, 6, 5);
                m.Tuft(Fur, skull, 85, -18, 0.32f, 0.2f);
            });
        },
        Body = (m, trunk) =>
        {
            m.Solid(Coat, trunk);
            m.Band(Fur, trunk, -60, 70, -16, 16);
            // Both spots fall inside the Fur band, which spans -16 to 16, so they carry an
            // explicit layer to lie over it.
            m.Spot(Dark, trunk, 4, -8, 7, 5, layer: 2);
            m.Spot(Dark, trunk, -5, -28, 6, 4, layer: 2);
            m.Mirrored(() =>
            {
                // The lump is kept because the gold hem below has to wrap this coat tail, not the
                // trunk.
                var tail = m.Solid(Coat, new Lump(0.4f, 0.72f, 0.5f, -0.3f, 0.3f).At(0.5f, -0.7f, -0.12f));
                m.Stroke(Gold, trunk, 8, new(40, 55), new(18, 20), new(19, -30));
                m.Band(Gold, tail, -48, -40);
            });
            Patch(m, Teal, new(0.52f, -0.68f, 0.4f), 15);
            Patch(m, Orange, new(-0.48f, 0, 0.47f), -12);
            Patch(m, Powder, new(-0.56f, -0.85f, 0.42f), 25);
        },
        Arm = new(1.55f, 0.18f, Coat, Coat, Outfit.Paw(Dark, Cream, 0.26f, 0.5f))
        {
            Guard = m => m.Ring(Teal, new(0, 0.3f, 0), 0.17f, 0.08f, 10),
        },
        Leg = new(1.25f, 0.16f, Fur, Fur, Outfit.Foot(Dark, Cream)) { Bulk = 1.5f },
        Danglers = [Dangler.Tail(Dark, new(0, -0.6f, -0.5f), 0.08f, 0.24f, new(0.5f, -0.1f, -0.4f), new(0.6f, 0.35f, -0.1f))],
        Bearing = new() { Crouch = 0.08f, Body = new(8, 0, 0), Head = new(-10, 0, 0) },
        Tempo = 4.5f,
        Trail = Orange,
        Fidget = Fidgets.Laugh,
        Action = BowlingActions.Sling,
    };

    /// <summary>
    /// Draws one square patch on the coat, where slant is its tilt in its own plane and the
    /// sideways turn comes from its position.
    /// </summary>
    private static void Patch(Modeller m, Colour colour, Vector3 at, float slant)
    {
        // Turns the patch outwards in proportion to its distance from the middle: x 0.52 gives
        // 23.4 and x -0.48 gives -21.6, while x 0 would face straight ahead. The frame closes
        // after the box, so successive patches do not nest.
        using (m.At(at, new(0, at.X * 45, slant)))
            m.BevelledBox(colour, default, new(0.34f, 0.34f, 0.1f), 0.03f);
    }
}
