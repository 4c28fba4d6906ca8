using System.Collections.Concurrent;
using Hoofwick.Services.Http;

namespace Hoofwick.Services.Content;

/// <summary>What a test or a tour has staged for the <see cref="LocalContentSource"/>. It may be changed at any time.</summary>
public sealed class ContentConditions : ServiceConditions
{
    /// <summary>Served in place of the shipped files, by file name. Null answers with a server error.</summary>
    public ConcurrentDictionary<string, byte[]?> Files { get; } = [];
}
