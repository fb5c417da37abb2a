using UISystem;

namespace Hollowtide;

/// <summary>A popup's two pages. The open page's tab is the one that cannot be pressed.</summary>
internal static class Tabs
{
    public static void Open(int index, (Module Page, Button Tab) first, (Module Page, Button Tab) second)
    {
        var (open, closed) = index == 1 ? (second, first) : (first, second);
        closed.Page.Hide();
        open.Page.Show();
        (closed.Tab.Interactable, open.Tab.Interactable) = (true, false);
    }
}
