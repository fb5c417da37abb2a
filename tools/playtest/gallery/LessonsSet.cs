/*
 * Plays a new player's game step by step and photographs each lesson as it comes up. Between
 * lessons the script bowls, ends deliveries or sets the session's data to bring on the next one,
 * so the steps depend on their order. Meet adds one snapshot to each of the three lists, which
 * therefore hold the same lesson at the same index when the sheets are made at the end.
 */
using UISystem;

namespace Hollowtide.Playtest;

/// <summary>The lessons in the order in which a new player meets them, each in the usual, the narrowest and the widest view.</summary>
internal sealed class LessonsSet : GallerySet
{
    private readonly List<Snapshot> usual = [], narrow = [], wide = [];

    public override void Take(Studio studio)
    {
        var run = studio.Run;
        run.LaunchAsNewPlayer();
        Meet(studio, Lesson.BatSwing);
        run.PlayDelivery();
        Meet(studio, Lesson.BatShop);
        Meet(studio, Lesson.PerfectHit);
        run.StartDelivery();
        Meet(studio, Lesson.Bounce);
        run.FinishDelivery();
        Meet(studio, Lesson.Upgrade);
        run.FollowLesson();
        Meet(studio, Lesson.Upgrade);
        run.GetReadyToBowl();

        ChallengesHandler.Instance.OnMainChallenegeComplete();
        Meet(studio, Lesson.BallShop);
        run.GetReadyToBowl();
        Data.Session.SetBallCount(0);
        run.Tap(Deliveries.OpenGround);
        Meet(studio, Lesson.NoEnoughBalls);
        run.GetReadyToBowl();

        run.EndDeliveryAt(5000);
        Meet(studio, "steering", () => run.OpenPopups() is [PopupName.SwipeControl]);
        run.GetReadyToBowl();
        run.SetUpgrades(8);
        // The count was emptied above for the lesson on running out, and the loop needs balls to
        // bowl.
        Data.Session.SetBallCount(Data.Session.GetTotalBallCount());
        // A delivery may end without checkForSwipe being raised, so another is bowled until the
        // lesson is learnt.
        while (!Lesson.Swipe.IsLearnt)
        {
            run.StartDelivery();
            run.FinishDelivery(watch: () =>
            {
                if (TutorialsHandler.Instance.checkForSwipe)
                    Meet(studio, Lesson.Swipe);
            });
            run.GetReadyToBowl();
        }
        studio.Sheet("usual", usual, 5);
        studio.Sheet("narrow", narrow, 5);
        studio.Sheet("wide", wide, 5);
    }

    private void Meet(Studio studio, Lesson lesson) => Meet(studio, $"{lesson}", () => studio.Run.LessonShown == lesson);

    private void Meet(Studio studio, string caption, Func<bool> isUp)
    {
        studio.Run.WaitUntil(() =>
        {
            // The front is dealt with only while the lesson is not up, or the lesson itself could
            // be dismissed before its picture.
            if (!isUp())
                studio.Run.DealWithTheFront();
            return isUp();
        }, what: caption);
        studio.Run.Wait(0.7f);
        // The sizes are 9:20, 3:4 and 9:16.
        narrow.Add(studio.Snap(caption, 288, 640));
        wide.Add(studio.Snap(caption, 384, 512));
        usual.Add(studio.Snap(caption, 405, 720));
    }
}
