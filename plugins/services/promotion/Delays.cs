namespace QZMoreGames;

/// <summary>Steps that a component takes later.</summary>
internal static class Delays
{
    /// <summary>After that much game time, unless the component's object has gone by then.</summary>
    public static void After(this Component owner, float seconds, Action step)
    {
        owner.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            step();
        }
    }
}
