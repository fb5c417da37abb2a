namespace Hollowtide.Harness;

/// <summary>Short cuts through the challenges and the word of the day.</summary>
public static class Goals
{
    extension(Run run)
    {
        /// <summary>Reports the deeds that a challenge still needs.</summary>
        public void Complete(Challenge challenge)
        {
            challenge.progressValue = challenge.amount - 1;
            ChallengesHandler.Instance.OnChallenegeConditionTriggered(challenge.obstacles);
            run.Frame();
        }

        public void CatchEveryLetter()
        {
            foreach (var letter in WordCollectionManager.Instance.GetTodaysWord())
                WordCollectionManager.Instance.CollectedLetter(letter);
            run.Frame();
        }
    }
}
