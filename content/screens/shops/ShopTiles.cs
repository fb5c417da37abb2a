namespace Hollowtide.Content;

/// <summary>The tiles of the shops. Each is named after what it shows, and dims its picture while it is locked.</summary>
internal static class ShopTiles
{
    private static readonly Curve Squeeze = Curves.Through((0, 1), (0.35f, 0.9f), (0.75f, 1.05f), (1, 1));
    private static readonly Colour Dimmed = Colour.Hex(0xbcc3d8);

    public static ShopEntry Bat(int bat) => Tile(
        Bats.NameOf(bat), 112, Ui.Icon(Portraits.OfBat(bat), 78).At(Anchor.Top, 0, 5),
        Ui.Label($"Level {bat + 1}", 17).Sized(-12, 22).At(Anchor.Bottom, 0, -10));

    public static ShopEntry Ball(int ball) => Tile(Balls.NameOf(ball), 81, Ui.Icon(Portraits.OfBall(ball), 60).At(Anchor.Centre, 0, -2));

    public static CharacterEntry Character(string name, Portrait portrait)
    {
        // A price can be long, so the diamond is small and the digits have the rest of the face.
        var price = Ui.Outlined("", 26).Sized(0, 0);
        var face = Ui.Row(Ui.Icon(Icons.Diamond, 30), price).Spaced(2).Sized(-12, -14).At(Anchor.Centre, 0, -Surfaces.Lip / 2);
        var buy = Foot(Ui.Pressable($"Buy {name}", null, face).On(Tone.Orange.Face));
        var select = Foot(Ui.Button("Select", Tone.Blue)).Named($"Select {name}");
        var inUse = Foot(Ui.Button("In use", Tone.Green));
        (inUse.Interactable, inUse.GreysWhenDisabled) = (false, false);
        var tile = Tile(
            name, 190, Ui.Icon(portrait, 112).At(Anchor.Top, 0, 5), Ui.Label(name, 18).Sized(-14, 24).At(Anchor.Bottom, 0, -54),
            buy, select, inUse);
        return new CharacterEntry(tile, buy, price, select, inUse);

        static Button Foot(Button button) => button.Sized(-16, 44).At(Anchor.Bottom, 0, -11);
    }

    private static ShopEntry Tile(string name, float height, Image picture, params ReadOnlySpan<Component> pieces)
    {
        var gold = Ui.Icon(Surfaces.GoldPlate);
        gold.Enabled = false;
        var tick = Ui.Icon(Icons.Tick, 34).At(Anchor.TopRight, 7, -8);
        var padlock = Ui.Icon(Icons.Lock, 28).At(Anchor.TopRight, 5, -6);
        var entry = new ShopEntry
        {
            SelectedMarker = tick.Object,
            Lock = padlock.Object,
            RegularSprite = Surfaces.Plate,
            LockedSprite = Surfaces.GreyPlate,
            scaleCurve = Squeeze,
        };
        Ui.Piece(new Button()).On(Surfaces.Plate).With(entry).Named(name).Sized(0, height)
            .Holding([gold, picture, .. pieces, tick.With(new Gilding(gold)), padlock.With(new Dimming(picture))]);
        return entry;
    }

    // The gold lies under the picture and the tick over it, for a bat's tip reaches into the tick's corner.
    private sealed class Gilding(Image gold) : Component
    {
        protected override void OnEnabled() => gold.Enabled = true;

        protected override void OnDisabled() => gold.Enabled = false;
    }

    private sealed class Dimming(Image picture) : Component
    {
        protected override void OnEnabled() => picture.Colour = Dimmed;

        protected override void OnDisabled() => picture.Colour = Colour.White;
    }
}
