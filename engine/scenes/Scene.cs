namespace Hollowtide.Engine;

/// <summary>One stage of the program, and the way to build its objects under a fresh root.</summary>
/// <param name="Build">May run off the main thread.</param>
public sealed record Scene(string Name, Action<SceneObject> Build);
