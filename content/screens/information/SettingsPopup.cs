/*
 * Builds the settings popup from four plates of the same shape: icon, name, hint and a control.
 * Two controls are switches whose whole face is a picture, On or Off, and two are ordinary
 * buttons. The popup is created first with the controls it must change later, and their clicks are
 * bound to its handlers as the plates are laid out.
 */
namespace Hollowtide.Content;

/// <summary>The settings: a plate for each switch and for each sign-in.</summary>
internal static class SettingsPopup
{
    private const float ControlWidth = 124, ControlHeight = 56;

    /// <summary>
    /// The knob's centre is at 96 when on and 28 when off, the two ends of the pill's straight
    /// part, and the word takes the side that the knob leaves free.
    /// </summary>
    private static readonly Picture On = SwitchPicture("ON", Tone.Green, knobAt: 96, wordAt: 40);
    private static readonly Picture Off = SwitchPicture("OFF", Tone.Grey, knobAt: 28, wordAt: 84);

    public static PopupSettings Build()
    {
        // Made before the popup, which keeps the login button's caption. Named gives each a name
        // that differs from the word on its face.
        var (login, records) = (Ui.Button("Login", Tone.Blue).Named("Profile"), Ui.Button("Open", Tone.Blue).Named("Record book"));
        // Both switches start with the On picture; the popup holds both pictures, so it can show
        // the other.
        var popup = new PopupSettings
        {
            on = On,
            off = Off,
            soundButton = Ui.Pressable("Sound", null).On(On),
            musicButton = Ui.Pressable("Music", null).On(On),
            facebookButton = login.Caption,
            coinCount = Ui.Outlined("0"),
        };
        return Ui.Popup(
                popup,
                "Settings",
                Setting(Disc(Icons.Sound, Palette.Blue), "Sound", "Hits, chimes and clicks",
                    popup.soundButton.Does(popup.OnToggleSound)),
                Setting(Disc(Icons.Music, Palette.Magenta), "Music", "The seaside tune", popup.musicButton.Does(popup.OnToggleMusic)),
                Setting(Icons.Player, "Profile", "Your place in the Ranks", login.Does(popup.OnFacebookLogin)),
                Setting(Icons.Trophy, "Record book", "Your longest hits", records.Does(popup.OnGooglePlayGames)))
            .WithClose(popup.OnHome).WithDiamonds(popup.coinCount);
    }

    private static Layout Setting(Picture icon, string name, string hint, Button control) => Ui.Plate(
        92,
        Ui.Icon(icon, 52),
        Ui.Stack(Ui.Label(name, 26, Anchor.Left).At(Anchor.Top), Ui.Paragraph(hint, 17, Anchor.Left).At(Anchor.Bottom)).Sized(0, 56),
        control.Sized(ControlWidth, ControlHeight));

    // The signs are white, as is the plate.
    private static Picture Disc(Picture sign, Colour colour) =>
        Pen.Icon(pen => pen.Shape(Pen.Circle(32, 32, 30), colour).Put(sign, 31, 32, 40));

    /// <summary>
    /// The coordinates in the path are written for a canvas of 124 by 56. A change to the control's
    /// size needs new numbers here too.
    /// </summary>
    private static Drawing SwitchPicture(string word, Tone tone, float knobAt, float wordAt) =>
        new((int)ControlWidth, (int)ControlHeight, canvas => new Pen(canvas)
            .Shape("M28 4h68a24 24 0 0 1 0 48H28a24 24 0 0 1 0-48z", tone.Bottom)
            .Letters(word, wordAt, 28, 22, Palette.White)
            .Shape(Pen.Circle(knobAt, 28, 25), Palette.Cream).Glint($"M{knobAt - 15} 25q2-10 12-12"));
}
