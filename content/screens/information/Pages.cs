/*
 * Builds the text pages that the terms and the hub lead to. A page is created with its Content, a
 * scrolling list of sections, and Frame then puts that content under a title with any links below
 * it. WithBothLinks is Frame with the two online links added. About us goes its own way, with a
 * postcard and two labels in place of a list.
 */
namespace Hollowtide.Content;

/// <summary>The pages of words. Every sentence here is a promise about the program: change it when the program changes.</summary>
internal static class Pages
{
    /// <summary>
    /// The object initialiser sets Content before WithBothLinks is called, and Frame relies on that
    /// when it reads page.Content.
    /// </summary>
    public static PopupTermsConditions Terms() => WithBothLinks("Terms", new PopupTermsConditions
    {
        Content = Sections(
            height: 436,
            Section(Icons.Gift, "Free to play", "Nothing in the game costs real money, and you need no account."),
            Section(Icons.CashPile, "Play money",
                "Cash, diamonds and prizes count only inside the game. They cannot be bought or sold."),
            Section(Icons.Home, "Yours to keep",
                "Your progress lives in one folder on this computer. Copy it to keep it safe: there is no other copy.")),
    });

    public static PopupEULA Licence() => WithBothLinks("Licence", new PopupEULA
    {
        Content = Sections(
            height: 436,
            Section(Icons.Bat, "Made for this game", "The town, the cast, the pictures and the music were all made for Hollowtide."),
            Section(Icons.Gear, "Open-source parts",
                "The window, the drawing and some of the plumbing rest on open-source libraries, each under its own licence."),
            Section(Icons.Letter, "The lettering", "The font is under the Open Font License, which comes with the game as OFL.txt.")),
    });

    public static PopupPrivacyPolicy Privacy()
    {
        // The path is read once, when the page is built, so the host must be ready by then. Rich
        // text is off, which shows the folder's name as it is written.
        var folder = Ui.Label(Runtime.Host.DataFolder, 16, Anchor.Left, isRich: false).Coloured(Palette.Blue).Sized(0, 24);
        var popup = new PopupPrivacyPolicy
        {
            Content = Sections(
                height: 508,
                Section(Icons.Shield, "What it sends",
                    "As shipped, nothing. If you name servers in settings.json, it talks to those, and tells them such things as "
                    + "its id, your scores and your profile's name."),
                Section(Icons.Page, "What it stores",
                    "Your progress, settings and scores, the age you gave, random ids, and a log of what the game did."),
                Section(Icons.Home, "Where", "All in this folder. Delete it, and the game forgets you.").Holding(folder)),
        };
        // This page has a single link, so it calls Frame itself instead of WithBothLinks.
        return Frame(popup, "Privacy", Link("Privacy online", popup.OnPrivacyPolicyURLClicked));
    }

    /// <summary>
    /// Passes no links, so the frame holds the sections alone.
    /// </summary>
    public static PopupDisclaimer Disclaimer() => Frame(new PopupDisclaimer
    {
        Content = Sections(
            height: 408,
            Section(Icons.Video, "No real adverts", "The videos and banners are only tips about the game. Nobody pays for them."),
            Section(Icons.Friends, "All make-believe", "The town, its batsmen and its bowlers are invented. None is a real person."),
            Section(Icons.Ball, "Not quite cricket",
                "Real balls do not fly for miles. Please do not aim one at your neighbours' windows.")),
    }, "Disclaimer");

    public static PopupAboutUs AboutUs()
    {
        // Both labels start empty and are kept on the popup, which can then fill in the version
        // and the id.
        var popup = new PopupAboutUs { GameVersion_Text = Ui.Label("", 24), DeviceId_Text = Ui.Label("", 18, isRich: false) };
        var logo = Logo.Build().At(Anchor.Centre, 0, -24);
        // Scales the whole logo to 62 percent, so that it sits inside the postcard, which is 280
        // high.
        logo.Object.LocalScale = new(0.62f);
        return Ui.Popup(
            popup,
            "About us",
            Ui.Icon(Seaside.Postcard).Sized(0, 280).Holding(logo),
            popup.GameVersion_Text,
            Ui.Paragraph("A sunny town by the sea, and a children's cricket team that hits the ball clean across it.", 20),
            Ui.Plate(76, popup.DeviceId_Text.Sized(0, 52)),
            Ui.Paragraph("The id is random, and made for this installation.", 17)).WithClose();
    }

    /// <summary>
    /// The constraint to TextPage supplies both link handlers. The two links share a row, so Frame
    /// sees them as one component. Returning T keeps the page's own type for the caller.
    /// </summary>
    private static T WithBothLinks<T>(string title, T page) where T : TextPage => Frame(
        page, title, Ui.Row(Link("Terms online", page.OnTCURLClicked), Link("Privacy online", page.OnPrivacyPolicyURLClicked)));

    /// <summary>
    /// The spread puts the content first and the links after it; with no links it adds nothing.
    /// </summary>
    private static T Frame<T>(T page, string title, params ReadOnlySpan<Component> links) where T : TextPage =>
        Ui.Popup(page, title, [page.Content, .. links]).WithClose();

    private static Button Link(string caption, Action clicked) =>
        Ui.Pressable(caption, clicked, Ui.OnFace(Ui.Outlined(caption, 20))).On(Tone.Blue.Face).Sized(0, 56);

    /// <summary>
    /// The height is fixed for each page, so longer text makes the list scroll and does not make
    /// the popup grow.
    /// </summary>
    private static ScrollView Sections(float height, params ReadOnlySpan<Component> sections) =>
        Ui.List(height, Ui.Column(sections).Spaced(10));

    /// <summary>
    /// One plate for each topic: icon and heading share a row, and the words run below at full
    /// width.
    /// </summary>
    private static Layout Section(Picture icon, string heading, string words) =>
        Ui.Column(Ui.Row(Ui.Icon(icon, 40), Ui.Label(heading, 24, Anchor.Left)), Ui.Paragraph(words, 19, Anchor.Left))
            .Spaced(4).On(Surfaces.Plate).Padded(18, 12, bottom: 20);
}
