/*
 * Fetches a transaction id with a GET and passes on the bare string, so callers never see the
 * reply itself; an unsuccessful reply is reported as Unknown, whatever its message.
 */
namespace Hoofwick.Game.Online.APICall;

/// <summary>Asks for the id under which one transfer can be made.</summary>
public sealed class InitTransaction(
    Action<string> onComplete, Action<InitTransaction.Error> onError, Action<APIManager.FailReason>? onRequestFailure)
    : APIQuery<InitTransaction.Response>(reply => onComplete(reply.transaction_id), () => onError(Error.Unknown), onRequestFailure)
{
    public enum Error
    {
        Unknown = 0,
        InvalidTransactionId = 1,
        TransactionRunning = 2,
    }

    public override string Url => Urls.InitTransaction;

    public sealed class Response : APIResponse
    {
        public string transaction_id = "";
    }
}
