/*
 * Drives one launch by drawing weighted random habits until the shared diary reaches a given time.
 * Habits queue inputs, move the clock or play frames through the run; after each frame AfterFrame
 * advances the diary, picks the next frame's length and has the auditor check payments. Progress
 * is checked after each habit and the pause that follows it. A broken rule surfaces as an
 * exception, which ends the launch. The random source, diary, ledger and progress belong to the
 * caller, so an added or removed draw changes everything a seed plays afterwards.
 */
namespace Hollowtide.Playtest;

/// <summary>Plays one launch with no sense at all, and now and then proves that a sensible player could still bowl.</summary>
internal sealed class Monkey(Run run, Random chance, Diary diary, Ledger ledger, Progress progress)
{
    private const float ShortestFrame = 1f / 120, LongestWayBack = 600, SecondsBetweenSensibleSteps = 0.3f;

    private readonly Auditor auditor = new(ledger, run.Clock);
    /// <summary>
    /// The counts cover one launch only, since a new monkey is built for each.
    /// </summary>
    private readonly Dictionary<Element, int> timesTapped = [];

    /// <summary>
    /// The checks of the auditor and of progress read the session, so they run only while this
    /// holds.
    /// </summary>
    private static bool IsInTheGame => Data.Current is not null && TimeManager.Current is { areValuesSet: true };

    private static string Situation => IsInTheGame ? $"{Data.Session.CurrentState()}" : "Title";

    /// <summary>Plays until the diary shows that time. A request to quit is not granted sooner, for launches are slow.</summary>
    public void PlayALaunch(double until)
    {
        (int Weight, Action Do)[] habits =
        [
            (500, TapAControl), (200, () => Tap(Anywhere(), "blindly")), (50, () => Tap(Deliveries.OpenGround, "the ground")),
            (60, Swipe), (60, () => Press(Key.Back)), (2, () => Press(Key.R)), (15, Scroll), (15, Leave), (5, MoveTheClock),
            (12, GetBackToBowling),
        ];
        // Repeating each habit by its weight turns an even draw into a weighted one: of 919 lots,
        // 500 tap a control and 2 press R.
        var lots = habits.SelectMany(habit => Enumerable.Repeat(habit.Do, habit.Weight)).ToArray();
        run.AfterFrame = AfterFrame;
        run.ShowTitle();
        while (diary.Seconds < until)
        {
            lots[chance.Next(lots.Length)]();
            Dawdle();
            CheckProgress();
        }
        End();
    }

    private void AfterFrame()
    {
        // The frame just played is booked before the next length is drawn; the other way round,
        // the diary would count the wrong frame.
        diary.Seconds += run.FrameSeconds;
        run.FrameSeconds =
            chance.Next(4) == 0 ? float.Lerp(ShortestFrame, Runtime.LongestFrame, chance.NextSingle()) : Runtime.LongestFrame;
        if (IsInTheGame)
            auditor.Check();
    }

    private void CheckProgress()
    {
        if (IsInTheGame)
            progress.Check();
    }

    private void End()
    {
        // After a crash no stored time is recorded, so the ledger keeps its earlier bound and
        // accepts pay for a longer time away.
        var isClean = chance.Next(2) == 0;
        Note(isClean ? "quit" : "crash");
        if (isClean)
        {
            auditor.Leave(run.Clock.GetUtcNow());
            run.Quit();
        }
        else
            run.Kill();
        if (run.TakeErrors() is [var error, ..])
            throw new InvalidOperationException($"The game logged an error: {error}");
        if (IsInTheGame)
            auditor.Check();
        CheckProgress();
    }

    // Often no time at all, so that inputs share a frame; a card is sometimes left alone until its video ends.
    private void Dawdle()
    {
        // With a card showing, one draw in three waits for the full video; otherwise the second
        // draw decides. The cube favours short waits: a draw of 0.5 gives 0.375 seconds.
        if (run.IsCardShowing && chance.Next(3) == 0)
            Pass(Device.HousePlayer.VideoSeconds);
        else if (chance.Next(5) > 0)
            Pass(3 * MathF.Pow(chance.NextSingle(), 3));
    }

    private void Pass(float seconds)
    {
        // At least one frame plays, even for zero seconds. The loop ends only because AfterFrame
        // moves the diary on.
        var end = diary.Seconds + seconds;
        do
            run.Frame();
        while (diary.Seconds < end);
    }

    private Vector2 Anywhere() => View.Size * new Vector2(chance.NextSingle(), chance.NextSingle());

