namespace UISystem;

/// <summary>A panel that fills the view. One is shown at a time.</summary>
public class Screen : BaseUI;
