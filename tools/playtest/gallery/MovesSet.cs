/*
 * Freezes batsmen and bowlers at chosen moments of their animations and lays the frames out in
 * grids. Batting and Bowling build a new figure for each frame, put a bat or ball in its hand,
 * stage it, freeze it and aim the camera. The frames come out row by row, so the column count
 * given to Sheet has to match the length of the inner list.
 */
namespace Hollowtide.Playtest;

/// <summary>Strips of the swings, bowling actions and fidgets, and each batsman at the crease as the player sees him.</summary>
internal sealed class MovesSet : GallerySet
{
    /// <summary>
    /// These nine moments fill the nine columns of the swings sheet, one row to a shot; a moment
    /// added here needs the count there raised too.
    /// </summary>
    private static readonly float[] SwingMoments = [0, 0.15f, 0.23f, 0.3f, 0.39f, 0.47f, 0.6f, 0.75f, 1.2f];
    private static readonly float[] FidgetMoments = [0.6f, 2.3f, 3.1f];
    private static readonly float[] ThrowMoments = [0.3f, 0.45f, 0.88f, 1.02f, 1.2f, 1.33f, 1.52f, 2.2f];

    private static readonly (string State, float Seconds)[] CreaseMoments = [("Walk", 0.1f), ("Idle", 0), ("Brace", 0),
        ("Better", 0.3f), ("Better", 1)];

    private static readonly Villain[] OneOfEachAction =
        [Villain.Grelk, Villain.Murv, Villain.Bonewalker1, Villain.Vasperine, Villain.Cackler, Villain.FrostHulk, Villain.Jawdrake];

    public override void Take(Studio studio)
    {
        Shot[] shots = [Shot.Perfect, Shot.Better, Shot.Good];
        var batsmen = Enum.GetValues<Character>();
        studio.Sheet("swings",
            shots.SelectMany(shot => SwingMoments.Select(moment => Batting(Character.Tarvik, $"{shot}", moment, 210))), 9);
        // The moment is the outer loop, so a row shows one pose across the batsmen, as long as
        // there are ten of them.
        studio.Sheet("crease",
            CreaseMoments.SelectMany(moment => batsmen.Select(who => Batting(who, moment.State, moment.Seconds, 190))), 10);
        studio.Sheet("actions", OneOfEachAction.SelectMany(who => ThrowMoments.Select(moment => Bowling(who, "Throw", moment))),
            ThrowMoments.Length);
        // With three moments to a villain, a row of 12 holds four villains.
        studio.Sheet("fidgets",
            Enum.GetValues<Villain>().SelectMany(who => FidgetMoments.Select(moment => Bowling(who, "Idle", moment))), 12);

        Snapshot Batting(Character who, string state, float seconds, int width)
        {
            var (batsman, ball) = (Cast.Batsman(who), Balls.Build(0));
            batsman.Hand.AddChild(Bats.Build(0));
            (batsman.Object.LocalPosition, ball.LocalPosition) = (Cast.Crease, BallerControlling.HitPoint);
            studio.Stage(batsman.Object, ball);
            batsman.Freeze(state, seconds);
            studio.Look(new Vector3(0.3f, 7, -12), Cast.Crease + new Vector3(0.3f, 3.4f, 0), 50);
            // The height is six fifths of the width in whole numbers: 210 gives 252 and 190 gives
            // 228.
            return studio.SnapWorld($"{state} {seconds} s", width, width * 6 / 5);
        }

        Snapshot Bowling(Villain who, string state, float seconds)
        {
            var bowler = Cast.Bowler(who);
            bowler.Hand.AddChild(Balls.Build(0));
            studio.Stage(bowler.Object);
            bowler.Freeze(state, seconds);
            studio.Look(new Vector3(-2, 7, -24), new Vector3(0, 4.6f, 0), 25);
            return studio.SnapWorld($"{who} {seconds} s", 160, 170);
        }
    }
}
