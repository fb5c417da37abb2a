namespace Hollowtide;

/// <summary>The information hub of the game scene.</summary>
public sealed class PopupAbout : PageHub;
