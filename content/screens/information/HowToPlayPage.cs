/*
 * Stacks four illustrated steps and a closing line in a popup, and takes the steering level from
 * Batsman so that the text follows the rule.
 */
namespace Hollowtide.Content;

/// <summary>The game in four pictures.</summary>
internal static class HowToPlayPage
{
    public static PopupHowToPlay Build() => Ui.Popup<PopupHowToPlay>("How to play", _ => Ui.Column(
        Step(PagePictures.Timing, "1. Hit", "Click when the needle is in the green for a Perfect shot."),
        Step(PagePictures.Bouncing, "2. Bounce", "Click just after the ball lands to send it on, up to three times."),
        Step(PagePictures.Steering, "3. Steer",
            $"From level {Batsman.LevelThatSteers}, drag left or right until your first bounce click."),
        Step(PagePictures.Spending, "4. Upgrade", "Distance earns cash. Spend it to hit even further."),
        Ui.Paragraph("Esc closes a popup, or leaves the game.", 18)).Spaced(10)).WithClose();

    /// <summary>
    /// Heading and words share one stack, as high as the picture, and only their offsets of 10 and
    /// 46 hold them apart; a larger heading needs a larger second offset.
    /// </summary>
    private static Layout Step(Picture picture, string heading, string words) => Ui.Plate(
        136,
        Ui.Icon(picture, 112),
        Ui.Stack(
            Ui.Label(heading, 24, Anchor.Left).At(Anchor.Top, 0, 10),
            Ui.Paragraph(words, 20, Anchor.Left).At(Anchor.Top, 0, 46)).Sized(0, 112));
}
