using Newtonsoft.Json;

namespace QZMoreGames;

/// <summary>A colour as a JSON object with the members r, g, b and a.</summary>
internal sealed class ColourJson : JsonConverter<Colour>
{
    public override void WriteJson(JsonWriter writer, Colour value, JsonSerializer serializer) =>
        serializer.Serialize(writer, new Channels(value.R, value.G, value.B, value.A));

    public override Colour ReadJson(
        JsonReader reader, Type objectType, Colour existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        serializer.Deserialize<Channels>(reader) is var (r, g, b, a) ? new Colour(r, g, b, a ?? 1) : existingValue;

    private sealed record Channels(float r, float g, float b, float? a);
}
