using System.Collections.Concurrent;

namespace Hoofwick.Services.Content;

/// <summary>What a test or a tour has staged for the <see cref="LocalContentSource"/>. It may be changed at any time.</summary>
public sealed class ContentConditions
{
    /// <summary>No request gets through.</summary>
    public bool IsOffline { get; set; }

    /// <summary>Requests get no answer until this is cleared or they time out.</summary>
    public bool IsHanging { get; set; }

    /// <summary>Served in place of the shipped files, by file name. Null answers with a server error.</summary>
    public ConcurrentDictionary<string, byte[]?> Files { get; } = [];
}
