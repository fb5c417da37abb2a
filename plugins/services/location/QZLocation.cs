namespace QZPlugins;

/// <summary>A place on the earth, and its address.</summary>
public sealed class QZLocation : JsonRecord
{
    public double longitude { get; init; }
    public double latitude { get; init; }
    public string? name { get; init; }
    public string? countryCode { get; init; }
    public string? country { get; init; }
    public string? postalAddress { get; init; }
    public string? postalCode { get; init; }
    public string? administrativeArea { get; init; }
    public string? subAdministrativeArea { get; init; }
    public string? locality { get; init; }
    public string? subLocality { get; init; }
    public string? throughFare { get; init; }
    public string? subThroughFare { get; init; }

    /// <summary>A platform that knows no location gives (0, 0).</summary>
    public bool IsKnown() => latitude != 0 || longitude != 0;
}
