namespace Hollowtide;

/// <summary>A row of a board. It keeps its authored picture unless the player's own can be fetched.</summary>
public sealed class LeaderboardItem : Component
{
    private const int MostPictureBytes = 1024 * 1024, LongestPictureSide = 1024;

    private Photo? photo;

    public required Text txtSequence { get; init; }

    public required Image UserImage { get; init; }

    public required Text txtPlayerName { get; init; }

    /// <summary>The player's points.</summary>
    public required Text txtPlayerRank { get; init; }

    public LeaderboardDataItem? Item { get; private set; }

    public void SetItem(int Seq, LeaderboardDataItem I)
    {
        Item = I;
        (txtSequence.Value, txtPlayerName.Value, txtPlayerRank.Value) = ($"{Seq}", I.name ?? "", $"{I.point}");
        if (IsRunning)
            AskForPicture();
    }

    // A row that was filled while the boards were put away fetches its picture when they come out.
    protected override void OnEnabled() => AskForPicture();

    protected override void OnDestroyed() => photo?.Release();

    private void AskForPicture()
    {
        if (photo is null && !string.IsNullOrEmpty(Item?.picture))
            StartRoutine(FetchPicture(Item.picture));
    }

    private IEnumerator<Wait> FetchPicture(string address)
    {
        using var www = new WebCall(address) { LongestBody = MostPictureBytes }.Send();
        yield return www.Over;
        photo = Photo.Decode(www.Answer.Body, LongestPictureSide);
        if (photo is null)
            Log.Warning(www.Answer.Error ?? "A player's picture is not a picture, or is too large.");
        else
            UserImage.Picture = photo;
    }
}
