/*
 * Builds the popups in which the wheel is spun and the bag awaited, and the two that show what was
 * won. Each builder makes the popup with its texts and pictures, then lays those same objects out
 * through Ui.Popup. Callbacks that run each frame read the popup's state and adjust the view to
 * it. The prize popups use the same Records.Prizes and PrizePictures.All as PrizeWheel, so the
 * tables must keep one order.
 */
using System.Text.RegularExpressions;
using UISystem;

namespace Hollowtide.Content;

/// <summary>The popups of the wheel and the bag.</summary>
internal static partial class PrizePopups
{
    private static readonly Surface Night = new((canvas, area) =>
    {
        var pen = new Pen(canvas).Slab(area, 20, Palette.Ink);
        // The ink slab stays visible as a border, and everything below is measured from this
        // smaller area.
        area.Inflate(-Pen.InkWidth, -Pen.InkWidth);
        pen.Slab(area, 17, Colour.Hex(0x2b2a78), Colour.Hex(0x9560e8))
            .Flat($"M{area.MidX - 130} {area.Bottom - 34}a130 22 0 1 0 260 0a130 22 0 1 0-260 0z", Palette.Lilac with { A = 0.6f });
        // A fixed seed gives the same sky each time an area of the same size is drawn.
        var chance = new Random(7);
        for (var star = 0; star < 36; star++)
        {
            var x = area.Left + 14 + chance.NextSingle() * (area.Width - 28);
            // Centres end 66 above the bottom and a star reaches less than 9, so the stars stay
            // clear of the lilac ellipse, whose top is 56 above it.
            var y = area.Top + 14 + chance.NextSingle() * (area.Height - 80);
            var size = 3 + chance.NextSingle() * 6;
            pen.Flat(Pen.Spiked(x, y, 8, size, size * 0.3f), (star % 3 == 0 ? Palette.Gold : Palette.White) with { A = 0.75f });
        }
    });

    /// <summary>From the front to the back.</summary>
    public static PopupView[] All() =>
    [
        new(PopupName.SpinWheelRewards, WheelPrize()),
        new(PopupName.SpinWheel, Wheel()),
        new(PopupName.MagicBagRewards, BagPrize()),
        new(PopupName.MagicBag, BagWait()),
    ];

    private static PopupSpinWheel Wheel()
    {
        var (wheel, spin, clock) = (new PrizeWheel(), Ui.Button("Spin!", Tone.Green).Named("Spin the wheel"), Ui.Icon(Icons.Clock, 40));
        var popup = new PopupSpinWheel
        {
            _SpinWheel = wheel.Wheel,
            SpinWheelTexts = wheel.Labels,
            btnSpin = spin,
            _Spin = Tone.Green.Face,
            _Respin = Tone.Violet.Face,
            TimerBox = Ui.Row(clock, Ui.Label("Free spin in", 24).Sized(134, 40)).Sized(186, 40).Object,
            TimeText = Ui.Label("", 32).Sized(150, 44),
            coinCount = Ui.Outlined("0"),
        };
        var caption = spin.Caption;
        // Set anew each frame, so a caption written elsewhere would not last. While the timer box
        // shows, the button offers a video instead of a free spin.
        spin.Does(popup.OnClickSpinBtn).Shining(3).EachFrame(() =>
            (caption.Value, caption.Icon) = popup.TimerBox.Active ? ("Spin again", Icons.Video) : ("Spin!", null));
        Ui.Popup(
                popup,
                "Lucky wheel",
                Ui.Stack(wheel.Piece.At(Anchor.Bottom)).Sized(0, 462),
                Ui.Row(popup.TimerBox.Get<ScreenRect>(), popup.TimeText),
                spin.Sized(0, 78),
                Ui.Stack().Sized(0, 1))
            .WithClose().WithDiamonds(popup.coinCount);
        // Must follow WithClose, which adds the close button. Single throws unless exactly one
        // button besides spin is found, so adding another to this popup means finding the close
        // button differently.
        var close = popup.Object.FindAll<Button>().Single(button => button != spin);
        return popup.EachFrame(() => close.Interactable = !wheel.Wheel.spinning);
    }

    private static PopupSpinwheelRewards WheelPrize()
    {
        var popup = new PopupSpinwheelRewards
        {
            _SpinWheelData = Records.Prizes,
            rewardSprites = PrizePictures.All,
            ItemImage = Ui.Icon(null, 160).Throbbing(0.04f),
            ItemText = Announcement(),
        };
        return Ui.Popup(popup, "You won!", Ui.Hero(popup.ItemImage, 210), popup.ItemText, Choices(popup));
    }

