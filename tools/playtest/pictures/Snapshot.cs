using SkiaSharp;

namespace Hollowtide.Playtest;

/// <summary>A picture that has been taken, with the words to go under it on a sheet.</summary>
internal sealed record Snapshot(string Caption, SKImage Image);
