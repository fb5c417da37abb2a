using UISystem;

namespace Hollowtide;

/// <summary>The banner that shows the word for a moment after each caught letter.</summary>
public sealed class LetterIntrusivePopup : Popup
{
    private const float SecondsOpen = 1.5f;

    public static LetterIntrusivePopup Instance
    {
        get => field is { IsDestroyed: false } ? field : throw new InvalidOperationException("This scene has no letter banner.");
        private set;
    }

    public required WordTiles Word { get; init; }

    public void DrawWord()
    {
        Show();
        Word.Draw();
        Helper.Execute(this, Hide, SecondsOpen);
    }

    /// <summary>Logs the code of the last letter that a word can hold.</summary>
    public void GetAscII() => Log.Info($"A :{(int)'z'}");

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }
}
