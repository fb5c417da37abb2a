using System.Text;

namespace StandIn;

/// <summary>What a stand-in answers, and how.</summary>
public sealed record Reply(byte[] Body)
{
    public int Status { get; init; } = 200;

    public (string Name, string Value)[] Headers { get; init; } = [];

    public Delivery Delivery { get; init; }

    /// <summary>No answer at all, unless the server is told to release it.</summary>
    public static Reply Silence => Text("").Late();

    /// <summary>Answers that no client of an encrypted JSON service may accept, by name.</summary>
    public static IReadOnlyDictionary<string, Reply> Bad { get; } = new Dictionary<string, Reply>
    {
        ["nothing"] = Text(""),
        ["garbage"] = new([0xFF, 0x00, 0x13, 0x37, 0xC3, 0x28]),
        ["not encrypted"] = Text("""{"status":"ok"}"""),
        ["the wrong key"] = Text(Wire.Encrypt("""{"status":"ok"}""", key: new string('x', 32))),
        ["not JSON"] = Encrypted("<html>status ok</html>"),
        ["cut-off JSON"] = Encrypted("""{"status":"ok","more":"""),
        ["an array"] = Encrypted("[1,2,3]"),
        ["endless nesting"] = Encrypted(string.Concat(Enumerable.Repeat("""{"a":""", 50_000))),
        ["an error status"] = Encrypted("""{"status":"ok"}""") with { Status = 500 },
        ["a dropped connection"] = Text("") with { Delivery = Delivery.Dropped },
        ["a stalled body"] = Text("abc") with { Delivery = Delivery.Stalled },
        ["an endless body"] = Text("") with { Delivery = Delivery.Endless },
        ["silence"] = Silence,
    };

    public static Reply Text(string text) => new(Encoding.UTF8.GetBytes(text));

    public static Reply Encrypted(string text) => Text(Wire.Encrypt(text));

    public static Reply WithHeaders(params (string Name, string Value)[] headers) => new([]) { Headers = headers };

    /// <summary>The same answer, kept back until <see cref="Server.Release"/>.</summary>
    public Reply Late() => this with { Delivery = Delivery.Late };
}
