/*
 * Carries out one WebCall in the background and turns the outcome into a WebAnswer. The
 * constructor checks the address and passes Ask to Errand.Exchange, whose token covers time-out,
 * call-off and program end. Ask composes the request, sends it through one of two shared clients
 * and reads the body within its limit. Exceptions become error answers there, so callers check
 * Error instead of catching.
 */
using System.Text;

namespace Hollowtide.Engine;

/// <summary>
/// One request under way. It always ends in an answer, by its time-out at the latest; disposing of it calls it off.
/// </summary>
public sealed class WebExchange : IDisposable
{
    private static readonly Lazy<HttpClient> Local = new(() => NewClient(useProxy: false));
    private static readonly Lazy<HttpClient> Remote = new(() => NewClient(useProxy: true));

    private readonly CancellationTokenSource callOff = new();
    private readonly Task<WebAnswer> answer;

    /// <summary>
    /// A bad address gives a task that is already complete, so no errand starts.
    /// </summary>
    internal WebExchange(WebCall call) => answer = WebCall.ParseAddress(call.Address) is { } address
        ? Errand.Exchange(address, TimeSpan.FromSeconds(call.TimeoutSeconds), giveUp => Ask(call, address, giveUp), callOff.Token)
        : Task.FromResult(new WebAnswer { Error = "Not an http or https address" });

    public bool IsOver => answer.IsCompleted;

    /// <summary>What a routine yields before it reads <see cref="Answer"/>.</summary>
    public Wait Over => Wait.For(answer);

    /// <summary>Holds the calling thread until the exchange is over, so the main thread reads it only afterwards.</summary>
    public WebAnswer Answer => Errand.Await(answer);

    public void Dispose() => callOff.Cancel();

    /// <summary>
    /// The client's own limit, 100 seconds by default, is off because a call may ask for up to a
    /// day; the errand's token keeps the time.
    /// </summary>
    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };

    private static async Task<WebAnswer> Ask(WebCall call, Uri address, CancellationToken giveUp)
    {
        // Keeps what is known if a later step throws: a body that breaks off after a 200 still
        // reports Status 200 and the headers, with Error set and Body null.
        var soFar = new WebAnswer();
        try
        {
            using var request = Compose(call, address);
            var client = (address.IsLoopback ? Local : Remote).Value;
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, giveUp);
            soFar = new WebAnswer { Status = (int)response.StatusCode, Headers = HeadersOf(response) };
            if (call.Method == HttpMethod.Head)
                return response.IsSuccessStatusCode ? soFar with { Body = [] } : soFar with { Error = ErrorOf(response) };
            if (!response.IsSuccessStatusCode)
            {
                soFar = soFar with { Error = ErrorOf(response) };
                return soFar with { ErrorBody = await BodyOf(response, call, giveUp) };
            }
            return soFar with { Body = await BodyOf(response, call, giveUp) };
        }
        catch (Exception failure)
        {
            // Dispose and the program's end cancel the same token, so they give this text too.
            return soFar with { Error = giveUp.IsCancellationRequested ? "Request timed out" : failure.Message };
        }
    }

    private static string ErrorOf(HttpResponseMessage response) => $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";

    private static async Task<byte[]> BodyOf(HttpResponseMessage response, WebCall call, CancellationToken giveUp)
    {
        // Throws when the body exceeds LongestBody, which Ask turns into an Error; the read below
        // then takes the buffered bytes.
        await response.Content.LoadIntoBufferAsync(call.LongestBody, giveUp);
        return await response.Content.ReadAsByteArrayAsync(giveUp);
    }

    private static HttpRequestMessage Compose(WebCall call, Uri address)
    {
        var request = new HttpRequestMessage(call.Method, address);
        foreach (var (name, value) in call.Headers)
            request.Headers.Add(name, value);
        if (call.Body is not null)
            request.Content =
                new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body)) { Headers = { { "Content-Type", call.ContentType } } };
        return request;
    }

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // Content headers such as Content-Type are kept apart from the response's own, so both
        // sets are merged.
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            headers[name] = values.ToString();
        return headers;
    }
}
