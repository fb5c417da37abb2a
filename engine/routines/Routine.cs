namespace Hollowtide.Engine;

/// <summary>A task that runs a step at a time between frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> All = [];

    private readonly IEnumerator<Wait> steps;
    private long waitingSince;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    /// <summary>Ended, stopped, failed or abandoned with its object.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Drops the remaining steps. What they hold, such as a web request, is let go by the end of the frame.</summary>
    public void Stop() => IsDone = true;

    internal static void ResumeAll(bool atEndOfFrame)
    {
        for (int i = 0, count = All.Count; i < count; i++)
            if (!All[i].IsDone && All[i].MayResume(atEndOfFrame))
                All[i].Resume(whenWaitIsOver: true);
        SweepOutDone();
    }

    internal void Begin()
    {
        All.Add(this);
        Resume(whenWaitIsOver: false);
    }

    // Disposing runs a routine's finally blocks, which may start or stop others. Here no routine is in the middle of a step,
    // as one that stops itself would be, and no scene is half switched off.
    private static void SweepOutDone()
    {
        var kept = 0;
        for (var i = 0; i < All.Count; i++)
            if (All[i].IsDone)
                Log.Guard(All[i].steps.Dispose);
            else
                All[kept++] = All[i];
        All.RemoveRange(kept, All.Count - kept);
    }

    private bool MayResume(bool atEndOfFrame) =>
        steps.Current.IsForEndOfFrame ? atEndOfFrame : !atEndOfFrame && waitingSince < GameTime.Frame;

    private void Resume(bool whenWaitIsOver)
    {
        try
        {
            if (whenWaitIsOver && !steps.Current.IsOver)
                return;
            waitingSince = GameTime.Frame;
            if (!steps.MoveNext())
                IsDone = true;
        }
        catch (Exception failure)
        {
            IsDone = true;
            Log.Error(failure);
        }
    }
}
