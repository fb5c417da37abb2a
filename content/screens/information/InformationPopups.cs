/*
 * Assembles the terms popup with its six pages, the information hub, and the questions about
 * rating and leaving. The terms and the hub show the same six tiles through PageButtons, which
 * binds them to the handlers of whichever PageHub it is given. Handlers belong to the popup, so
 * each popup is created before the buttons that call it. TermsAndPages builds a new set on every
 * call and pairs each popup with its name.
 */
using UISystem;

namespace Hollowtide.Content;

/// <summary>The terms, the information hub, and the two small questions.</summary>
internal static class InformationPopups
{
    /// <summary>The terms and their six pages, which both scenes have.</summary>
    public static PopupView[] TermsAndPages() =>
    [
        new(PopupName.HowToPlay, HowToPlayPage.Build()),
        new(PopupName.AboutUs, Pages.AboutUs()),
        new(PopupName.TermsConditions, Pages.Terms()),
        new(PopupName.PrivacyPolicy, Pages.Privacy()),
        new(PopupName.EULA, Pages.Licence()),
        new(PopupName.Disclaimer, Pages.Disclaimer()),
        new(PopupName.Info, Terms()),
    ];

    /// <summary>
    /// PageButtons receives the new popup as its hub, so the tiles call this popup's own handlers.
    /// </summary>
    public static PopupAbout About() => Ui.Popup<PopupAbout>("Information", PageButtons).WithClose();

    public static PopupRateUs RateUs()
    {
        var popup = new PopupRateUs { DontShowMeAgain = Ui.Checkbox("Don't ask me again") };
        popup.DontShowMeAgain.Changed += popup.OnDontshowmeagain;
        // Places run from -2 to 2, sorted so that the outer stars come first and the middle one
        // last in the stack. Place 2 gives size 76, 168 across, 20 up and down the arc, and a tilt
        // of -24; place 0 gives size 108 at -8, upright.
        var stars = Enumerable.Range(-2, 5).OrderByDescending(Math.Abs).Select(place =>
            Ui.Icon(Icons.Star, 108 - 16 * Math.Abs(place)).At(Anchor.Centre, place * 84, place * place * 7 - 8).Tilted(place * -12));
        return Ui.Popup(
            popup,
            "Having fun?",
            Ui.Hero(Ui.Stack([.. stars])),
            Ui.Paragraph("If you like Hollowtide,\ngive it a few stars!", 26, isHeavy: true),
            popup.DontShowMeAgain.Sized(250, 48),
            Ui.Row(Ui.Button("Not now", Tone.Blue, popup.OnCancel), Ui.Button("Rate", Tone.Green, popup.OnRateUs, Icons.Star)));
    }

    public static PopupExit Exit() => Ui.Popup<PopupExit>("Leave the game?", popup => Ui.Column(
        Ui.Hero(Ui.Icon(Icons.Stumps, 112)),
        Ui.Paragraph("Stumps for today?\nYour progress is saved.", 26, isHeavy: true),
        Ui.Row(Ui.Button("Stay", Tone.Green, popup.onNo), Ui.Button("Leave", Tone.Red, popup.onYes, Icons.Door))).Spaced(20));

    private static PopupInfo Terms()
    {
        // The popup holds the same checkbox and button that the layout shows, so its toggle
        // handler can reach both.
        var popup = new PopupInfo { IAccept = Ui.Checkbox("I accept the terms"), OnIAccept = Ui.Button("Accept", Tone.Green) };
        popup.IAccept.Changed += popup.OnIAcceptToggle;
        return Ui.Popup(
            popup,
            "Before you bat",
            Ui.Paragraph("Hollowtide is free to play and keeps your progress on this computer. These short pages tell the rest."),
            PageButtons(popup),
            popup.IAccept.Sized(240, 48),
            popup.OnIAccept.Does(popup.OnIAccpetButton)).WithClose();
    }

    private static Layout PageButtons(PageHub hub) => Ui.Grid(
        3,
        Tile("How to play", Icons.Bat, hub.OnHowToPlay),
        Tile("Terms", Icons.Page, hub.OnTermsConditions),
        Tile("Privacy", Icons.Shield, hub.OnPrivacyPolicy),
        Tile("Licence", PagePictures.Seal, hub.OnEULA),
        Tile("Disclaimer", Icons.Alert, hub.OnDisclaimer),
        Tile("About us", Icons.Heart, hub.OnAboutUs));

    /// <summary>
    /// The caption serves twice: it is given to the pressable itself and drawn as the text under
    /// the icon.
    /// </summary>
    private static Button Tile(string caption, Picture icon, Action clicked) => Ui.Pressable(
            caption, clicked, Ui.Icon(icon, 60).At(Anchor.Top, 0, 14), Ui.Outlined(caption, 19).Sized(-20, 26).At(Anchor.Bottom, 0, -16))
        .On(Tone.Blue.Face).Sized(0, 122);
}
