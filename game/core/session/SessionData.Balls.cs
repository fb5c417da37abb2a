/*
 * Keeps the number of balls in hand and the capacity of the bar, saving each change and announcing
 * it through GameEvents. The capacity has to be set before the balls, since SetBallCount cuts the
 * count down to it.
 */
namespace Hollowtide;

// The bar of balls, which holds a number of overs.
public sealed partial class SessionData
{
    public const int BallsInAnOver = 6;
    public const int SecondsToRechargeABall = 120;

    public int BallCount { get; private set; }

    /// <summary>How many balls the bar holds.</summary>
    public int TotalBallCount { get; private set; }

    public int CurrentOvers { get; private set; }

    /// <summary>
    /// Not a plain equality, because lowering the capacity leaves BallCount as it is until the next
    /// SetBallCount.
    /// </summary>
    public bool IsBarFull => BallCount >= TotalBallCount;

    public int GetBallCount() => BallCount;

    public int GetTotalBallCount() => TotalBallCount;

    public void SetBallCount(int count)
    {
        // With a capacity of 12, 15 becomes 12 and -1 becomes 0.
        BallCount = Math.Max(0, Math.Min(count, TotalBallCount));
        EncryptedPrefs.SetInt(wicketCountString, BallCount);
        GameEvents.BallCountChanged();
    }

    public void SetTotalBallCount(int capacity)
    {
        EncryptedPrefs.SetInt(SaveKeys.TotalBallCount, TotalBallCount = capacity);
        GameEvents.BallCountChanged();
    }

    public void SetOver(int overs)
    {
        EncryptedPrefs.SetInt(SaveKeys.CurrentGameOver, CurrentOvers = overs);
        // Two overs give 12 balls. The product is taken as a long, so a huge number stops at the
        // int limit instead of wrapping.
        SetTotalBallCount(int.CreateSaturating((long)overs * BallsInAnOver));
    }

    /// <summary>
    /// Reads the save, not CurrentOvers, and gives 0 when the value is missing or fails its check.
    /// </summary>
    public int GetCurrentOver() => EncryptedPrefs.GetInt(SaveKeys.CurrentGameOver);

    /// <summary>Adds the balls that recharged during a time away.</summary>
    public void SetInitialBalls(int secondsPassed)
    {
        // Whole balls only: 300 seconds give 2, and the other 60 are dropped.
        var recharged = secondsPassed / SecondsToRechargeABall;
        SetBallCount(int.CreateSaturating((long)BallCount + recharged));
        Log.Info($"Passed :{recharged}");
        Log.Info($"{BallCount}");
    }
}
