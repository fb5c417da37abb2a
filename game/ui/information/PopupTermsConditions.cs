namespace Hollowtide;

/// <summary>The page with the terms that the player accepts.</summary>
public sealed class PopupTermsConditions : TextPage;
