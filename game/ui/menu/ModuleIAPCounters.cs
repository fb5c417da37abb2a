/*
 * Keeps a count and a badge for each special power in step with the session. SetCount redraws them
 * all, on start, on each showing and after a purchase. State changes show the module at the crease
 * and hide it for Bowling and Out; other states leave it alone.
 */
using UISystem;

namespace Hollowtide;

/// <summary>Shows between deliveries how many of each special power the player holds.</summary>
public sealed class ModuleIAPCounters : Module
{
    /// <summary>A badge is shown only while its count is not 0.</summary>
    public required (SpecialPowerType Power, Text Count, SceneObject Badge)[] Counters { get; init; }

    public override void Show()
    {
        // The base ignores a second Show, but the counts are still read again.
        base.Show();
        SetCount();
    }

    public void SetCount()
    {
        foreach (var (power, count, badge) in Counters)
        {
            var held = Data.Session.GetSpecialPower(power);
            (count.Value, badge.Active) = ($"{held}", held != 0);
        }
    }

    protected override void OnStart()
    {
        SetCount();
        GameEvents.OnIAPpurchased += SetCount;
    }

    protected override void OnDestroyed() => GameEvents.OnIAPpurchased -= SetCount;

    protected override void OnEnabled() => GameEvents.OnStateChanged += OnStateChanged;

    protected override void OnDisabled() => GameEvents.OnStateChanged -= OnStateChanged;

    private void OnStateChanged()
    {
        if (Data.Session.IsAtTheCrease)
            Show();
        else if (Data.Session.CurrentState() is GameState.Bowling or GameState.Out)
            Hide();
    }
}
