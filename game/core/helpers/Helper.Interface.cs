namespace Hollowtide;

// Labels and other elements of the screen.
public static partial class Helper
{
    /// <summary>How long every shown amount takes to count to its new value.</summary>
    public const float CountSeconds = 0.7f;

    public static IEnumerator<Wait> CountTo(
        Text text, int from, int to, float duration, string? prefix = null, string? postFix = null) =>
        Over(
            duration,
            share => text.Value = prefix + int.CreateSaturating(from + ((float)to - from) * share) + postFix,
            () => text.Value = prefix + to + postFix);

    /// <summary>Counts a label that holds a bare number on from what it shows.</summary>
    public static IEnumerator<Wait> CountOn(Text text, int to) =>
        CountTo(text, int.TryParse(text.Value, out var shown) ? shown : 0, to, CountSeconds);

    /// <summary>119 reads "01:59".</summary>
    public static string MinutesAndSeconds(int seconds) => $"{seconds / 60:D2}:{seconds % 60:D2}";

    /// <summary>3719 reads "01:01:59".</summary>
    public static string HoursMinutesAndSeconds(int seconds) => $"{seconds / 3600:D2}:{MinutesAndSeconds(seconds % 3600)}";

    public static IEnumerator<Wait> SmoothMove(
        ScreenRect element, Vector2 fromPos, Vector2 toPos, float duration, IEnumerable<Action>? myActions) =>
        Tween(duration, share => element.Position = Vector2.Lerp(fromPos, toPos, share), myActions);

    public static IEnumerator<Wait> SmoothScale(
        SceneObject transform, Vector3 fromScale, Vector3 toScale, float duration, IEnumerable<Action>? myActions) =>
        Tween(duration, share => transform.LocalScale = Vector3.Lerp(fromScale, toScale, share), myActions);

    /// <summary>Fades an object's image, or else its label in the world, from its present colour.</summary>
    public static IEnumerator<Wait> SmoothFade(SceneObject go, Colour toColor, float duration, IEnumerable<Action>? myActions)
    {
        if (go.Find<Image>() is { Colour: var imageColour } image)
            return Tween(duration, share => image.Colour = Colour.Mix(imageColour, toColor, share), myActions);
        if (go.Find<Label>() is { Colour: var labelColour } label)
            return Tween(duration, share => label.Colour = Colour.Mix(labelColour, toColor, share), myActions);
        Log.Info("Image/Sprite Rendere not found! Fade won't work.");
        return Tween(0, _ => { }, myActions);
    }

    /// <summary>Writes at a point of the world, for this frame only. A clear colour counts as white.</summary>
    public static void DebugText(string text, Vector3 pos, Colour color, int size)
    {
        if (Camera.Main?.WorldToView(pos) is not { } point)
            return;
        var label =
            new Text { Value = text, Size = size, Colour = color.A == 0 ? Colour.White : color, Alignment = Anchor.Top, IsRich = false };
        var place = new ScreenRect { Anchor = Anchor.TopLeft, Pivot = Anchor.Top, Position = point - new Vector2(size, 0) };
        Scenes.Root.AddChild("Debug text").With(new Canvas { SortOrder = int.MaxValue }, place, label);
        label.StartRoutine(DestroyOnceDrawn(label.Object));
    }

    private static IEnumerator<Wait> DestroyOnceDrawn(SceneObject drawn)
    {
        yield return Wait.EndOfFrame;
        drawn.Destroy();
    }
}
