namespace Hollowtide.Content;

/// <summary>The ring of town blocks, and the endless ground that they stand on.</summary>
internal static class Road
{
    public static SceneObject Build() => new SceneObject("Road")
        .With(new SceneObject("Ground") { Tag = Tags.Ground }.With(new GroundCollider()))
        .With(new RoadManager
        {
            RoadBlocks = Town.Blocks,
            NumberOfRoadblock = Town.Kinds,
            DistanceBetweenRoad = Town.BlockLength,
            InitialDistance = Town.InitialDistance,
        });
}
