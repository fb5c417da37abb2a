namespace UISystem;

/// <summary>The names under which a scene registers its screens.</summary>
public enum ScreenName
{
    None,
    Main,
}
