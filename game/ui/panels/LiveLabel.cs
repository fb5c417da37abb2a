namespace Hollowtide;

/// <summary>A label that is told a number in every frame, and makes new words only when the number has changed.</summary>
public sealed class LiveLabel(Text text, Func<int, string> words)
{
    private int? shown;

    public void Show(int number)
    {
        if (number != shown)
            (shown, text.Value) = (number, words(number));
    }
}
