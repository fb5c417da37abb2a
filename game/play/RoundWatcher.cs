namespace Hollowtide;

/// <summary>A manager that hears of every change of the round's state for as long as it is running.</summary>
public abstract class RoundWatcher<T> : Singleton<T> where T : RoundWatcher<T>
{
    protected abstract void OnStateChanged(GameState state);

    protected override void OnEnabled() => GameEvents.OnStateChanged += Notice;

    protected override void OnDisabled() => GameEvents.OnStateChanged -= Notice;

    private void Notice() => OnStateChanged(Data.Session.CurrentState());
}
