namespace Hollowtide.Content;

/// <summary>What each slot of the prize table looks like, on the wheel and when it is won.</summary>
internal static class PrizePictures
{
    private static readonly Picture TwoDiamonds = Pen.Icon(pen => pen.Put(Icons.Diamond, 21, 26, 40, -16).Put(Icons.Diamond, 41, 38, 44, 12));

    private static readonly Picture DiamondChest = Pen.Icon(pen => pen
        .Shape("M10 32V16q0-11 11-11h22q11 0 11 11v16z", Palette.Wood)
        .Put(Icons.Diamond, 17, 28, 24, -22).Put(Icons.Diamond, 47, 28, 24, 22).Put(Icons.Diamond, 32, 24, 30)
        .Shape(Pen.Box(6, 34, 52, 26, 4), Palette.Terracotta).Shape(Pen.Box(4, 33, 56, 8, 3), Palette.Gold)
        .Shape(Pen.Box(26, 37, 12, 14, 3), Palette.Gold).Line("M32 43v3", Palette.Ink));

    public static IReadOnlyList<Picture> All { get; } =
    [
        Icons.MagicBat, Icons.Cash, Icons.Diamond, TwoDiamonds, Icons.SlowZone,
        Icons.DiamondPile, Icons.CashPile, Icons.Diamond, Icons.CrazyBall, DiamondChest,
    ];
}
