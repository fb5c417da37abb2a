/*
 * Builds the banner and sets its picture, words and fade again on every frame. All three come from
 * GameTime.RealElapsed, so no timer or current index has to be kept.
 */
namespace Hollowtide.Content;

/// <summary>The banner: a strip that fades from one tip to the next.</summary>
public sealed class TipStrip
{
    private const double SecondsEach = 10, FadeSeconds = 0.3;

    public TipStrip()
    {
        var (picture, words, fade) = (Ui.Icon(null, 30), Ui.Label("", 17).Coloured(Palette.White), new Group());
        var row = Ui.Row(picture, words, Ui.Label("TIP", 14).Coloured(Palette.Gold).Sized(30, 20)).Spaced(4).Sized(520, 30).With(fade);
        Root = Ui.Piece(new Image { Colour = Palette.Ink, BlocksPointer = true }).Named("Banner").Sized(0, Ui.BannerHeight).Holding(row);
        Root.EachFrame(() =>
        {
            // At 37 seconds this picks index 3, and the remainder leads back to the first tip
            // after the last.
            var tip = Tips.All[(int)(GameTime.RealElapsed / SecondsEach) % Tips.All.Count];
            // The fade is 0 at the moment the tip changes, which hides the swap, and half way at
            // 0.15 seconds from either end.
            var age = GameTime.RealElapsed % SecondsEach;
            (picture.Picture, words.Value, fade.Alpha) = (tip.Picture, tip.Words, (float)(Math.Min(age, SecondsEach - age) / FadeSeconds));
        });
    }

    public Image Root { get; }
}
