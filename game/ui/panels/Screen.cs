namespace UISystem;

/// <summary>A panel that fills the view. One is shown at a time.</summary>
public class Screen : BaseUI
{
    /// <summary>What a screen does on the way back. The back key closes popups, and asks before leaving, instead.</summary>
    public virtual void Back() { }
}
