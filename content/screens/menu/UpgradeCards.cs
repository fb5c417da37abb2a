/*
 * Builds the four upgrade tiles and their cards and wires both to one ModuleUpgrade. Build makes
 * the cards first, because each tile shows the marker that its card's UpgradeUI holds, then pairs
 * tiles and cards by their place in Looks. A tile's press calls OnSelectUpgrade and a card's buy
 * button calls OnApplyUpgrade, both with the upgrade's name in lower case.
 */
namespace Hollowtide.Content;

/// <summary>The four tiles along the bottom of the view, and the card that each opens above them.</summary>
internal static class UpgradeCards
{
    private const float Width = 512, TileHeight = 106, Gap = 8;
    private const float TilesAt = -Ui.BannerHeight - 12;

    /// <summary>
    /// Keep the rows in the order of the Upgrade values: tiles are laid out by row, but Card aims
    /// its pointer by the enum's number.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new(Upgrade.Power, Tone.Red, Icons.Power, "Hit the ball with", "more power"),
        new(Upgrade.Speed, Tone.Blue, Icons.Speed, "Send the ball off", "faster"),
        new(Upgrade.Bounce, Tone.Green, Icons.Bounce, "Give the ball", "more bounce"),
        new(Upgrade.Offline, Tone.Violet, Icons.Clock, "Earn at a rate of", "while you are away"),
    ];

    public static ModuleUpgrade Build()
    {
        var cards = Array.ConvertAll(Looks, Card);
        var tiles = Looks.Zip(cards, Tile).ToArray();
        var module = new ModuleUpgrade { Tiles = tiles, upgradeUI = cards, HzGrp = Ui.Row(tiles).Spaced(Gap) };
        // Wired only now, since the handlers need the module, which in turn needs the tiles and
        // cards.
        foreach (var (tile, card) in tiles.Zip(cards))
        {
            var name = card.upgrade.ToString().ToLowerInvariant();
            tile.Does(() => module.OnSelectUpgrade(name));
            card.button.Does(() => module.OnApplyUpgrade(name));
        }
        var row = module.HzGrp.Sized(Width, TileHeight).At(Anchor.Bottom, 0, TilesAt);
        return Ui.Module(module, Ui.Stack([row, .. cards.Select(card => card.holder.Get<ScreenRect>())]).OnlyAtTheCrease());
    }

    private static Button Tile(Look look, UpgradeUI card) => Ui
        .Pressable(
            look.Name,
            null,
            Ui.Icon(look.Icon, 58).At(Anchor.Top, 0, 8),
            Ui.Outlined(look.Name, 22).At(Anchor.Bottom, 0, -12),
            card.Marker.Get<Image>())
        .On(look.Tone.Face).Sized(0, TileHeight).SlidingIn(0, 200, slowness: 1 + (int)look.Upgrade * 0.2f);

    private static UpgradeUI Card(Look look)
    {
        var (title, description) = (Ui.Label("", 26, Anchor.Left), Ui.Paragraph("", 18, Anchor.Left));
        var cost = Ui.Outlined("", 23).Sized(0, 0);
        var buy = Ui.Pressable(
            $"Buy {look.Name}",
            null,
            Ui.Stack(Ui.OnFace(cost)).On(Tone.Green.Face),
            Ui.Stack(Ui.OnFace(Ui.Row(Ui.Icon(Icons.Video, 46), Ui.Outlined("Free", 26)))).On(Tone.Violet.Face));
        // The distance from the middle of the row to the tile's centre. The pitch is (512 + 8) / 4
        // = 130, so values 0 to 3 give -195, -65, 65 and 195.
        var overTile = ((int)look.Upgrade - 1.5f) * (Width + Gap) / Looks.Length;
        var holder = Ui.Plate(122, Ui.Icon(look.Icon, 64), Ui.Column(title, description).Spaced(0), buy.Shining().Sized(164, 86))
            .Holding(Ui.Icon(Icons.Pointer, 30).At(Anchor.Bottom, overTile, 20))
            .Sized(Width, 122).At(Anchor.Bottom, 0, TilesAt - TileHeight - 16).SlidingIn(0, 40, slowness: 0.6f).Solid();
        return new UpgradeUI
        {
            upgrade = look.Upgrade,
            title = look.Name,
            descriptionPrefixText = look.Before,
            descriptionPostfixText = look.After,
            holder = holder.Named($"{look.Name} card").Hidden().Object,
            titleText = title,
            descriptionText = description,
            upgradeCostText = cost,
            button = buy,
            Marker = Marker(),
        };
    }

    /// <summary>
    /// Both pictures start hidden, and the video icon is a child of the other, so showing the
    /// marker alone doesn't bring it out.
    /// </summary>
    private static SceneObject Marker() => Ui.Icon(Icons.Upgradable, 34).At(Anchor.TopRight, 4, -10).Throbbing(0.1f)
        .Holding(Ui.Icon(Icons.Video, 46).Hidden()).Hidden().Object;

    private sealed record Look(Upgrade Upgrade, Tone Tone, Picture Icon, string Before, string After)
    {
        /// <summary>
        /// Renaming an Upgrade member changes the captions, the object names and, through Build,
        /// the names passed to the module.
        /// </summary>
        public string Name => Upgrade.ToString();
    }
}
