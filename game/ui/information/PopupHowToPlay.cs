namespace Hollowtide;

/// <summary>The page that explains the game.</summary>
public sealed class PopupHowToPlay : Page;
