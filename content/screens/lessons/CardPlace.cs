namespace Hollowtide.Content;

/// <summary>Where the coach's card stands, so as not to cover what the player should see.</summary>
internal enum CardPlace
{
    /// <summary>Just over what is lit, or under it where there is no room.</summary>
    Above,
    Below,

    /// <summary>Under the header, clear of the batsman and the bowler.</summary>
    Sky,
}
