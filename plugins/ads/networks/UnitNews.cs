namespace QZPlugins.AdMediation;

/// <summary>What an <see cref="IUnitNetwork"/> reports of one of its units.</summary>
public enum UnitNews
{
    ResponseReceived,
    Ready,
    AlreadyLoaded,
    Blocked,
    Shown,
    Clicked,
    Finished,
    Closed,
    Error,
}
