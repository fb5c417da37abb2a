namespace Hollowtide;

/// <summary>Holds the authored data records for the game scene, and loads the player's progress when it wakes.</summary>
public sealed class Data : Singleton<Data>
{
    /// <summary>Short for the scene's <see cref="sessionData"/>, which nearly every rule reads.</summary>
    public static SessionData Session => Instance.sessionData;

    public required SessionData sessionData { get; init; }

    public required RemoteData remoteData { get; init; }

    public GameDatabase gameDatabase => challengeData.gameDatabase;

    public ChallengeData challengeData => sessionData._ChallengeData;

    public required DailyChallenge dailyChallengeData { get; init; }

    protected override void OnWake()
    {
        base.OnWake();
        sessionData.Init();
    }
}
