/*
 * Fetches bodies or headers from a content server without holding up the caller. Get and Head hand
 * back an unfinished ContentRequest at once; a routine first waits out any staged hang, then sends
 * in the background and marks the request as succeeded or failed. Callers wait on its Completion
 * and then look at Error.
 */
namespace Hoofwick.Services.Content;

/// <summary>Asks a content server, in the background. Every request ends, with an answer or an error.</summary>
public sealed class ContentClient(HttpMessageHandler handler, ContentConditions conditions) : IDisposable
{
    public const int TimeoutSeconds = 30;

    /// <summary>
    /// 64 &lt;&lt; 20 is 67,108,864 bytes. A longer GET body makes the send throw, which fails the
    /// request.
    /// </summary>
    private const int MaxBodyBytes = 64 << 20;

    private readonly HttpClient _http = new(handler)
    {
        Timeout = TimeSpan.FromSeconds(TimeoutSeconds),
        MaxResponseContentBufferSize = MaxBodyBytes,
    };

    public ContentRequest Get(Uri address) => Start(HttpMethod.Get, address);

    public ContentRequest Head(Uri address) => Start(HttpMethod.Head, address);

    /// <summary>
    /// Disposes the handler as well, since HttpClient owns the one it is given here.
    /// </summary>
    public void Dispose() => _http.Dispose();

    private ContentRequest Start(HttpMethod method, Uri address)
    {
        var request = new ContentRequest();
        Routine.Start(CoSend(request, method, address));
        return request;
    }

    // A staged hang is waited out in game time, since a test's background work runs on its main thread.
    private IEnumerator<Wait> CoSend(ContentRequest request, HttpMethod method, Uri address)
    {
        // A hang staged at 10 seconds fails once the clock passes 40. If it is lifted at 25, the
        // request is sent then, with HttpClient's own 30 seconds still to run.
        var deadline = Time.Elapsed + TimeoutSeconds;
        yield return Wait.Until(() => !conditions.IsHanging || Time.Elapsed > deadline);

        if (conditions.IsHanging)
        {
            request.Fail("The request timed out.");
            yield break;
        }

        Background.Run(
            BackgroundLane.Parallel,
            () => Send(method, address),
            answer => request.Succeed(answer.Length, answer.Body),
            exception => request.Fail(exception.Message));
    }

    private (long? Length, byte[] Body) Send(HttpMethod method, Uri address)
    {
        using var message = new HttpRequestMessage(method, address);
        using var response = _http.Send(message, method == HttpMethod.Head
            ? HttpCompletionOption.ResponseHeadersRead
            : HttpCompletionOption.ResponseContentRead);
        // A status outside 200 to 299 throws here, so it ends in Fail and its body is not kept.
        var content = response.EnsureSuccessStatusCode().Content;
        using var body = new MemoryStream();
        content.ReadAsStream().CopyTo(body);
        return (content.Headers.ContentLength, body.ToArray());
    }
}
