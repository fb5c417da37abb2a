/*
 * Spreads copies of a template over the blocks that the road manager has made, and notes each in
 * the caller's list, which Clear needs to destroy them later.
 */
namespace Hollowtide;

/// <summary>Scatters objects over the blocks of the road, with which they then travel.</summary>
internal static class Strewing
{
    public static void OverTheRoad(Template template, int perBlock, float halfWidth, float height, List<SceneObject> placed)
    {
        var road = RoadManager.Instance;
        foreach (var block in road.OriginalList)
        {
            for (var i = 0; i < perBlock; i++)
            {
                var copy = template();
                // Depth is drawn over one block's length, so that each block fills its own
                // stretch.
                copy.LocalPosition = new Vector3(Dice.Between(-halfWidth, halfWidth), height, Dice.Between(0, road.DistanceBetweenRoad));
                placed.Add(block.Object.AddChild(copy));
            }
        }
    }

    public static void Clear(List<SceneObject> placed)
    {
        placed.ForEach(copy => copy.Destroy());
        placed.Clear();
    }
}
