using System.Text.Json;
using SkiaSharp;
using StandIn;

namespace Hollowtide.Tests;

/// <summary>An installation and a stand-in server, for the tests of one of the framework's clients.</summary>
public abstract class ServiceTest : IDisposable
{
    protected Installation Installation { get; } = new();

    protected WebServer Server { get; } = new();

    public void Dispose()
    {
        Server.Dispose();
        Installation.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Reply Png(int side = 4)
    {
        using var bitmap = new SKBitmap(side, side);
        return new Reply(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
    }

    protected static Reply Encrypted(object answer) => Reply.Encrypted(JsonSerializer.Serialize(answer));

    /// <summary>The members of a request's JSON body as texts, in the order sent.</summary>
    protected static Dictionary<string, string> Members(Request request) =>
        JsonElement.Parse(JsonBody(request)).EnumerateObject().ToDictionary(member => member.Name, member => $"{member.Value}");

    /// <summary>The body of a request that must have been posted as JSON.</summary>
    protected static string JsonBody(Request request)
    {
        Assert.Equal(("POST", "application/json"), (request.Method, request.Headers.GetValueOrDefault("Content-Type")));
        return request.Body;
    }

    /// <summary>Makes a request and gives its answer, of which there must be exactly one.</summary>
    protected static T Await<T>(Run run, Action<Action<T>> ask)
    {
        var answers = new List<T>();
        ask(answers.Add);
        run.WaitUntil(() => answers.Count > 0, seconds: 60);
        run.Frames(3);
        return Assert.Single(answers);
    }

    /// <summary>One launch with the framework started, in long frames so that time-outs pass quickly.</summary>
    protected void WithFramework(Action<Run> script) => Installation.SwitchOn(run =>
    {
        run.FrameSeconds = Runtime.LongestFrame;
        run.StartFramework();
        script(run);
    });
}
