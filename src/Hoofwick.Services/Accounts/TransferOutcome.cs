namespace Hoofwick.Services.Accounts;

/// <summary>How a transfer ended. One that had been made before is <see cref="Done"/> again, and costs nothing.</summary>
public enum TransferOutcome
{
    Done,
    UnknownTransaction,
    TooExpensive,
}
