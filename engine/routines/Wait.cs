namespace Hollowtide.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly double dueAt;
    private readonly Func<bool>? condition;

    private Wait(Kind kind, double dueAt = 0, Func<bool>? condition = null) =>
        (this.kind, this.dueAt, this.condition) = (kind, dueAt, condition);

    private enum Kind
    {
        NextFrame,
        EndOfFrame,
        GameTime,
        RealTime,
        Condition,
    }

    /// <summary>In the next frame, after the components' steps.</summary>
    public static Wait NextFrame => default;

    /// <summary>After the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsForEndOfFrame => kind == Kind.EndOfFrame;

    internal bool IsOver => kind switch
    {
        Kind.GameTime => GameTime.Elapsed >= dueAt,
        Kind.RealTime => GameTime.RealElapsed >= dueAt,
        Kind.Condition => condition!(),
        _ => true,
    };

    /// <summary>In the first later frame by which that much game time has passed.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, GameTime.Elapsed + seconds);

    /// <summary>As <see cref="Seconds"/>, but ignoring the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, GameTime.RealElapsed + seconds);

    /// <summary>In the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