    private void TapAControl()
    {
        var controls = Interface.Arrange().ToArray().Where(placed => placed is { Element: Control, IsInSight: true }).ToArray();
        chance.Shuffle(controls);

        // Curiosity takes it to the controls that are seldom in sight, such as those that buy and claim.
        var isCurious = chance.Next(2) == 0;
        // OrderBy is stable, so equal counts keep the shuffled order, and without curiosity the
        // choice is purely random. A control that is covered at its centre is passed over.
        var target = controls.OrderBy(placed => isCurious ? timesTapped.GetValueOrDefault(placed.Element) : 0)
            .FirstOrDefault(placed => Interface.ControlAt(placed.Centre) == placed.Element);
        if (target.Element is not { } control)
            return;
        timesTapped[control] = timesTapped.GetValueOrDefault(control) + 1;
        Tap(target.Centre, $"\"{control.Object.Name}\"");
    }

    private void Tap(Vector2 point, string what)
    {
        var taps = chance.Next(5) == 0 ? 2 : 1;
        Note($"{(taps == 2 ? "double tap" : "tap")} {what} at {point:0}");
        for (var tap = 0; tap < taps; tap++)
        {
            Input.QueuePress(point);
            // In three taps out of four no frame separates press from release, so both wait in the
            // queue together.
            if (chance.Next(4) == 0)
                run.Frame();
            Input.QueueRelease(point);
        }
    }

    private void Swipe()
    {
        var (from, to) = (Anywhere(), Anywhere());
        Note($"swipe from {from:0} to {to:0}");
        run.Drag(from, to, chance.Next(1, 8));
    }

    private void Scroll()
    {
        // The upper bound is exclusive, so this gives -5 to 5, zero included.
        var notches = chance.Next(-5, 6);
        Note($"scroll by {notches}");
        Input.QueueWheel(notches);
    }

    private void Press(Key key)
    {
        Note($"press {key}");
        Input.QueueKey(key);
    }

    private void Leave() => LeaveFor(ClockMoves.TimeAway(chance));

    private void LeaveFor(TimeSpan away)
    {
        Note($"leave for {away}");
        // Must come before the absence: a stored time read after it would make honest pay for the
        // time away look excessive.
        auditor.Leave(run.Clock.GetUtcNow());
        run.LeaveFor(away);
    }

    private void MoveTheClock() => Note(ClockMoves.Move(run.Clock, chance));

    private void GetBackToBowling()
    {
        Note("get back to bowling");
        // A delivery already under way proves nothing, so the game must first be seen at rest;
        // only a delivery after that counts as success.
        var (giveUpAt, hasBeenAtRest) = (diary.Seconds + LongestWayBack, false);
        for (Pass(SecondsBetweenSensibleSteps); ; Pass(SecondsBetweenSensibleSteps))
        {
            var isUnderWay = IsInTheGame && Data.Session.IsDeliveryUnderWay;
            if (isUnderWay && hasBeenAtRest)
                return;
            hasBeenAtRest |= !isUnderWay;
            if (diary.Seconds > giveUpAt)
                throw new InvalidOperationException(
                    $"No way back to bowling from {Describe()}. In sight: {string.Join(" | ", run.Texts())}");
            TakeASensibleStep();
        }
    }

    private void TakeASensibleStep()
    {
        // The order matters: whatever is in front is dealt with first, and any state but Ready is
        // waited out. With no balls left and no lesson showing, it stays away long enough to
        // recharge the full set. Otherwise it tries to shop five times in six, and bowls when
        // nothing can be tapped.
        if (!IsInTheGame)
            TapAControl();
        else if (run.DealWithTheFront() || Data.Session.CurrentState() != GameState.Ready)
            return;
        else if (Data.Session.GetBallCount() == 0 && run.LessonShown is null)
            LeaveFor(TimeSpan.FromSeconds(SessionData.SecondsToRechargeABall * Data.Session.GetTotalBallCount()));
        else if (chance.Next(6) == 0 || !TryToShop())
            run.Tap(Deliveries.OpenGround);
    }

    // Chance alone buys too few upgrades to run out of cash, or to see a long flight.
    private bool TryToShop()
    {
        var upgrades = Enum.GetValues<Upgrade>();
        // Buying comes first, in the order of the enum; the bare name of one random upgrade is a
        // last resort. That name is drawn even when it goes unused, so each call takes one number
        // from the random source.
        var wanted = upgrades.Select(upgrade => $"Buy {upgrade}").Append($"{upgrades[chance.Next(upgrades.Length)]}");
        if (wanted.FirstOrDefault(run.CanTap) is not { } control)
            return false;
        Note($"tap \"{control}\"");
        run.Tap(control);
        return true;
    }

    private string Describe() => IsInTheGame ? $"{Situation} {string.Join('+', run.OpenPopups())} {run.LessonShown}".TrimEnd() : Situation;

    private void Note(string input) => diary.Note($"{input}  [{Describe()}]");
}
