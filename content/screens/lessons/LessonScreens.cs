/*
 * Builds the tutorial screens and hands them, hidden, to a TutorialsHandler. Wire finds the real
 * controls and describes each lesson through Timed, Choice, Upgrading or Refill, which all end in
 * Screen; the swipe lesson alone is put together by hand. Screen joins a coach's card, invisible
 * buttons and a Spotlight that lights the subject through the one shared veil. Places are passed
 * as functions and asked for again each frame, and clicks are reported to the handler.
 */
using SkiaSharp;
using UISystem;

namespace Hollowtide.Content;

/// <summary>The eight tutorial screens. Each lights the real control, wherever the view's shape has put it.</summary>
internal sealed class LessonScreens
{
    /// <summary>The name of whichever button moves a lesson on.</summary>
    private const string ButtonName = "Lesson";

    private const float BallLight = 74, LetterLight = 46;

    private static readonly Vector2 LowerRight = new(0.8f, 0.58f);

    private static readonly Picture Halo = Pen.Icon(pen => pen
        .Line(Pen.Circle(32, 32, 28), Palette.Ink, 7).Line(Pen.Circle(32, 32, 28), Palette.Gold, 4));

    /// <summary>
    /// One veil serves all the spotlights, so only one lit lesson should be active at a time. It is
    /// made before Wire runs because Screen hands it to each Spotlight.
    /// </summary>
    private readonly Veil overlay = Ui.Piece(new Veil { Colour = Colour.Hex(0x0b1230) with { A = 0 } });

    /// <summary>
    /// Looked up at each use. The lessons' callbacks are written before Wire creates the handler,
    /// so they must not read it until they are clicked.
    /// </summary>
    private static TutorialsHandler Tutorials => TutorialsHandler.Instance;

    /// <param name="stage">The game's interface, whose controls the lessons point at.</param>
    public static SceneObject Build(ViewController stage) => new LessonScreens().Wire(stage);

    /// <summary>
    /// A button without a picture of its own, to be laid over a real control or left to catch
    /// clicks anywhere.
    /// </summary>
    private static Button Catch(Action? clicked = null) => Ui.Piece(new Button()).Named(ButtonName).Does(clicked);

    /// <summary>
    /// Gives back a question, not an answer: the bounds are measured at each call, and so follow
    /// the control when the layout changes.
    /// </summary>
    private static Func<SKRect?> PlaceOf(SceneObject control) => () => Interface.BoundsOf(control);

    /// <summary>
    /// A square about a thing in the world: at 200, 300 with a radius of 74, it starts at 126, 226
    /// and is 148 wide. It is null when the thing is absent or destroyed, or has no place in the
    /// view; Over then hides its piece.
    /// </summary>
    private static SKRect? Around(SceneObject? thing, float radius) =>
        thing is { IsDestroyed: false } && Camera.Main?.WorldToView(thing.Position) is { } at
            ? SKRect.Create(at.X - radius, at.Y - radius, 2 * radius, 2 * radius)
            : null;

    private SceneObject Wire(ViewController stage)
    {
        // The stage must already hold its popups and main menu, since their controls are reached
        // into while the lessons are built.
        var shop = stage.GetPopup<PopupShop>(PopupName.Shop)!;
        var (left, right, swipeText) = (Coach.DraggingHand(-1), Coach.DraggingHand(1), Coach.Title());
        // The handler receives these as a bare array, where position is all that tells one lesson
        // from another. Keep the order in step with TutorialsHandler.
        ScreenRect[] screens =
        [
            Timed(
                "Let's bat!", "Click anywhere to swing. The nearer the needle is to the middle, the better the hit!",
                () => MeterDial.Area, 30, CardPlace.Sky, new(0.62f, 0.84f), () => Tutorials.OnBatSwingAction()),
            Timed(
                "Green is Perfect!", "I'll hold the needle in the green for you. Click, and watch it fly!",
                () => MeterDial.Area, 30, CardPlace.Sky, new(0.55f, 0.3f), () => Tutorials.OnPerfectSwingAction()),
            Timed(
                "Keep it going!", "Click just as the ball lands to bounce it on. You have three bounces for every hit.",
                () => Around(BallScript.Instance.Object, BallLight), BallLight, CardPlace.Above, new(0.8f, 0.72f),
                () => Tutorials.OnBounceAction()),
            Choice(
                "A new bat!", "You unlock one with each new level. Click it to give it a try.",
                shop.batSelection.bats, () => Tutorials.OnShopBatAction()),
            Choice(
                "A new ball!", "You won it with your challenges. Click it to put it into play.",
                shop.ballSelection.balls, () => Tutorials.OnBallShopAction()),
            Upgrading(stage.GetScreen<ScreenMainMenu>(ScreenName.Main)!.upgrades),
            Refill(stage.GetPopup<PopupEmptyBallsBar>(PopupName.NoEnoughBalls)!),
            Ui.Stack(
                Ui.Icon(Halo).Over(() => Around(BallScript.Instance.TutorialLetter, LetterLight)),
                Coach.Card(swipeText, Coach.Words("Hold the mouse button down and drag sideways to steer the ball."))
                    .At(Anchor.Bottom, 0, -160),
                left.At(Anchor.Bottom, 0, -390),
                right.At(Anchor.Bottom, 0, -390)).Solid(),
        ];
        var handler = new TutorialsHandler
        {
            Overlay = overlay,
            TutorialScreens = [.. screens.Select(screen => screen.Hidden().Object)],
            LeftHand = left.Object,
            RightHand = right.Object,
            SwipeTutorialText = swipeText,
        };
        // The overlay is held first, so that the cards and hands are drawn over its dark and not
        // under it.
        return Ui.Piece(handler).With(new Canvas { SortOrder = Ui.TutorialOrder }).Holding([overlay, .. screens]).Object;
    }

