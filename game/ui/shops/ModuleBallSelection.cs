/*
 * Shows which balls the challenges have unlocked and lets the player pick one. Show marks the
 * tiles, writes the progress line and may start the ball lesson. OnSelectBall saves the choice
 * before it changes the ball in play and marks the tiles again.
 */
namespace Hollowtide;

/// <summary>The shop's page of balls. Each main challenge unlocks one.</summary>
public sealed class ModuleBallSelection : ModuleGearSelection
{
    public required ShopEntry[] balls { get; init; }

    /// <summary>The claims still missing for the next ball.</summary>
    public int ChCounter => Challenges.Mainchallenege.amount - Challenges.Mainchallenege.progressValue;

    private static ChallenegeDataList Challenges => Data.Instance.challengeData.challenegeData;

    /// <summary>
    /// Capped at the number of tiles: with 12 tiles, an index of 15 still gives 12, and
    /// SetUnlockCount turns to its closing words.
    /// </summary>
    private int Unlocked => Math.Min(Challenges.BallUnlockIndex, balls.Length);

    public override void Show()
    {
        base.Show();
        ToggleBalls();
        SetUnlockCount();
        // FirstPrize is 1, so this asks for two unlocked balls: the lesson selects index 1, which
        // would still be locked with only one.
        if (!Lesson.BallShop.IsLearnt && Unlocked > TutorialsHandler.FirstPrize)
            TutorialsHandler.Instance.StartBallShopTutorial();
    }

    public void ToggleBalls() => Mark(balls, Unlocked, Data.Session.GetSelectedBall());

    public void SetUnlockCount() => WriteProgress(Unlocked, balls.Length, Unlocked < balls.Length
        ? $"Complete {ChCounter} {(ChCounter > 1 ? "challenges" : "challenge")} to unlock next ball"
        : "Bravo! All the balls are Unlocked");

    public void OnSelectBall(int index)
    {
        balls[index].AnswerTap();
        if (index >= Unlocked)
        {
            Toast.Show("Selected ball is locked");
            return;
        }
        Data.Session.SetSelectedBall(index);
        Baller.Instance.ChangeBallTexture();
        ToggleBalls();
    }
}
