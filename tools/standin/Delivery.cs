namespace StandIn;

/// <summary>The ways in which a reply reaches the client, or fails to.</summary>
public enum Delivery
{
    Prompt,

    /// <summary>Kept back until the server is told to release it.</summary>
    Late,

    /// <summary>The body begins and does not go on.</summary>
    Stalled,

    /// <summary>The body goes on for as long as the client reads.</summary>
    Endless,

    /// <summary>The connection is cut in place of an answer.</summary>
    Dropped,
}
