namespace QZMoreGames;

/// <summary>Runs a <see cref="LoopScript"/> on a horizontal scroll view.</summary>
public sealed class InfinitScritp : Component
{
    public required ScrollView SRect { get; init; }

    public int _objSize { get; init; } = 185;

    public LoopScript m_loop => field ??= new LoopScript(SRect, _objSize);

    protected override void OnStart()
    {
        SRect.IsBounded = false;
        SRect.Moved += m_loop.Reposition;
        SRect.Released += m_loop.Reposition;
    }
}
