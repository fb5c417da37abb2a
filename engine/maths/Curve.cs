namespace Hollowtide.Engine;

/// <summary>An easing: the value at a fraction from 0 to 1. <see cref="Curves"/> has the usual ones.</summary>
public delegate float Curve(float fraction);
