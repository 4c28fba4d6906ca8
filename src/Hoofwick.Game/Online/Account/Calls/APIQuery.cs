namespace Hoofwick.Game.Online.APICall;

/// <summary>A call that sends no body, and whose reply either succeeds or fails for no reason that it tells.</summary>
public abstract class APIQuery<TResponse>(
    Action<TResponse> onSuccess, Action onError, Action<APIManager.FailReason>? onRequestFailure)
    : APICallBase(new(), reply => Route(reply, onSuccess, onError), onRequestFailure)
    where TResponse : APIResponse
{
    public sealed override string Method => APIManager.Get;
    public sealed override Type ResponseType => typeof(TResponse);

    private static void Route(APIResponse reply, Action<TResponse> onSuccess, Action onError)
    {
        if (reply.Success)
            onSuccess((TResponse)reply);
        else
            onError();
    }
}
