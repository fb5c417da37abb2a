/*
 * Models the town's plants as static props that are built once and shared. Each builder draws a
 * detailed Fine shape and a simpler Coarse one; the trees also add a tag and collision volumes,
 * which the bush and the flower beds go without. Broadleaf and FlowerBed turn a colour into a
 * prop, so the kinds they make differ in colour alone. The arrays gather finished props for
 * picking from, and Greens and Blossom must stay below the trees they list, because static fields
 * are set in the order written.
 */
namespace Hollowtide.Content;

/// <summary>Trees, bushes and flowers.</summary>
internal static class Plants
{
    public static readonly Prop Oak = Broadleaf(Palette.Leaf), Linden = Broadleaf(Paints.Lime),
        Maple = Broadleaf(Colour.Hex(0xffb43c));
    public static readonly Prop Cherry = Broadleaf(Palette.Pink), Plum = Broadleaf(Colour.Hex(0xf77fb6)),
        Almond = Broadleaf(Colour.Hex(0xffe0ec));

    public static readonly Prop Poplar = Prop.Make(Tags.Trees, p =>
    {
        var green = Colour.Mix(Palette.Leaf, Paints.Lime, 0.3f);
        p.Fine.Post(Palette.Wood, default, 0.8f, 4);
        p.Fine.Lathe(green, default, 8, new(0, 2.6f), new(2.8f, 4), new(3.8f, 8), new(3.1f, 14), new(1.5f, 19), new(0, 21));
        // Both outlines end at height 21, so the tree keeps its height whichever of the two is
        // drawn.
        p.Coarse.Lathe(green, default, 5, new(1, 1), new(4, 8), new(0, 21));
        p.Collide(default, new(5.6f, 19, 5.6f));
    });

    public static readonly Prop Fir = Prop.Make(Tags.Trees, p =>
    {
        p.Fine.Post(Palette.Wood, default, 0.9f, 4);
        for (var tier = 0; tier < 3; tier++)
        {
            // Each tier starts 4.4 higher and is 1.5 narrower: the skirts have radii 6.2, 4.7 and
            // 3.2, and the tips reach 12, 15.4 and 18.8. The coarse cone, from 2 up to 19, covers
            // the same span.
            var skirt = new Vector2(6.2f - tier * 1.5f, 0);
            p.Fine.Lathe(Paints.Pine.Lighter(tier * 0.07f), new(0, 3 + tier * 4.4f, 0), 7, new(0, 0.5f), skirt, skirt,
                new(0, 9 - tier));
        }
        p.Coarse.Post(Paints.Pine, new(0, 2, 0), 6, 17, 0);
        p.Collide(default, new(7, 15, 7));
    });

    public static readonly Prop Palm = Prop.Make(Tags.Trees, p =>
    {
        var crown = new Vector3(2, 17, 0);
        p.Fine.Bend(Palette.Wood.Lighter(0.2f), default, new(-0.8f, 9, 0), crown, 1.1f, 0.65f, 3, 5);
        p.Coarse.Strut(Palette.Wood.Lighter(0.2f), default, crown, 0.9f, 3);
        p.Fine.Ball(Palette.Wood.Darker(0.2f), crown.Up(-0.6f), 1.4f, 5);
        for (var frond = 0; frond < 7; frond++)
        {
            var (yaw, green) = (frond * 360f / 7, frond % 2 == 0 ? Palette.Leaf : Paints.Lime);
            // Places a point around the crown, turned from this frond's own direction; the height
            // is relative to the crown, so a tip at -2.2 hangs at 14.8.
            Vector3 At(float turn, float reach, float height) => crown + TownShapes.Round(yaw + turn, reach, height);
            foreach (var edge in (ReadOnlySpan<Vector3>)[At(-23, 4.8f, 0.7f), At(23, 4.8f, 0.7f)])
            {
                // Each half of a frond is two triangles that meet on a raised midrib point, which
                // makes it arch up and then droop.
                p.Fine.Cloth(green, crown, edge, At(0, 4.6f, 2.1f));
                p.Fine.Cloth(green, At(0, 9, -2.2f), edge, At(0, 4.6f, 2.1f));
            }
            p.Coarse.Cloth(green, At(-50, 3, 1.5f), At(50, 3, 1.5f), At(0, 9, -1.5f));
        }
        p.Collide(default, new(2, 15, 2));
        p.CollideRound(crown.Up(-1.5f), 5.5f);
    });

    public static readonly Prop Bush = Prop.Make(p =>
    {
        p.Fine.Ball(Palette.Leaf, default, new Vector3(2.8f, 3.2f, 2.8f), 7, 0.5f);
        p.Fine.Ball(Paints.Lime, new(2.6f, 0, -0.8f), new Vector3(2, 2.2f, 2), 6, 0.5f);
        p.Coarse.Post(Palette.Leaf, default, 3.6f, 3.4f, 0);
    });

    /// <summary>
    /// Repeats act as weights: an even pick gives an oak twice as often as a maple.
    /// </summary>
    public static readonly Prop[] Greens = [Oak, Linden, Oak, Linden, Poplar, Fir, Maple];
    public static readonly Prop[] Blossom = [Cherry, Plum, Cherry, Almond];
    public static readonly Prop[] Flowers =
        [.. new[] { Palette.Red, Palette.Gold, Palette.Magenta, Palette.White, Palette.Violet }.Select(FlowerBed)];

    private static Prop Broadleaf(Colour leaves) => Prop.Make(Tags.Trees, p =>
    {
        p.Fine.Lathe(Palette.Wood, default, 5, new(1.5f, 0), new(0.9f, 1.6f), new(0.8f, 7));
        p.Fine.Ball(leaves, new(0, 11.2f, 0), new Vector3(5.6f, 5, 5.6f), 10);
        p.Fine.Ball(leaves.Darker(0.07f), new(-3.4f, 8.2f, -1.8f), 3.4f, 7);
        p.Fine.Ball(leaves.Lighter(0.12f), new(3.3f, 8.7f, 1.6f), 3.7f, 7);
        p.Coarse.Post(Palette.Wood, default, 1.1f, 6, sides: 3);
        p.Coarse.Ball(leaves, new(0, 10.4f, 0), new Vector3(6.5f, 5.6f, 6.5f), 6);
        // The crown's ball reaches down to 4.2 and the trunk's box up to 6, so they overlap and
        // leave no gap.
        p.CollideRound(new(0, 10.2f, 0), 6);
        p.Collide(default, new(2.4f, 6, 2.4f));
    });

    private static Prop FlowerBed(Colour petals) => Prop.Make(p =>
    {
        p.Fine.Ball(Palette.Leaf, default, new Vector3(4.6f, 1.3f, 2.5f), 8, 0.5f);
        p.Coarse.Taper(petals, default, new(8, 1.6f, 4), new(5, 0));
        for (var i = 0; i < 7; i++)
        {
            // Seven flowers run from x = -3.3 to 3.3, lower towards the ends and alternating back
            // and front: i = 0 gives (-3.3, 0.98, -0.85) and i = 3 gives (0, 1.4, 0.85).
            var place = new Vector3(i * 1.1f - 3.3f, 1.4f - Math.Abs(i - 3) * 0.14f, i % 2 * 1.7f - 0.85f);
            p.Fine.Lathe(petals, place, 5, new(0.2f, -0.6f), new(1, 0.2f), new(0, 0.7f));
        }
    });
}
