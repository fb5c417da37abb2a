namespace Hollowtide;

/// <summary>The page that says what is make-believe.</summary>
public sealed class PopupDisclaimer : TextPage;
