namespace Hollowtide.Engine;

/// <summary>Builds a new object that is in no scene yet. Each call gives a fresh copy.</summary>
public delegate SceneObject Template();
