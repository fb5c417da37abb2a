/*
 * Defines an armoured bowler as one static design, with plain values for build and timing and
 * callbacks for the shapes. Head and Body first lay down an Iron solid, then add rust, dark
 * openings and trim against the same lump, so these stay attached if its size changes. Neck is not
 * set here and keeps whatever BowlerDesign starts with. The plume is a dangler marked as being on
 * the head, so it is not drawn by Head.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>An iron knight, gone to rust.</summary>
internal static class Ferrokhan
{
    /// <summary>
    /// Both colours feed the brow, limbs and trail while Design is being initialised, so they have
    /// to be declared above it.
    /// </summary>
    private static readonly Colour Iron = Colour.Hex(0x8b93a6), Rust = Colour.Hex(0xc0602c);

    public static BowlerDesign Design { get; } = new()
    {
        Name = "Ferrokhan",
        Size = 1.5f,
        Gloss = 0.6f,
        Skull = new(0.74f, 0.82f, 0.74f, -0.08f, 0.45f),
        Trunk = new(0.88f, 0.92f, 0.7f, 0.22f, 0.2f),
        Eyes = new(Gold, 0.17f, 22, 11)
        {
            White = Ink,
            Glows = true,
            IrisSize = 1,
            Tallness = 0.9f,
            Brow = Rust,
            BrowThickness = 0.08f,
            Scowl = 18,
        },
        Head = (m, skull) =>
        {
            m.Solid(Iron, skull);
            m.Spot(Rust, skull, -52, 38, 26, 18);
            m.Spot(Rust, skull, 50, -32, 22, 18);
            // Layer 2 here and on the slots below keeps the dark openings over the rust spots that
            // reach into the same area.
            m.Band(Ink, skull, -2, 23, -54, 54, layer: 2);
            // Five slots centred from -30 to 30. Each is 6 wide, which leaves 9 of Iron between
            // neighbours.
            for (var slot = -30; slot <= 30; slot += 15)
                m.Band(Ink, skull, -38, -14, slot - 3, slot + 3, layer: 2);
            // As t goes from 0 to 1 the ridge climbs the front centre line from -2 to 88, stopping
            // just short of the pole, where the plume's socket stands.
            m.Tube(Gold.Darker(0.15f), t => skull.Point(0, 90 * t - 2, 0.02f), _ => 0.07f);
            m.Rod(Gold.Darker(0.15f), new(0, 0.75f, 0), new(0, 1.08f, 0), 0.18f, 0.1f);
            m.Mirrored(() => m.Buttons(Rust, skull, 85, 0.18f, 8));
        },
        Body = (m, trunk) =>
        {
            m.Solid(Iron, trunk);
            m.Spot(Rust, trunk, 38, 12, 22, 20);
            m.Spot(Rust, trunk, -42, -14, 18, 13);
            // The profile runs out from the axis to the hem at radius 0.92, then up and in to 0.66
            // at the waist. The doubled point is the hem's corner.
            m.Lathe(Rust, default, 12, new(0, -1), new(0.92f, -1.05f), new(0.92f, -1.05f), new(0.66f, -0.5f));
            m.Roll(Ink.Lighter(0.15f), trunk, -34, 0.1f);
            using (m.On(trunk, 0, 8, 0.04f))
                m.Slab(Red, 0.1f, new(-0.3f, 0.3f), new(0.3f, 0.3f), new(0.28f, -0.1f), new(0, -0.38f), new(-0.28f, -0.1f));
            // A fresh frame on the trunk, not one nested in the shield's, which has already
            // closed. It stands off by 0.1 against the shield's 0.04 to bring the star forward.
            using (m.On(trunk, 0, 10, 0.1f))
                m.StarBadge(Gold, 0.19f);
            m.Mirrored(() =>
            {
                // Kept so that the rust band and the spike attach to the shoulder plate instead of
                // the trunk.
                var pauldron = m.Solid(Iron, new Lump(0.5f, 0.36f, 0.5f).At(1, 0.72f, 0));
                m.Band(Rust, pauldron, -25, 8);
                m.Tuft(Steel, pauldron, 90, 55, 0.4f, 0.15f);
            });
        },
        Arm = new(1.5f, 0.2f, Ink.Lighter(0.2f), Rust, Outfit.Mitten(Iron, 0.33f, Iron)),
        Leg = new(1.3f, 0.23f, Ink.Lighter(0.2f), Iron, Outfit.Shoe(Iron, Rust, 1.25f))
        {
            Guard = m => m.Ball(Rust, new(0, 0.65f, 0.12f), 0.23f, 10),
        },
        Danglers = [Dangler.Tail(Red, new(0, 1.05f, 0), 0.14f, 0.3f, new(0.1f, 0.4f, -0.1f), new(0.45f, 0.05f, -0.3f),
            new(0.25f, -0.35f, -0.2f)) with { IsOnHead = true }],
        Tempo = 3,
        Spring = 0.05f,
        Trail = Rust.Lighter(0.1f),
        Fidget = Fidgets.March,
        Action = BowlingActions.Overarm,
    };
}
