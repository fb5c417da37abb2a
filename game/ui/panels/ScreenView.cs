namespace UISystem;

/// <summary>A screen under its name.</summary>
public readonly record struct ScreenView(ScreenName screenName, Screen screen);