    /// <summary>As in play, it is the press that counts, and it counts anywhere.</summary>
    private ScreenRect Timed(string title, string words, Func<SKRect?> subject, float radius, CardPlace place, Vector2 pointsAt, Action act)
    {
        var anywhere = Catch();
        anywhere.Pressed += act;
        // The hand sits in a Stack because Over moves and resizes the piece it is given. The Stack
        // takes the subject's area, and the hand keeps its place as a fraction of it.
        return Screen(title, Coach.Words(words), subject, radius, place, anywhere, Ui.Stack(Coach.ClickingHand(pointsAt)).Over(subject));
    }

    private ScreenRect Choice(string title, string words, ShopEntry[] entries, Action choose)
    {
        // One index picks the prize among both bats and balls, so either array must reach that
        // far.
        var tile = PlaceOf(entries[TutorialsHandler.FirstPrize].Object);
        var button = Catch(choose).Holding(Coach.ClickingHand(LowerRight, 50)).Over(tile);
        return Screen(title, Coach.Words(words), tile, Surfaces.ButtonRadius, CardPlace.Above, button);
    }

    private ScreenRect Upgrading(ModuleUpgrade upgrades)
    {
        var card = upgrades.upgradeUI[(int)Upgrade.Power];
        var (tile, plate) = (PlaceOf(upgrades.Tiles[(int)Upgrade.Power].Object), PlaceOf(card.holder));
        // Left without an action for now: the step needs this button as its HandImage, and the
        // click needs the step. The action is added below, once both exist.
        var open = Catch().Holding(Coach.ClickingHand(new(0.8f, 0.4f), 80)).Over(tile);
        var step = new PowerupTutorial { upgradeUI = card, InfoText = Coach.Words(), HandImage = open.Object };
        var price = PlaceOf(card.button.Object);
        // Whether the first button is active tells the two halves of the lesson apart. While it
        // is, this place is null and Over keeps the second hand unseen.
        var buy = Catch(step.OnApplyUpgrade).Holding(Coach.ClickingHand(new(0.72f, 0.8f), 10))
            .Over(() => open.Object.Active ? null : price());
        // The light follows the same test, moving from the upgrade's tile to the card's plate once
        // the first button is inactive.
        return Screen(
                "Hit it harder!", step.InfoText, () => open.Object.Active ? tile() : plate(), Surfaces.ButtonRadius, CardPlace.Above,
                open.Does(step.OnPowerButtonClicked), buy)
            .With(step);
    }

    // Nobody is made to watch a video: a click anywhere else ends the lesson too.
    private ScreenRect Refill(PopupEmptyBallsBar popup)
    {
        // Found by name, so renaming the popup's button makes First throw while the lessons are
        // built.
        var video = PlaceOf(popup.Object.Tree().First(piece => piece.Name == "Watch"));
        var watch = Catch(Dismiss).Named("Lesson's video").Does(popup.OnYes).Holding(Coach.ClickingHand(new(0.72f, 0.5f), 75)).Over(video);
        var words = Coach.Words("Balls come back as you wait, or a video fills the bar at once. Click anywhere to go on.");
        // The button over the video comes after the one that catches clicks anywhere, and so lies
        // on top of it where they overlap.
        return Screen("Time for tea!", words, video, Surfaces.ButtonRadius, CardPlace.Below, Catch(Dismiss), watch);

        static void Dismiss() => Tutorials.OnNoEnoughBallsAction();
    }

    /// <summary>
    /// Radius is the corner radius of the hole before its margin is added. The controls follow the
    /// card, so one that fills the screen covers the card as well.
    /// </summary>
    private ScreenRect Screen(string title, Text words, Func<SKRect?> subject, float radius, CardPlace place, params Component[] controls)
    {
        var tail = Ui.Icon(Icons.Pointer, 30).At(Anchor.Bottom, 0, 20);
        var card = Coach.Card(Coach.Title(title), words).Holding(tail);
        return Ui.Stack([card, .. controls]).Solid()
            .With(new Spotlight { Overlay = overlay, Subject = subject, Radius = radius, Card = card, Place = place, Tail = tail.Rect });
    }
}
