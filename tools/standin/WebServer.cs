using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace StandIn;

/// <summary>Plays any web service: say what each path answers, and look at what was asked. Other paths answer 404.</summary>
public sealed class WebServer : Server
{
    private readonly ConcurrentDictionary<string, Func<Request, Reply>> routes = new();
    private readonly ConcurrentQueue<Request> requests = new();
    private readonly WebApplication host;
    private readonly string root;

    public WebServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(options => options.Listen(IPAddress.Loopback, port: 0));
        host = builder.Build();
        host.Run(Serve);
        Task.Run(() => host.StartAsync()).Wait();
        root = host.Urls.Single();
        RunsAt(new Uri(root));
    }

    public IReadOnlyList<Request> Requests => [.. requests];

    public string AddressOf(string path) => root + path;

    /// <summary>Sets the answer of a path, such as "/variables", and returns its whole address.</summary>
    public string On(string path, Reply reply) => On(path, _ => reply);

    public string On(string path, Func<Request, Reply> answer)
    {
        routes[path] = answer;
        return AddressOf(path);
    }

    public Request[] RequestsTo(string path) => [.. requests.Where(request => request.Path == path)];

    protected override void Stop() => Task.Run(async () =>
    {
        await host.StopAsync(new CancellationToken(canceled: true));
        await host.DisposeAsync();
    }).Wait();

    private static async Task<Request> Read(HttpRequest asked) => new(
        asked.Method,
        asked.Path.Value!,
        asked.Query.ToDictionary(pair => pair.Key, pair => pair.Value.ToString()),
        asked.Headers.ToDictionary(pair => pair.Key, pair => pair.Value.ToString(), StringComparer.OrdinalIgnoreCase),
        await new StreamReader(asked.Body).ReadToEndAsync());

    private async Task Serve(HttpContext context)
    {
        var request = await Read(context.Request);
        requests.Enqueue(request);
        var reply = routes.TryGetValue(request.Path, out var answer) ? answer(request) : new Reply([]) { Status = 404 };
        var (response, path, gone) = (context.Response, context.Request.Path.ToUriComponent(), context.RequestAborted);

        if (reply.Delivery == Delivery.Dropped)
            context.Abort();
        if (reply.Delivery == Delivery.Late)
            await KeepWaiting(path).WaitAsync(gone);
        response.StatusCode = reply.Status;
        foreach (var (name, value) in reply.Headers)
            response.Headers[name] = value;
        // With no body to wait for, the client would send its next request down a connection that is still being held up.
        if (request.Method == "HEAD")
            return;
        await response.Body.WriteAsync(reply.Body, gone);
        if (reply.Delivery == Delivery.Stalled)
            await KeepWaiting(path).WaitAsync(gone);
        for (var filler = new byte[64 * 1024]; reply.Delivery == Delivery.Endless;)
            await response.Body.WriteAsync(filler, gone);
    }
}
