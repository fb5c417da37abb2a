namespace QZMoreGames;

/// <summary>Makes a row of equal items endless, by carrying them from one end to the other as it moves.</summary>
public sealed class LoopScript(ScrollView Srect, int objSize)
{
    /// <summary>The width of one item, with its spacing.</summary>
    public int _objSize { get; private set; } = objSize;

    public void SetObjeItemSize(SceneObject content)
    {
        if (content.Children is [var first, ..])
            _objSize = (int)content.Get<Layout>().Spacing + (int)first.Get<ScreenRect>().Size.X;
    }

    public void Reposition()
    {
        var row = Srect.Content.Object;
        var passed = _objSize > 0 ? (int)Math.Abs(Srect.Offset / _objSize) : 0;
        if (passed < 2 || passed >= row.Children.Count - 2)
            return;
        var carried = passed - 1;
        // Carrying the last few to the front is the same as carrying all the others to the back.
        for (var toBack = Srect.Offset > 0 ? row.Children.Count - carried : carried; toBack > 0; toBack--)
            row.AddChild(row.Children[0]);
        Srect.Offset -= Math.Sign(Srect.Offset) * carried * _objSize;
    }
}
