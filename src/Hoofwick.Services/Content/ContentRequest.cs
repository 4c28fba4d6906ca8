using System.Text;

namespace Hoofwick.Services.Content;

/// <summary>One request to the content server, and its answer once it is done.</summary>
public sealed class ContentRequest
{
    public bool IsDone { get; private set; }

    /// <summary>Why the request failed; null when it succeeded.</summary>
    public string? Error { get; private set; }

    public long? ContentLength { get; private set; }
    public byte[] Body { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public Wait Completion => Wait.Until(() => IsDone);

    internal void Succeed(long? contentLength, byte[] body) => (IsDone, ContentLength, Body) = (true, contentLength, body);

    internal void Fail(string error) => (IsDone, Error) = (true, error);
}
