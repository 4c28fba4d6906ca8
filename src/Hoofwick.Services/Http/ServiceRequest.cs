using System.Text;

namespace Hoofwick.Services.Http;

/// <summary>One request to a web service, and its answer once it is done.</summary>
public sealed class ServiceRequest
{
    public bool IsDone { get; private set; }

    /// <summary>Why the request failed; null when it succeeded.</summary>
    public string? Error { get; private set; }

    /// <summary>True when the server was reached, and answered with an error status.</summary>
    public bool IsHttpError { get; private set; }

    public long? ContentLength { get; private set; }
    public byte[] Body { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public Wait Completion => Wait.Until(() => IsDone);

    internal void Succeed(long? contentLength, byte[] body) => (IsDone, ContentLength, Body) = (true, contentLength, body);

    internal void Fail(string error, bool isHttpError = false) => (IsDone, Error, IsHttpError) = (true, error, isHttpError);
}
