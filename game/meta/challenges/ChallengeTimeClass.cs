using System.Globalization;

namespace Hollowtide;

/// <summary>The wait of a claimed challenge, and the label that shows it.</summary>
public sealed class ChallengeTimeClass(Challenge challenge)
{
    private (string? Text, DateTime Time) parsed;
    private LiveLabel? stopwatch;

    public Challenge challenge { get; set; } = challenge;

    /// <summary>When the challenge is replaced. A time that cannot be read has long passed.</summary>
    public DateTime targetTime
    {
        get
        {
            if (parsed.Text != challenge.targetTime)
                parsed = (challenge.targetTime,
                    DateTime.TryParse(challenge.targetTime, CultureInfo.InvariantCulture, out var time) ? time : default);
            return parsed.Time;
        }
    }

    /// <summary>The label of the row that was filled last.</summary>
    public Text ChallengetimerText
    {
        set => stopwatch = new LiveLabel(value, seconds => $@"Next challenge in {TimeSpan.FromSeconds(seconds):hh\:mm\:ss}");
    }

    public void ShowTimeLeft() => stopwatch?.Show(int.CreateSaturating(Math.Max(0, (targetTime - WallClock.Now).TotalSeconds)));
}
