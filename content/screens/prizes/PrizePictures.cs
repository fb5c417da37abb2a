namespace Hollowtide.Content;

/// <summary>What each slot of the prize table looks like, on the wheel and when it is won.</summary>
internal static class PrizePictures
{
    private static readonly Picture TwoDiamonds =
        Pen.Icon(pen => pen.Put(Icons.Diamond, 21, 26, 40, -16).Put(Icons.Diamond, 41, 38, 44, 12));

    public static IReadOnlyList<Picture> All { get; } =
    [
        Icons.MagicBat, Icons.Cash, Icons.Diamond, TwoDiamonds, Icons.SlowZone,
        Icons.DiamondPile, Icons.CashPile, Icons.Diamond, Icons.CrazyBall, DailyScreens.Chest,
    ];
}
