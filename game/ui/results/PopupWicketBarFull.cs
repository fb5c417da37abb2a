using UISystem;

namespace Hollowtide;

/// <summary>Says that there is no room for more balls.</summary>
public sealed class PopupWicketBarFull : Popup;
