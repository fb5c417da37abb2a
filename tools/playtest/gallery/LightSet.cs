/*
 * Builds a street, a batsman, a ball and a label far along the z axis and photographs them from
 * four heights, with a portrait at the end. Objects and camera are placed from the same origin, so
 * the layout does not depend on how far away it is. The street's model takes baked shadows and the
 * ball a spot, which puts both kinds in the same pictures.
 */
namespace Hollowtide.Playtest;

/// <summary>The renderer's test card: every pattern and kind of shadow, from near and far. The red house is at +x.</summary>
internal sealed class LightSet : GallerySet
{
    /// <summary>
    /// At this distance neighbouring float values are about 0.004 apart, so coarse coordinates are
    /// part of the test.
    /// </summary>
    private const float FarDownTheRoad = 34_000;

    public override void Take(Studio studio)
    {
        var origin = Vector3.UnitZ * FarDownTheRoad;
        var street = new SceneObject("Street") { LocalPosition = origin }
            .With(new BakedShadows { Piece = Name }, new Model(Modeller.Make(Street)) { Shadow = Shadow.Baked });
        var ball = new Model(Modeller.Make(m => m.Ball(Palette.Red, default, 1, sides: 20)))
        {
            Shadow = Shadow.Spot,
            Material = new Material { Gloss = 1, Outline = 0.05f },
        };
        var batsman = Cast.Batsman(Character.Tarvik).Object;
        batsman.LocalPosition = origin + new Vector3(-3, 0, 0);
        studio.Stage(street, batsman).AddChild("Ball", origin + new Vector3(3, 4, 2)).Add(ball);
        // As a child of the street the label needs only its offset, while the ball above has to
        // add the origin.
        street.AddChild("Label", new Vector3(3, 7, 2)).Add(new Label { Text = "486m", LineHeight = 1.5f });
        studio.Run.Frames(2);

        studio.Sheet("heights", [From(7, 14), From(45, 60), From(300, 250), From(2500, 300)], columns: 4);
        studio.Sheet("portrait", [studio.Snap("Tarvik", Portraits.Of(Character.Tarvik))]);

        Snapshot From(float height, float behind)
        {
            // From(45, 60) stands 60 behind the origin and looks at the ground 50 beyond it. Over
            // 1000 m the angle narrows from 85 to 15, so that the street still fills some of the
            // picture from 2500 m.
            studio.Look(origin + new Vector3(0, height, -behind), origin + Vector3.UnitZ * (20 + behind / 2), height > 1000 ? 15 : 85);
            return studio.SnapWorld($"from {height} m", 450, 800);
        }
    }

    private static void Street(Modeller m)
    {
        m.Floor(new Paint(Palette.Grass, Pattern.Bands, new(12)), new Vector3(0, 0, 60), 200, 240);
        // Each layer lies 0.02 above the one it covers, as surfaces at equal depth would flicker.
        m.Floor(new Paint(Palette.Stone, Pattern.Paving, new(3)), new Vector3(0, 0.02f, 60), 44, 240);
        m.Floor(new Paint(Palette.Asphalt, Pattern.Lanes, new(11, 14)), new Vector3(0, 0.04f, 60), 22, 240);
        m.Floor(new Paint(Palette.Asphalt, Pattern.Stripes, new(2.4f, 6)), new Vector3(0, 0.06f, 14), 20, 6);
        m.Floor(new Paint(Palette.Water, Pattern.Water, new(7)), new Vector3(52, 0.02f, 0), 56, 44);
        Colour[] walls = [Palette.Peach, Palette.Mint, Palette.Butter, Palette.Lilac];
        var roof = new Paint(Palette.Terracotta, Pattern.Tiles, new(2));
        foreach (var (i, wall) in walls.Index())
        {
            var z = 36 + i * 34;
            // The centre is at half the height, so the walls stand on the ground: for i = 3 the
            // height is 36 and the centre 18.
            m.Box(new Paint(wall, Pattern.Windows, new(5, 6)), new Vector3(-31, 9 + i * 3, z), new Vector3(20, 18 + i * 6, 25), roof);
            var opposite = i == 0 ? Palette.Red : new Paint(Palette.Blue, Pattern.Glazing, new(4));
            m.Box(opposite, new Vector3(33, 6 + i * 8, z), new Vector3(20, 12 + i * 16, 22), Palette.Stone);
            m.Rod(Palette.Wood, new Vector3(-14, 0, z - 22), new Vector3(-14, 6, z - 22), 0.6f);
            m.Ball(Palette.Leaf, new Vector3(-14, 9, z - 22), 4);
        }
    }
}
