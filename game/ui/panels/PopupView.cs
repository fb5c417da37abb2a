namespace UISystem;

/// <summary>A popup under its name.</summary>
public readonly record struct PopupView(PopupName popupName, Popup popup);
