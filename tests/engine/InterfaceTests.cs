/*
 * Exercises the interface through simulated taps, drags and wheel turns, and through the
 * rectangles and pixels that come out of it. Show puts a piece on a canvas of its own under the
 * scene root, and PlaceOf looks up where the arranging step put an element. Input tests then read
 * what was clicked, layout tests compare exact rectangles, and the last two paint to a bitmap or
 * surface. Pieces shown earlier in a test stay there, so later steps depend on what already covers
 * what.
 */
using Hollowtide.Content;
using SkiaSharp;

namespace Hollowtide.Tests;

public class InterfaceTests
{
    private static readonly Vector2 Middle = View.BaseSize / 2;

    [Fact]
    public void A_tap_goes_to_the_front_control_and_counts_as_taken_even_when_it_removes_that_control() => Installation.SwitchOnOnce(run =>
    {
        var clicks = new List<string>();
        var front = Ui.Button("Front", Tone.Green, () => clicks.Add("front"));
        var group = new Group();
        Show(front.With(group).Does(() => front.Object.Active = false), sortOrder: 1);
        run.Tap(Middle);
        // The button has just switched itself off, yet the tap still counts as taken until the
        // next frame.
        Assert.True(Interface.IsPointerOverControl);
        run.Frame();
        Assert.False(Interface.IsPointerOverControl);

        Show(Ui.Button("Back", Tone.Red, () => clicks.Add("back")));
        (front.Object.Active, front.Interactable) = (true, false);
        // Neither a disabled button nor, in the next tap, a disabled group lets the pointer
        // through: both taps must leave the back button unclicked.
        run.Tap(Middle);
        (front.Interactable, group.Interactable) = (true, false);
        run.Tap(Middle);
        Assert.False(Interface.IsPointerOverPressable);
        Assert.Contains("covered", Assert.Throws<InvalidOperationException>(() => run.Tap("Back")).Message);
        // At zero alpha the group no longer blocks, and the back button can be reached.
        group.Alpha = 0;
        // One drag starts on the back button and ends off it, the other does the reverse. Neither
        // is a click, which needs press and release on the same control.
        run.Drag(Middle, Vector2.Zero);
        run.Drag(Vector2.Zero, Middle);
        Assert.Equal(["front"], clicks);
        run.Tap(Middle);
        Assert.Equal(["front", "back"], clicks);
    });

    [Fact]
    public void Dragging_a_list_scrolls_it_within_its_ends_and_clicks_nothing() => Installation.SwitchOnOnce(run =>
    {
        var clicked = new List<int>();
        var list = Show(
            Ui.List(300, Ui.Column([.. Enumerable.Range(0, 20).Select(i => Ui.Button($"Row {i}", Tone.Blue, () => clicked.Add(i)))])));
        run.Tap(Middle + new Vector2(0, 200));
        run.Drag(Middle, Middle - new Vector2(0, 100));
        var whenLetGo = list.Offset;
        run.Wait(3);
        Assert.InRange(whenLetGo, -120, -80);
        // The list glides on after it is let go: at least 50 further within the three seconds.
        Assert.InRange(list.Offset, -500, whenLetGo - 50);
        Assert.Empty(clicked);

        run.Tap("Row 19");
        Assert.Equal([19], clicked);
        Assert.False(run.Sees("Row 0"));
        // Far more than the list can scroll, so the offset must stop at its end, 0.
        Input.QueueWheel(100);
        run.Frame();
        Assert.Equal(0, list.Offset);
    });

    /// <summary>
    /// Padding leaves 212 of the 232 width, and the gaps are 12. The stretching icon starts at 10 +
    /// 40 + 12 = 62 and gets 160, since the hidden one takes neither room nor gap. Grid cells are
    /// (212 - 12) / 2 = 100 wide. The height is 10 + 40 + 12 + 50 + 12 + 50 + 10 = 184.
    /// </summary>
    [Fact]
    public void Layouts_share_their_room_and_objects_turn_about_their_pivot() => Installation.SwitchOnOnce(run =>
    {
        Image[] cells = [.. Enumerable.Range(0, 3).Select(_ => Ui.Icon(null).Sized(0, 50))];
        var (fixedWidth, stretching, arm) = (Ui.Icon(null, 40), Ui.Icon(null), Ui.Icon(null).Sized(100, 10).At(Anchor.Left).Tilted(90));
        var column = Ui.Column(Ui.Row(fixedWidth, Ui.Icon(null, 99).Hidden(), stretching).Sized(0, 40), Ui.Grid(2, cells));
        Show(Ui.Stack(column.Padded(10, 10).Sized(232, 0).At(Anchor.TopLeft), arm));

        Assert.Equal(SKRect.Create(62, 10, 160, 40), PlaceOf(stretching).Bounds);
        Assert.Equal(SKRect.Create(122, 62, 100, 50), PlaceOf(cells[1]).Bounds);
        Assert.Equal(SKRect.Create(10, 124, 100, 50), PlaceOf(cells[2]).Bounds);
        Assert.Equal(184, column.Rect.ArrangedSize.Y);
        // Turned about its left end, the arm of 100 stands upright on the view's left edge and
        // reaches 90 above the middle; turned about its centre it would miss this point.
        Assert.True(PlaceOf(arm).Contains(new Vector2(0, Middle.Y - 90)));
    });

    [Fact]
    public void Words_stay_inside_their_rectangle_and_tags_from_outside_are_not_obeyed() => Installation.SwitchOnOnce(run =>
    {
        var label = Show(Ui.Label("", 40).Coloured(Colour.Black).Sized(120, 50));
        foreach (var words in (string[])["₹2147483647", "Many short words that have to wrap and shrink", "a\nb\nc", "</b><size=90>Big"])
        {
            label.Value = words;
            using var picture = SKBitmap.Decode(run.PaintInterface());
            // Whatever differs from the background colour counts as ink; the index is turned back
            // into x and y by the picture's width.
            var inked = picture.Pixels.Index().Where(pixel => pixel.Item != SKColors.CornflowerBlue).Select(pixel => pixel.Index).ToList();
            Assert.NotEmpty(inked);
            Assert.All(inked, index =>
                Assert.True(PlaceOf(label).Contains(new Vector2(index % picture.Width, index / picture.Width)), words));
        }
        Assert.Equal("Big", label.Plain);
        Assert.Equal("<size=90>Sam", Ui.Label("<size=90>Sam", isRich: false).Plain);
    });

    [Fact]
    public void Painting_the_menu_and_a_popup_again_allocates_nothing() => Installation.LaunchOnce(run =>
    {
        run.EndDeliveryAt(100);
        run.WaitFor(UISystem.PopupName.GameOver);
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        var canvas = surface.Canvas;
        canvas.Scale(0.5f);
        // The first painting may allocate what later ones reuse, so only the second is measured.
        Interface.Paint(canvas, InterfaceLayer.Game);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Interface.Paint(canvas, InterfaceLayer.Game);
        _ = Interface.IsPointerOverPressable;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    private static T Show<T>(T piece, int sortOrder = 0) where T : Component
    {
        Scenes.Root.AddChild(piece.With(new Canvas { SortOrder = sortOrder }).Object);
        return piece;
    }

    /// <summary>
    /// Single also fails when the element was not arranged, or was placed more than once.
    /// </summary>
    private static Placed PlaceOf(Element element) => Interface.Arrange().ToArray().Single(placed => placed.Element == element);
}
