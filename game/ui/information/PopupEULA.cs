namespace Hollowtide;

/// <summary>The page about licences.</summary>
public sealed class PopupEULA : TextPage;
