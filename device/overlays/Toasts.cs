/*
 * Shows brief texts in a column that Install hangs under the persistent scene. Install also
 * connects Toast.Requested to Show, which reaches the installed component through Instance, so it
 * has to run first. Add and Remove keep the list in step with the pills on screen, oldest first.
 */
using Hollowtide.Content;

namespace Hollowtide.Device;

/// <summary>The phone's short messages. They stack above everything else, fade by themselves, and let taps through.</summary>
public sealed class Toasts : Singleton<Toasts>
{
    private const float ShortSeconds = 2, LongSeconds = 3.5f, FadeSeconds = 0.2f;
    private const int MostAtOnce = 3;
    private const int SortOrder = 1000;

    private readonly List<Text> showing = [];

    public static void Install()
    {
        var column = Ui.Column().Spaced(6).Sized(440, 0).At(Anchor.Bottom, 0, -Ui.BannerHeight - 10).Named("Toasts");
        Scenes.Persistent.AddChild(
            column.With(new Canvas { Layer = InterfaceLayer.System, SortOrder = SortOrder }).With(new Toasts()).Object);
        Toast.Requested += text => Show(text);
    }

    public static void Show(string text, bool isLong = false) => Instance.Add(text, isLong ? LongSeconds : ShortSeconds);

    private void Add(string text, float seconds)
    {
        Log.Info($"Toast: {text}");
        // A repeated text replaces its twin; only when there is none does a fourth toast push out
        // the oldest, at index 0.
        if ((showing.Find(shown => shown.Value == text) ?? (showing.Count == MostAtOnce ? showing[0] : null)) is { } replaced)
            Remove(replaced);
        var words = Ui.Piece(new Text { Value = text, Size = 18, IsHeavy = false, IsRich = false, Hugs = true });
        var fade = new Group { Alpha = 0 };
        Object.AddChild(Ui.Column(words).Padded(22, 13).On(Surfaces.Pill).With(fade).Object);
        showing.Add(words);
        // Alpha climbs from 0.1 and falls back the same way: over 2 seconds, a share of 0.05 gives
        // 0.1 + 0.05 * 2 / 0.2 = 0.6.
        words.StartRoutine(Helper.Over(
            seconds,
            share => fade.Alpha = 0.1f + Math.Min(share, 1 - share) * seconds / FadeSeconds,
            () => Remove(words),
            onRealTime: true));
    }

    private void Remove(Text words)
    {
        showing.Remove(words);
        words.Object.Parent!.Active = false;
        words.Object.Parent.Destroy();
    }
}
