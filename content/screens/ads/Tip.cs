namespace Hollowtide.Content;

/// <summary>A piece of advice that is short enough for the banner, with a heading and a picture for the card.</summary>
public sealed record Tip(string Heading, string Words, Picture Picture);
