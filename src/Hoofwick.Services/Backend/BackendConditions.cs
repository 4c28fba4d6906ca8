namespace Hoofwick.Services.Backend;

/// <summary>The troubles that a test or a tour has staged for a <see cref="LocalBackend"/>. They may be changed at any time.</summary>
public sealed class BackendConditions
{
    /// <summary>These calls end in an error.</summary>
    public HashSet<BackendOperation> Failing { get; } = [];

    /// <summary>These calls get no answer until they are taken out of the set.</summary>
    public HashSet<BackendOperation> Hanging { get; } = [];

    /// <summary>How far the server's clock is ahead of the device's.</summary>
    public TimeSpan ClockSkew { get; set; }

    /// <summary>Raised as each call is made.</summary>
    public Action<BackendOperation>? OnCalled { get; set; }
}
