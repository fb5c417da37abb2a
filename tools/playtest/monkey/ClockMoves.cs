using Microsoft.Extensions.Time.Testing;

namespace Hollowtide.Playtest;

/// <summary>What a player's clock does: it is set forward or back, it travels to another zone, and it changes for summer.</summary>
internal static class ClockMoves
{
    private const int LongestWaitForAChange = 1800;

    /// <summary>From a second to a few days, and one time in five backwards.</summary>
    public static TimeSpan TimeAway(Random chance) =>
        TimeSpan.FromSeconds((int)Math.Pow(300_000, chance.NextDouble()) * (chance.Next(5) == 0 ? -1 : 1));

    /// <summary>Moves the clock one way or another, and says how.</summary>
    public static string Move(FakeTimeProvider clock, Random chance)
    {
        var now = clock.GetUtcNow();
        switch (chance.Next(4))
        {
            case 0:
                var zone = Zones.All[chance.Next(Zones.All.Length)];
                clock.SetLocalTimeZone(zone);
                return $"travel to {zone.Id}";
            case 1 when Zones.NextChange(clock.LocalTimeZone, now) is { } change:
                // Shortly before the clocks go forward or back, so that what follows is likely to span the change.
                var at = change - TimeSpan.FromSeconds(chance.Next(1, LongestWaitForAChange));
                clock.AdjustTime(at);
                return $"set the clock to {at:u}, shortly before {clock.LocalTimeZone.Id} changes its clocks";
            default:
                var by = TimeAway(chance);
                clock.AdjustTime(now + by);
                return $"move the clock by {by}";
        }
    }
}
