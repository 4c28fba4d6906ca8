namespace Hoofwick.Services.Backend;

/// <summary>Why a backend call failed.</summary>
public sealed record BackendError(BackendOperation Operation, string Reason)
{
    /// <summary>The whole error as one line for the log.</summary>
    public string Report => $"[Backend] {Operation} failed: {Reason}";
}
