namespace Hollowtide.Content;

/// <summary>The scene in which the game is played.</summary>
public static class GameScene
{
    public const string Name = "SampleScene 5";

    public static Scene Scene { get; } = new(Name, Build);

    private static void Build(SceneObject root)
    {
        root.AddChild("Data").With(Records.NewHolder(), new GameEvents());
        root.AddChild(Sounds.NewPlayer());
        root.AddChild(GameScreens.Build());
    }
}
