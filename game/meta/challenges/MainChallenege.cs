namespace Hollowtide;

/// <summary>Counts claimed rewards toward the next ball. Stored: the fields' names and order are the file's.</summary>
public sealed class MainChallenege
{
    public int amount = 3;
    public int progressValue;

    /// <summary>Setting it to the target unlocks the ball.</summary>
    public int ProgressValue
    {
        get => progressValue;
        set
        {
            progressValue = value;
            if (value != amount)
                return;
            Log.Info("Mark Main Achievement As Complete");
            ChallengesHandler.Instance.OnMainChallenegeComplete();
        }
    }
}
