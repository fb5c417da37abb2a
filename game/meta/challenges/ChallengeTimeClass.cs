namespace Hollowtide;

/// <summary>The wait of a claimed challenge, and the label that shows it.</summary>
public sealed class ChallengeTimeClass(Challenge challenge)
{
    private (string? Text, DateTimeOffset Time) parsed;
    private LiveLabel? stopwatch;

    public Challenge challenge { get; set; } = challenge;

    /// <summary>When the challenge is replaced. A time that cannot be read has long passed.</summary>
    public DateTimeOffset targetTime
    {
        get
        {
            if (parsed.Text != challenge.targetTime)
                parsed = (challenge.targetTime, ClockStamp.TryRead(challenge.targetTime, out var time) ? time : DateTimeOffset.MinValue);
            return parsed.Time;
        }
    }

    /// <summary>The label of the row that was filled last.</summary>
    public Text ChallengetimerText
    {
        set => stopwatch = new LiveLabel(value, seconds => $"Next challenge in {Helper.HoursMinutesAndSeconds(seconds)}");
    }

    public void ShowTimeLeft() => stopwatch?.Show(int.CreateSaturating(Math.Max(0, (targetTime - WallClock.LocalNow).TotalSeconds)));
}
