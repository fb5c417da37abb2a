using SkiaSharp;

namespace Hollowtide.Engine;

/// <summary>Everything that is on a canvas: paints it, and says what is under the pointer.</summary>
public static class Interface
{
    private static readonly List<Canvas> Canvases = [];
    private static readonly Arrangement Arrangement = new();
    private static readonly Painter Painter = new();
    private static readonly PointerRouter Router = new();

    static Interface() => Runtime.InputRead += Router.Read;

    /// <summary>Stays true for the rest of a frame in which a control took the tap, even if that control has gone.</summary>
    public static bool IsPointerOverControl => Router.HasTakenPointer || BlockerAt(Input.Pointer) is not null;

    public static bool IsPointerOverPressable => ControlAt(Input.Pointer) is Button or Toggle or Slider;

    /// <param name="canvas">Already scaled to the units of <see cref="View"/>.</param>
    public static void Paint(SKCanvas canvas, InterfaceLayer layer) => Painter.Paint(canvas, Arrangement.Of(Canvases, layer));

    /// <summary>Frees what has been painted on a graphics card, before the card goes. Must be called on the thread that paints.</summary>
    public static void LetGoOfCard() => Painter.LetGoOfCard();

    /// <summary>Every element that is switched on, from the back to the front. Valid until the interface is next asked anything.</summary>
    public static ReadOnlySpan<Placed> Arrange() => Arrangement.Of(Canvases, layer: null);

    /// <summary>The control that would answer a press at a point of the view.</summary>
    public static Control? ControlAt(Vector2 point) =>
        BlockerAt(point) is { } blocker && Control.Around(blocker.Object) is { IsUsable: true } control ? control : null;

    /// <summary>Where an object's first element is in the view; null while it is not shown.</summary>
    public static SKRect? BoundsOf(SceneObject piece)
    {
        foreach (var placed in Arrange())
            if (placed.Element.Object == piece)
                return placed.Bounds;
        return null;
    }

    internal static Element? BlockerAt(Vector2 point)
    {
        var all = Arrange();
        for (var i = all.Length - 1; i >= 0; i--)
            if (all[i].Element.BlocksPointer && all[i].Contains(point))
                return all[i].Element;
        return null;
    }

    internal static void Add(Canvas canvas) => Canvases.Insert(
        Canvases.FindLastIndex(other => (other.Layer, other.SortOrder).CompareTo((canvas.Layer, canvas.SortOrder)) <= 0) + 1, canvas);

    internal static void Remove(Canvas canvas) => Canvases.Remove(canvas);
}
