/*
 * Builds a skeletal bowler as one static design with callbacks for the head, body and tail. Head
 * draws the skull and upper jaw first, then opens a tilted frame for the lower jaw, so the order
 * of its steps matters. The tail is a dangler with three reaches, and Vertebrae draws one link of
 * it at a time from the link's index and reach.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>The bones of a great meat-eater, up and walking.</summary>
internal static class FossilBrute
{
    /// <summary>
    /// Design reads this at once for the brow and limbs, so it must be declared first.
    /// </summary>
    private static readonly Colour Fossil = Colour.Hex(0xe6c891);

    public static BowlerDesign Design { get; } = new()
    {
        Name = "Fossil Brute",
        Size = 1.55f,
        Skull = new(0.88f, 0.72f, 0.8f, 0, 0.25f),
        Trunk = new(0.85f, 0.95f, 0.75f, -0.05f),
        Neck = new(0, 0.6f, 0.3f),
        Eyes = Bones.Sockets(Orange, 0.25f, 35, 22) with { Brow = Fossil.Darker(0.2f), BrowThickness = 0.11f, Scowl = 22 },
        Head = (m, skull) =>
        {
            m.Solid(Fossil, skull);
            var snout = m.Solid(Fossil, new Lump(0.66f, 0.33f, 0.85f, -0.1f, 0.4f).At(0, -0.14f, 0.9f));
            m.Nostrils(snout, 20, 22, 8);
            m.Mirrored(() => m.Spot(Ink, snout, 88, 15, 16, 18));
            m.Solid(Ink, new Lump(0.5f, 0.35f, 0.6f).At(0, -0.55f, 0.4f));
            // Nine upper teeth, 25 apart with one at 0, hanging from the snout.
            for (var around = -100; around <= 100; around += 25)
                m.Tuft(White, snout, around, -30, 0.02f, 0.11f, new(0, -0.3f, 0));
            // Tips everything after it by 20 and lasts to the end of the lambda, so the jaw and
            // its teeth open together. The skull and snout must be drawn before it.
            using var gaping = m.At(new(0, -0.62f, 0), new(20, 0, 0));
            var jaw = m.Solid(Fossil, new Lump(0.6f, 0.16f, 0.9f, 0.1f, 0.4f).At(0, -0.05f, 0.7f));
            // Six lower teeth pointing up, from -75 to 75. None stands at 0, so the middle upper
            // tooth meets a gap.
            for (var around = -75; around <= 75; around += 30)
                m.Tuft(White, jaw, around, 35, 0.02f, 0.09f, new(0, 0.22f, 0));
        },
        Body = (m, trunk) =>
        {
            m.Ribcage(Fossil, trunk);
            // The negative offset sinks the glowing ball 0.15 beneath the trunk's surface, behind
            // the ribs.
            m.Ball(new Paint(Orange, Pattern.Glow), trunk.Point(24, 6, -0.15f), 0.2f);
            // One counter drives two rows: neck rings rise from y 1 to 1.4 while the spines step
            // down the back at 55, 25 and -5.
            for (var joint = 0; joint < 3; joint++)
            {
                m.Ring(Fossil, new(0, 1 + 0.2f * joint, 0.06f * joint), 0.18f, 0.1f, 8);
                m.Tuft(Fossil, trunk, 180, 55 - 30 * joint, 0.5f, 0.17f);
            }
        },
        Arm = Bones.BonyLimb(Fossil, 1.15f, 0.09f, Outfit.Paw(Fossil, White, 0.19f, 1.2f)),
        Leg = Bones.BonyLimb(Fossil, 1.4f, 0.17f, Outfit.Foot(Fossil, White, 1.5f)) with { Bulk = 1.9f },
        Danglers = [new(new(0, -0.7f, -0.5f), Vertebrae, new(-0.6f, -0.35f, -0.6f), new(-0.8f, 0.1f, -0.3f),
            new(-0.4f, 0.7f, 0)) { Wave = new(0, 12, 5) }],
        Bearing = new() { Crouch = 0.1f, Head = new(4, 18, 0) },
        Tempo = 3,
        Waddle = 8,
        Trail = Colour.Hex(0xffb347),
        Fidget = Fidgets.Roar,
        Action = BowlingActions.Leap,
    };

    /// <summary>
    /// Draws three bones for one tail link, each with a spine. Positions are fractions of reach, so
    /// the bones spread out if the link is lengthened.
    /// </summary>
    private static void Vertebrae(Modeller m, int link, Vector3 reach)
    {
        for (var joint = 0; joint < 3; joint++)
        {
            // Bones sit at 1/6, 1/2 and 5/6 of the reach, so the spacing carries on evenly into a
            // link of similar length. Size counts on across links too: link 0 ends at 0.218 and
            // link 1 starts at 0.202. It would turn negative during link 5, which limits how long
            // the tail can grow.
            var (at, size) = (reach * (joint + 0.5f) / 3, 0.25f - 0.016f * (link * 3 + joint));
            m.Ball(Fossil, at, size, 8);
            // The spine leans further with each link to suit the tail's curl: straight up at link
            // 0, but (1.4, 1) at link 2, almost square to that link's reach of (-0.4, 0.7).
            m.Rod(Fossil, at, at + new Vector3(link * 0.7f, 2.2f - link * 0.6f, 0) * size, size * 0.5f, 0.02f, 5);
        }
    }
}
