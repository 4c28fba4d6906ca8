namespace Hoofwick.Game.Online.APICall;

/// <summary>One call of the account web API, to be handed to <see cref="APIManager.Call"/>.</summary>
public abstract class APICallBase
{
    /// <summary>The call that this one forwards to; null for a call of its own.</summary>
    public readonly APICallBase? baseCall;

    protected APICallBase(
        APIRequest requestData, Action<APIResponse>? onRequestCompleted, Action<APIManager.FailReason>? onRequestFailure) =>
        (RequestData, OnRequestCompleted, OnRequestFailure) = (requestData, onRequestCompleted, onRequestFailure);

    /// <summary>Wraps a call: the wrapper sends what the wrapped call would send, and answers through its callbacks.</summary>
    protected APICallBase(APICallBase baseCall)
        : this(baseCall.RequestData, baseCall.OnRequestCompleted, baseCall.OnRequestFailure) => this.baseCall = baseCall;

    public APIRequest RequestData { get; }

    /// <summary>Gets every reply that could be read, successful or not.</summary>
    public Action<APIResponse>? OnRequestCompleted { get; }

    public Action<APIManager.FailReason>? OnRequestFailure { get; }

    public abstract string Url { get; }

    /// <summary><see cref="APIManager.Post"/> or <see cref="APIManager.Get"/>.</summary>
    public abstract string Method { get; }

    public abstract Type ResponseType { get; }

    public virtual IEnumerable<KeyValuePair<string, string>> ExtraHeaders => [];

    /// <summary>What the call's transaction is about, by identity; null for a call without one.</summary>
    public virtual object? TransactedResource => null;

    public bool UsesTransactionId => TransactedResource is not null;

    /// <summary>True keeps the body and the reply out of every log.</summary>
    public virtual bool CarriesSecrets => false;
}
