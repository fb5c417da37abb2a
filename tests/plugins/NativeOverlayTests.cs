/*
 * Checks what the plugins draw over the game: dialogs, progress bars and a background image. Input
 * is given through run.Tap and run.Press, and the result is read from the arranged interface,
 * where Shown lists the placed elements afresh at each use. PictureWidths reduces them to the
 * widths of their pictures, so the tests give the pictures different sizes to tell them apart.
 */
using QZPlugins;

namespace Hollowtide.Tests;

public sealed class NativeOverlayTests : ServiceTest
{
    private static Placed[] Shown => [.. Interface.Arrange()];

    [Fact]
    public void Dialogs_are_answered_in_turn_and_keep_their_input_from_the_game() => WithFramework(run =>
    {
        var (answers, inputs) = (new List<DialogButton>(), 0);
        // This stands for the game's own drawing and counts the frames in which it gets to see a
        // tap or the Back key.
        run.Draw = () => inputs += Input.WasPressed || Input.WasKeyPressed(Key.Back) ? 1 : 0;
        for (var i = 0; i < 4; i++)
            AndroidUtil.ShowNativeDialog($"Question {i}", "Yes", "No", "Later", answers.Add);
        run.Frame();
        // This tap hits no button. It must neither answer the dialog nor reach the game behind it.
        run.Tap(Vector2.One);
        foreach (var caption in new[] { "No", "Later", "Yes" })
            run.Tap(caption);
        Assert.Equal("Question 3", run.Texts()[0]);
        // Back closes the last dialog without a choice, which is reported as NONE.
        run.Press(Key.Back);
        run.Frames(2);
        Assert.Equal([DialogButton.NEGATIVE, DialogButton.NEUTRAL, DialogButton.POSITIVE, DialogButton.NONE], answers);
        Assert.Equal(0, inputs);

        // With no dialog left the same tap does reach the game, which shows that the zero above
        // was not due to a dead counter.
        run.Tap(Vector2.One);
        Assert.Equal(1, inputs);
    });

    [Fact]
    public void The_bars_show_their_packaged_pictures_and_keep_those_of_the_first_showing() => WithFramework(run =>
    {
        foreach (var (name, side) in new[] { ("0", 10), ("1", 11), ("loading_not_rotate", 20), ("loading_rotate", 21) })
            Resources.Mount($"QuenzilGamesPlugins/ProgressBar/{name}.png", Png(side).Body);
        QZProgressBar.ShowFrameProgressBar(ProgressBarPosition.RIGHT_TOP, 2, 2, padding: 10);
        QZProgressBar_Circle.ShowProgressBar(ProgressBarPosition.CENTER, 0, [], 6, padding: 0);
        // The second call asks for other settings while the circle is already shown. The widths
        // below still hold 20 and 21 once, so it neither adds to nor replaces the first.
        QZProgressBar_Circle.ShowProgressBar(ProgressBarPosition.CENTER, 3, null, 6, padding: 0);
        run.Wait(0.5f);
        Assert.Equal([10, 20, 21], PictureWidths());
        run.Wait(1);
        // After 1.5 seconds the frame bar has moved on from picture 0 to picture 1, while the
        // circle keeps its two.
        Assert.Equal([11, 20, 21], PictureWidths());
        Assert.True(Shown[0].Contains(new Vector2(View.Size.X - 20, 20)));

        QZProgressBar.HideProgressBar();
        QZProgressBar_Circle.HideProgressBar();
        Assert.Empty(PictureWidths());
    });

    [Fact]
    public void A_background_image_that_cannot_be_read_is_a_failure_and_covers_nothing() => WithFramework(run =>
    {
        Resources.Mount("QuenzilGamesPlugins/empty.png", []);
        Resources.Mount("QuenzilGamesPlugins/junk.png", [1, 2, 3]);
        Resources.Mount("QuenzilGamesPlugins/good.png", Png().Body);
        foreach (var name in new[] { "missing.png", "empty.png", "junk.png", "good.png" })
        {
            var isGood = name == "good.png";
            Assert.Equal(isGood, Await<bool>(run, done => EngineBGImageManager.InitializeImage(name, done.Invoke)));
            // Showing is tried after a failed load too, and must then leave the screen uncovered.
            EngineBGImageManager.ShowImage(name);
            run.Frames(2);
            Assert.Equal(isGood, PictureWidths() is not []);
            EngineBGImageManager.HideAndDestroyImage();
            run.Frame();
            Assert.Empty(PictureWidths());
            Assert.DoesNotContain(Scenes.Persistent.Children, child => child.Name == "QZEngineBGImageManager");
        }

        // The picture is read by a routine on an object of its own, and only then told of and shown.
        bool? told = null;
        EngineBGImageManager.InitializeImage("good.png", result => told = result);
        Assert.Null(told);
        Assert.Contains(Scenes.Persistent.Children, child => child.Name == "QZEngineBGImageManager");
        run.Frame();
        Assert.True(told);
    });

    /// <summary>
    /// Elements that are no image, or an image without a picture, give null, and OfType drops
    /// those.
    /// </summary>
    private static int[] PictureWidths() => [.. Shown.Select(placed => (placed.Element as Image)?.Picture?.Width).OfType<int>()];
}
