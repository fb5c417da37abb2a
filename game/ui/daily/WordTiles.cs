namespace Hollowtide;

/// <summary>Today's word as a row of tiles, lit where the letter has been caught.</summary>
public sealed class WordTiles
{
    /// <summary>As many as <see cref="WordList.LongestWord"/>.</summary>
    public required Image[] WordImages { get; init; }

    /// <summary>The caught letters, from a to z.</summary>
    public required Picture[] FieldLetter { get; init; }

    /// <summary>The open letters, from a to z.</summary>
    public required Picture[] EmptyLetter { get; init; }

    public void Draw()
    {
        var (word, caught) = (WordCollectionManager.Instance.GetTodaysWord(), WordCollectionManager.Instance.collectedLetters);
        for (var place = 0; place < WordImages.Length; place++)
        {
            WordImages[place].Object.Active = place < word.Length;
            if (place >= word.Length)
                continue;
            var isCaught = caught[place] == word[place];
            if (isCaught)
            {
                Log.Info($"Index : {caught[place] - 'a'}");
                Log.Info($"Index Character : {caught[place]}");
            }
            WordImages[place].Picture = (isCaught ? FieldLetter : EmptyLetter)[word[place] - 'a'];
        }
    }
}
