/*
 * Turns a web request into a ServiceRequest that the caller gets at once and that fills in later.
 * Start launches a routine that sits out any staged hang, then hands the sending to a background
 * thread, whose outcome marks the request as succeeded or failed. The handler given to the
 * constructor decides who answers.
 */
using System.Net.Http.Headers;

namespace Hoofwick.Services.Http;

/// <summary>Asks a web service, in the background. Every request ends, with an answer or an error.</summary>
public sealed class ServiceClient(HttpMessageHandler handler, ServiceConditions conditions) : IDisposable
{
    public const int TimeoutSeconds = 30;

    /// <summary>
    /// 64 MiB. A longer body that is read whole throws, so its request fails without counting as an
    /// HTTP error.
    /// </summary>
    private const int MaxBodyBytes = 64 << 20;

    private readonly HttpClient _http = new(handler)
    {
        Timeout = TimeSpan.FromSeconds(TimeoutSeconds),
        MaxResponseContentBufferSize = MaxBodyBytes,
    };

    public ServiceRequest Get(Uri address) => Start(HttpMethod.Get, address);

    public ServiceRequest Head(Uri address) => Start(HttpMethod.Head, address);

    /// <param name="json">The body, if there is one.</param>
    public ServiceRequest Start(HttpMethod method, Uri address, Dictionary<string, string>? headers = null, string? json = null)
    {
        var request = new ServiceRequest();
        Routine.Start(CoSend(request, () => Compose(method, address, headers ?? [], json)));
        return request;
    }

    /// <summary>
    /// Disposes the handler too, since HttpClient owns the one it is given.
    /// </summary>
    public void Dispose() => _http.Dispose();

    private static HttpRequestMessage Compose(HttpMethod method, Uri address, Dictionary<string, string> headers, string? json)
    {
        var message = new HttpRequestMessage(method, address);
        foreach (var (name, value) in headers)
            message.Headers.Add(name, value);
        if (json is not null)
            message.Content = new StringContent(json, new MediaTypeHeaderValue("application/json"));
        return message;
    }

    // A staged hang is waited out in game time, since a test's background work runs on its main thread.
    private IEnumerator<Wait> CoSend(ServiceRequest request, Func<HttpRequestMessage> compose)
    {
        // A hang cleared at second 20 lets the request go out then, with the client's own 30
        // seconds still ahead of it.
        var deadline = Time.Elapsed + TimeoutSeconds;
        yield return Wait.Until(() => !conditions.IsHanging || Time.Elapsed > deadline);

        if (conditions.IsHanging)
        {
            request.Fail("The request timed out.");
            yield break;
        }

        // Composing happens inside the job, so a malformed header fails the request instead of
        // throwing at the caller. EnsureSuccessStatusCode sets StatusCode, so a 404 counts as an
        // HTTP error; a lost connection or a timeout does not.
        Background.Run(
            BackgroundLane.Parallel,
            () => Send(compose),
            answer => request.Succeed(answer.Length, answer.Body),
            exception => request.Fail(exception.Message, exception is HttpRequestException { StatusCode: not null }));
    }

    private (long? Length, byte[] Body) Send(Func<HttpRequestMessage> compose)
    {
        using var message = compose();
        // A HEAD answer may announce a length with no body behind it, so only its headers are read
        // and the size limit does not apply.
        using var response = _http.Send(message, message.Method == HttpMethod.Head
            ? HttpCompletionOption.ResponseHeadersRead
            : HttpCompletionOption.ResponseContentRead);
        var content = response.EnsureSuccessStatusCode().Content;
        using var body = new MemoryStream();
        content.ReadAsStream().CopyTo(body);
        return (content.Headers.ContentLength, body.ToArray());
    }
}
