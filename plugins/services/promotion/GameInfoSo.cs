namespace QZMoreGames;

/// <summary>The promoted games, in the order of their feeds.</summary>
public sealed class GameInfoSo() : AuthoredRecord("MoreGameInfo.txt")
{
    public List<StructGameInfo> GameInfoList { get; init; } = [];
}
