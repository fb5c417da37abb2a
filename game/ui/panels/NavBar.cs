namespace UISystem;

/// <summary>A panel that stays while screens change.</summary>
public class NavBar : BaseUI;
