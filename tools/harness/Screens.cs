using SkiaSharp;

namespace Hollowtide.Harness;

/// <summary>Reads and taps the interface as a player would.</summary>
public static class Screens
{
    private const float Patience = 3;

    extension(Run run)
    {
        /// <summary>Every text in sight, without tags and on one line, from the back to the front. A popup hides none.</summary>
        public string[] Texts() =>
            [.. Interface.Arrange().ToArray().Where(placed => placed.IsInSight).Select(placed => placed.Element).OfType<Text>()
                .Select(text => text.Plain).Where(plain => plain != "")];

        /// <summary>Whether some text in sight contains these words.</summary>
        public bool Sees(string words) => run.Texts().Any(text => text.Contains(words));

        /// <summary>Whether a tap would reach that control right now.</summary>
        public bool CanTap(string captionOrName) => Candidates(captionOrName).Any(IsReachable);

        /// <summary>
        /// Taps the control that has this object name or caption, or failing those a caption that begins so. It waits a
        /// moment for one that is sliding in, and scrolls to one in a list.
        /// </summary>
        public void Tap(string captionOrName)
        {
            for (var giveUpAt = GameTime.RealElapsed + Patience; GameTime.RealElapsed < giveUpAt; run.Frame())
            {
                var candidates = Candidates(captionOrName);
                if (candidates.Find(IsReachable) is { Element: not null } target)
                {
                    run.Tap(target.Centre);
                    return;
                }
                if (candidates.Find(placed => !placed.Clip.Contains(placed.Centre.X, placed.Centre.Y)) is { Element: not null } hidden)
                    ScrollToward(hidden);
            }
            throw new InvalidOperationException(
                $"Cannot tap \"{captionOrName}\": {Obstacle(captionOrName)}. In sight: {string.Join(" | ", run.Texts())}");
        }

        /// <summary>Paints the interface alone, over a plain colour and with no display, as a PNG.</summary>
        public byte[] PaintInterface(float scale = 1)
        {
            using var surface = SKSurface.Create(new SKImageInfo((int)(View.Size.X * scale), (int)(View.Size.Y * scale)));
            surface.Canvas.Clear(SKColors.CornflowerBlue);
            surface.Canvas.Scale(scale);
            Interface.Paint(surface.Canvas, InterfaceLayer.Game);
            Interface.Paint(surface.Canvas, InterfaceLayer.System);
            using var picture = surface.Snapshot();
            return new Photo(picture).ToPng();
        }
    }

    // The best matches first, and among equals the one in front.
    private static List<Placed> Candidates(string captionOrName) =>
    [
        .. from placed in Enumerable.Reverse(Interface.Arrange().ToArray())
           where placed.Element is Button or Toggle
           let captions = placed.Element.Object.FindAll<Text>().Where(text => text.IsRunning).Select(text => text.Plain)
           let isExact = placed.Element.Object.Name == captionOrName || captions.Contains(captionOrName)
           where isExact || captions.Any(caption => caption.StartsWith(captionOrName, StringComparison.Ordinal))
           orderby isExact descending
           select placed,
    ];

    private static bool IsReachable(Placed placed) => Interface.ControlAt(placed.Centre) == placed.Element;

    private static void ScrollToward(Placed placed)
    {
        var window = new Vector2(placed.Clip.MidX, placed.Clip.MidY);
        var away = placed.Centre - window;
        Input.QueueMove(window);
        Input.QueueWheel(-Math.Sign(Math.Abs(away.X) > Math.Abs(away.Y) ? away.X : away.Y));
    }

    private static string Obstacle(string captionOrName) => Candidates(captionOrName) switch
    {
        [] => "no such control is shown",
        [{ Element: Control { IsUsable: false } }, ..] => "it is disabled",
        _ => "it is covered or out of sight",
    };
}
