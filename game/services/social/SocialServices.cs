namespace Hollowtide;

/// <summary>The sign-ins and the keeper of the boards, as the phone supplies them.</summary>
public sealed record SocialServices(ISocialNetwork Network, IGamesService Games, IBoardKeeper Boards)
{
    public static SocialServices Installed
    {
        get => field ?? throw new InvalidOperationException("The phone has installed no social services.");
        set;
    }
}
