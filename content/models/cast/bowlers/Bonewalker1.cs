/*
 * Builds one static BowlerDesign when the class is initialised: sizes and timings are stored as
 * plain values, while the look is held in callbacks that draw into whichever Modeller they are
 * given. Head and Body also receive the lump they dress. Parts placed through that lump follow its
 * shape, but parts at literal coordinates, such as the hat, must be refitted by hand if the
 * proportions change.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A spindly skeleton in a pirate's hat.</summary>
internal static class Bonewalker1
{
    /// <summary>
    /// Has to stay above Design: static initialisers run in textual order, and Design reads Felt at
    /// once for the shoes.
    /// </summary>
    private static readonly Colour Felt = Colour.Hex(0x38325a);

    public static BowlerDesign Design { get; } = new()
    {
        Name = "Bonewalker I",
        Size = 1.35f,
        Skull = new(0.8f, 0.82f, 0.78f, 0.15f),
        Trunk = new(0.56f, 0.82f, 0.46f, 0.22f),
        Neck = new(0, 0.45f, 0.05f),
        Eyes = Bones.Sockets(Colour.Hex(0x8dff7a), 0.25f, 27, 2),
        Head = (m, skull) =>
        {
            m.Cranium(skull);
            m.Stroke(Felt, skull, 6, new(-85, -14), new(-20, 8), new(50, 38));
            // The frame from On covers just this one patch and is closed before the Roll, which is
            // placed against the skull itself.
            using (m.On(skull, -27, 2, 0.08f))
                m.Solid(Red, new Lump(0.29f, 0.29f, 0.12f));
            m.Roll(Red, skull, 30, 0.1f);
            // Held until the lambda ends, so everything below shares this raised, tilted frame;
            // anything that should stay level with the skull belongs above this line.
            using var tilted = m.At(new(0, 0.58f, 0.1f), new(-6, 0, -9));
            m.Solid(Felt, new Lump(0.85f, 0.45f, 0.7f).At(0, 0.15f, -0.15f));
            m.Tube(Felt, t => new(3 * t - 1.5f, 0.12f + 0.22f * Curves.Hump(t), 0.35f * Curves.Hump(t)),
                t => 0.08f + 0.42f * MathF.Pow(Math.Abs(Curves.Hump(t)), 2), 12, 10);
            // Follows the brim's upper edge: its height is the brim's centre line plus the brim's
            // radius. Where Hump is 1 the brim is centred at 0.34 with radius 0.5, and the trim
            // lies at 0.84. Change both formulas together.
            m.Tube(Gold, t => new(3 * t - 1.5f, 0.2f + 0.22f * Curves.Hump(t) + 0.42f * MathF.Pow(Math.Abs(Curves.Hump(t)), 2),
                0.45f * Curves.Hump(t)), _ => 0.06f, 12, 6);
            m.Mirrored(() => m.Capsule(White, new(-0.24f, 0.2f, 0.82f), new(0.24f, 0.54f, 0.8f), 0.055f, sides: 6));
            m.Ear(Teal, Mint, new(0.5f, 0.6f, 0), new(1.3f, 1.5f, -0.1f), 0.2f, -0.2f);
        },
        Body = (m, trunk) =>
        {
            m.Ribcage(Bones.Bone, trunk);
            m.Band(Teal, trunk.Grown(0.11f), -25, 62, 48, 312);
            m.Roll(Red, trunk.Grown(0.05f), -42, 0.15f);
            m.Buttons(Gold, trunk.Grown(0.2f), 0, 0.15f, -38);
        },
        Arm = Bones.BonyLimb(Bones.Bone, 1.65f, 0.09f, Outfit.Mitten(Bones.Bone, 0.25f, Teal)),
        Leg = Bones.BonyLimb(Bones.Bone, 1.6f, 0.1f, Outfit.Shoe(Felt, Wood, 1.15f)) with
        {
            Upper = Red,
            Bulk = 2.2f,
            Guard = m => m.Rod(Felt, default, new(0, 0.5f, 0), 0.16f, 0.28f),
        },
        Danglers = [Dangler.Tail(Red, new(-0.45f, -0.55f, 0.1f), 0.12f, 0.15f, new(-0.35f, -0.25f, 0), new(-0.15f, -0.4f, 0))],
        Tempo = 4.5f,
        Spring = 0.3f,
        Trail = Colour.Hex(0x7dffb0),
        Fidget = Fidgets.Hornpipe,
        Action = BowlingActions.Windmill,
    };
}
