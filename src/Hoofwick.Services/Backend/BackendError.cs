namespace Hoofwick.Services.Backend;

/// <summary>Why a backend call failed.</summary>
public sealed record BackendError(BackendOperation Operation, string Reason, BackendFault Fault = BackendFault.Connection)
{
    /// <summary>The whole error as one line for the log.</summary>
    public string Report => $"[Backend] {Operation} failed: {Reason}";
}
