namespace Hollowtide;

/// <summary>Shows meshes in turn: wings beat, flags flutter, a crowd waves.</summary>
public sealed class Flipbook : Component
{
    public required Model Model { get; init; }

    public required Mesh[] Pages { get; init; }

    public required float PagesPerSecond { get; init; }

    protected override void OnFrame() => Model.Mesh = Pages[(long)(GameTime.Elapsed * PagesPerSecond) % Pages.Length];
}
