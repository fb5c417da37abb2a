/*
 * Assembles the main menu and holds the helpers that place and fade its pieces. Build takes the
 * header from Header and the cards from UpgradeCards, makes the side buttons and power counters
 * here, and hands them to one ScreenMainMenu. Side and Tag both go through InRow, so a tag lands
 * on the button of the same row. Gradual fades go through ShownWhile, which asks its condition
 * anew each frame.
 */
using UISystem;

namespace Hollowtide.Content;

/// <summary>The screen behind which the game is played: header, side buttons, power counters and upgrades.</summary>
internal static class MainMenu
{
    private const float FirstButtonTop = 172, ButtonPitch = 92;

    public static ScreenMainMenu Build()
    {
        var (header, buttons, marker) = (Header.Build(), new ModuleMenuButtons(), Ui.Badge().Hidden());
        var sides = Ui.Stack(
            Side(Anchor.TopLeft, 0, "Challenges", Icons.Trophy, buttons.OnChallenges).Holding(marker),
            Side(Anchor.TopLeft, 1, "Daily", Icons.Letter, buttons.OnDailyChallenge),
            Tag(2, "Free!", () => Data.Session.isSpinAvailable),
            Tag(3, "Open!", () => Data.Session.isBagAvailable),
            Turning(Side(Anchor.TopLeft, 2, "Spin", Icons.Wheel, buttons.OnSpinwheel)),
            Side(Anchor.TopLeft, 3, "Bag", Icons.Bag, buttons.OnMagicBag),
            Side(Anchor.TopRight, 0, "Settings", Icons.Gear, buttons.OnSettings),
            Side(Anchor.TopRight, 1, "Shop", Icons.Bat, buttons.OnShop),
            Side(Anchor.TopRight, 2, "Players", Icons.Player, buttons.OnCharacters),
            Side(Anchor.TopRight, 3, "Ranks", Icons.Podium, buttons.OnLeaderBoard));
        // This module follows the header in the screen, so the store button lies over the
        // diamonds' pill.
        Ui.Module(buttons, Header.StoreButton(buttons.OnIAPShop), sides.ShownWhile(() => !IsBehindAPopup()));
        // FindAbove climbs from the ball bar to the button that Header.Build wrapped round it;
        // without that wrapping wicketHolder would be null.
        var screen = new ScreenMainMenu
        {
            upgrades = UpgradeCards.Build(),
            headerInfo = header,
            menuButtons = buttons,
            wicketHolder = header.wicketBarHolder.FindAbove<Button>()!,
            ChallengesMarker = marker.Object,
        };
        return Ui.Module(screen, header, buttons, PowerCounters(), screen.upgrades);
    }

    /// <summary>Fades a piece away during a delivery, to clear the view, and behind a popup, whose edges it would clutter.</summary>
    public static T OnlyAtTheCrease<T>(this T piece) where T : Component =>
        piece.ShownWhile(() => Data.Session.IsAtTheCrease && !IsBehindAPopup());

    /// <summary>
    /// An active popup counts only while its overlay image is enabled.
    /// </summary>
    private static bool IsBehindAPopup() =>
        ViewController.Instance.popups.Exists(entry => entry.popup.isActive && entry.popup.overlay.Get<Image>().Enabled);

    private static T ShownWhile<T>(this T piece, Func<bool> isWanted) where T : Component
    {
        const float FadeSeconds = 0.15f;
        var group = new Group();
        // At 60 frames a second each step is 0.0167 / 0.15, or about 0.11, so a full fade takes
        // nine frames. Real time keeps it going when game time is slowed. The limits of 0 and 1
        // are left to Group.Alpha.
        return piece.With(group).EachFrame(() => group.Alpha += (isWanted() ? 1 : -1) * GameTime.RealDelta / FadeSeconds);
    }

    private static Button Side(Vector2 corner, int row, string caption, Picture icon, Action clicked) =>
        Ui.IconButton(caption, icon, Tone.Blue, clicked, 66)
            .Holding(Ui.Outlined(caption, 16).Sized(84, 21).At(Anchor.Bottom, 0, 15)).InRow(corner, row);

    private static T InRow<T>(this T piece, Vector2 corner, int row) where T : Component
    {
        // Any corner but the top left is taken for the right side. There, row 2 sits 14 in and 172
        // + 2 * 92 = 356 down, and slides in from 110 further right with slowness 1.4.
        var inwards = corner == Anchor.TopLeft ? 1 : -1;
        return piece.At(corner, inwards * 14, FirstButtonTop + row * ButtonPitch).SlidingIn(inwards * -110, 0, slowness: 1 + row * 0.2f);
    }

    private static Button Turning(Button button)
    {
        // Only the first child turns, so the caption that Side adds stays still. This relies on
        // IconButton making its picture the first child.
        button.Object.Children[0].Add(new SpinBtnAnimate { animationCurver = Curves.EaseOut });
        return button;
    }

    // Peeps out from behind a button on the left while something waits there.
    private static ScreenRect Tag(int row, string words, Func<bool> isWaiting)
    {
        var tag = Ui.Icon(Tone.Orange.Face).Sized(66, 38).At(Anchor.Centre, 57, -2)
            .Holding(Ui.Outlined(words, 16).Sized(46, 22).At(Anchor.Centre, 3, -3))
            .With(new FreeSpinAndBagTextAnimate
            {
                startPos = new(0, -2),
                endPos = new(0, -2),
                animationCurve = Curves.EaseOut,
                animationDuration = 0.35f,
            });
        // This group switches at once with isWaiting, while the one that OnlyAtTheCrease puts on
        // the outer stack fades. On a single group the two would overwrite each other's alpha.
        var shown = new Group();
        return Ui.Stack(tag.With(shown)).Sized(66, 68).InRow(Anchor.TopLeft, row).OnlyAtTheCrease()
            .EachFrame(() => shown.Alpha = isWaiting() ? 1 : 0);
    }

    private static ModuleIAPCounters PowerCounters()
    {
        (SpecialPowerType Power, Picture Icon)[] powers =
        [
            (SpecialPowerType.ZoneSlow, Icons.SlowZone),
            (SpecialPowerType.CrazyBall, Icons.CrazyBall),
            (SpecialPowerType.MagicalBat, Icons.MagicBat),
        ];
        var counters = Array.ConvertAll(powers, power =>
        {
            var count = Ui.Outlined("", 20);
            return (power.Power, Count: count, Badge: Ui.Pill(power.Icon, count).Sized(92, 44).Object);
        });
        var row = Ui.Row([.. counters.Select(counter => counter.Badge.Get<ScreenRect>())]);
        return Ui.Module(new ModuleIAPCounters { Counters = counters }, row.At(Anchor.Top, 0, 166));
    }
}
