namespace Hollowtide;

/// <summary>What every view of a challenge shows: its goal and how far the player has come.</summary>
public sealed class ChallengeSummary
{
    public required Text txtChallenegeInfo { get; init; }

    public required Slider progressSlider { get; init; }

    public required Text ProgressValueText { get; init; }

    public void Show(string goal, int progress, int target) =>
        (txtChallenegeInfo.Value, progressSlider.Value, ProgressValueText.Value) = (goal, (float)progress / target, $"{progress}/{target}");
}