    private static PopupMagicBag BagWait()
    {
        var cut = Ui.VideoButton("Skip").Named("Shorten the wait");
        // The popup supplies just the time, and this puts the word in front: 10 becomes "Skip 10".
        cut.Caption.Dress = minutes => $"Skip {minutes}";
        var popup = new PopupMagicBag { BagTimerText = Ui.Outlined("", 52), speedUpBtnText = cut.Caption };
        var bag = new Portrait(240, 220, MagicBag.AtRest) { Eye = new(0, 3, -10), Focus = new(0, 1.35f, 0), VerticalFieldOfView = 19 };
        return Ui.Popup(
                popup,
                "Magic bag",
                Ui.Stack(Ui.Icon(bag).Sized(240, 220).At(Anchor.Bottom, 0, -12)).On(Night).Sized(0, 250),
                Ui.Label("The next bag drops in", 24),
                Ui.Icon(Surfaces.Pill).Sized(300, 72).Holding(popup.BagTimerText.Sized(-30, -8)),
                cut.Does(popup.OnSpeedTimer))
            .WithClose();
    }

    private static PopupMagicBagOpen BagPrize()
    {
        const float StageHeight = 400;
        var bag = MagicBag.Build();
        // The portrait draws this outer object, so the bag inside it can be switched off without
        // the portrait losing its subject.
        var setup = new SceneObject("Bag setup").With(bag);
        bag.Active = false;
        var popup = new PopupMagicBagOpen
        {
            _SpinWheelData = Records.Prizes,
            rewardSprites = PrizePictures.All,
            ItemImage = Ui.Icon(null, 140).Throbbing(0.04f),
            ItemText = Announcement(),
            _BagRenderImage = bag.Get<Animator>(),
            BagSetup = bag,
            _RewardContents = new Engine.Group(),
        };
        var picture = new Portrait(300, 394, () => setup)
        {
            Eye = new(0, 4.4f, -18),
            Focus = new(0, 2.7f, 0),
            VerticalFieldOfView = 20.5f,
            IsLive = true,
        };
        // Engine.Group is written out because System.Text.RegularExpressions has a Group too.
        var (prize, suspense) = (Ui.Hero(popup.ItemImage, 190).At(Anchor.Top), new Engine.Group());
        var words = Ui.Column(popup.ItemText, Choices(popup)).At(Anchor.Bottom);
        var reward = Ui.Stack(prize, words).With(popup._RewardContents).EachFrame(() =>
        {
            // The prize leaps out of the bag as it appears.
            var shown = popup._RewardContents.Alpha;
            // Reaches its end at an alpha of 0.625, since 0.625 * 1.6 = 1. Meanwhile the prize
            // rises from 230 to 14 below the top and grows from a fifth to full size. Lerp doesn't
            // clamp, so an overshoot carries it past both.
            var leap = Curves.Overshoot(Math.Min(1, shown * 1.6f));
            (prize.Position, prize.Object.LocalScale) = (new(0, float.Lerp(230, 14, leap)), new(0.2f + 0.8f * leap));
            // The question is gone by an alpha of 0.2, well before the prize has settled.
            suspense.Alpha = 1 - shown * 5;
        });
        Ui.Popup(popup, "Magic bag", Ui.Stack(
            Ui.Stack(Ui.Icon(picture).Sized(300, 394)).On(Night).Sized(0, StageHeight).At(Anchor.Top),
            Ui.Label("What's inside?", 40).Sized(0, 200).At(Anchor.Bottom).With(suspense),
            reward).Sized(0, StageHeight + 206));
        Booth.Run(setup, popup);
        return popup;
    }

    private static Layout Choices(PopupPrize popup) =>
        Ui.Row(Ui.Button("Collect", Tone.Green, popup.Hide), Ui.VideoButton("Double", popup.DoubleRewards));

    private static Text Announcement() =>
        Ui.Label("", 23, dress: text => Winnings().Replace(text, "\n<size=42><color=darkblue>$1</color></size>")).Sized(0, 114);

    /// <summary>
    /// Matches the first space that a digit follows, and the rest of that line. "You won 50 gems"
    /// keeps "You won", and "50 gems" goes below it in large type; the space lies outside the group
    /// and is dropped. Text without such a number passes unchanged.
    /// </summary>
    [GeneratedRegex(@" (\d.*)")]
    private static partial Regex Winnings();
}
