namespace Hollowtide;

/// <summary>The meter's readings above <paramref name="min"/> and up to <paramref name="max"/>.</summary>
public sealed record SliderSection(float min, float max, int index);
