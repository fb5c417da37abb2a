namespace Hollowtide.Harness;

/// <summary>Deals, by pointer alone, with whatever stands between the player and the next delivery.</summary>
public static class Interruptions
{
    // Longer than any pause between one popup's closing and the next one's opening.
    private const float QuietSeconds = 0.5f;

    private const float LongestWay = 60, SwipeLength = 120;

    /// <summary>The buttons that lead out of an advert or a popup, taking what is owed and agreeing to nothing.</summary>
    private static readonly string[] WaysOut =
        ["Close the card", "Close the records", "Collect", "Got it", "Not now", "Stay", "OK", "Close"];

    extension(Run run)
    {
        /// <summary>The lesson whose screen is up.</summary>
        public Lesson? LessonShown =>
            Enum.GetValues<Lesson>().Cast<Lesson?>().FirstOrDefault(lesson => TutorialsHandler.Instance.IsShowing(lesson!.Value));

        /// <summary>Does what the hand shows, if there is one that can be obeyed yet.</summary>
        public void FollowLesson()
        {
            if (run.LessonShown == Lesson.Swipe)
                run.Swipe(TutorialsHandler.Instance.RightHand.Active ? SwipeLength : -SwipeLength);
            else if (run.CanTap("Lesson"))
                run.Tap("Lesson");
        }

        /// <summary>
        /// Follows lessons, collects what is offered and closes all else, until a tap on the pitch is the next thing to do.
        /// A lesson that asks for a swing is left up, for that tap obeys it.
        /// </summary>
        public void GetReadyToBowl()
        {
            var busyAt = GameTime.RealElapsed;
            run.WaitUntil(() =>
            {
                if (run.DealWithTheFront() || Data.Session.CurrentState() != GameState.Ready)
                    busyAt = GameTime.RealElapsed;
                return GameTime.RealElapsed > busyAt + QuietSeconds;
            }, LongestWay, "the way back to the crease");
        }

        /// <summary>One step of <see cref="GetReadyToBowl"/>. False when nothing was in the way.</summary>
        public bool DealWithTheFront()
        {
            if (!run.IsCardShowing && run.LessonShown is { } lesson)
            {
                if (lesson is Lesson.BatSwing or Lesson.PerfectHit)
                    return false;
                run.FollowLesson();
                return true;
            }
            if (!run.IsCardShowing && run.OpenPopups() is [])
                return false;
            if (Array.Find(WaysOut, run.CanTap) is { } way)
                run.Tap(way);
            return true;
        }
    }
}
