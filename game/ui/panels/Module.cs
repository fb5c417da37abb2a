namespace UISystem;

/// <summary>A panel inside a screen or a popup.</summary>
public class Module : BaseUI;
