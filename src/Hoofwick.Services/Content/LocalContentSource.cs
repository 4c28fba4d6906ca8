using System.Net;
using Hoofwick.Services.Http;

namespace Hoofwick.Services.Content;

/// <summary>The content server inside the process. It serves a folder's files as they are, and its subfolders as bundles.</summary>
/// <param name="pack">Makes a bundle of a folder, on any thread.</param>
public sealed class LocalContentSource(string folder, Func<string, byte[]> pack, ContentConditions conditions) : LocalHttpService(conditions)
{
    protected override HttpResponseMessage Answer(HttpRequestMessage request)
    {
        if (request.Method != HttpMethod.Get && request.Method != HttpMethod.Head)
            return new(HttpStatusCode.MethodNotAllowed);

        var name = Uri.UnescapeDataString(request.RequestUri!.Segments[^1]);
        var isStaged = conditions.Files.TryGetValue(name, out var staged);
        if ((isStaged ? staged : ReadShipped(name)) is not { } body)
            return new(isStaged ? HttpStatusCode.InternalServerError : HttpStatusCode.NotFound);

        var content = new ByteArrayContent(request.Method == HttpMethod.Get ? body : []) { Headers = { ContentLength = body.Length } };
        return new(HttpStatusCode.OK) { Content = content };
    }

    // The name is only compared with what the folder lists, so that it cannot lead outside it.
    private byte[]? ReadShipped(string name) =>
        Directory.EnumerateFileSystemEntries(folder).FirstOrDefault(entry => Path.GetFileName(entry) == name) switch
        {
            null => null,
            var path when Directory.Exists(path) => pack(path),
            var path => File.ReadAllBytes(path),
        };
}
