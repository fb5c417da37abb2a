namespace Hollowtide.Content;

/// <summary>A quantity that changes over a sound, such as its pitch or its level.</summary>
internal delegate float Contour(float seconds);
