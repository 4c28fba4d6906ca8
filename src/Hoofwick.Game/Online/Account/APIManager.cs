using System.Text.Json;
using System.Text.Json.Nodes;
using Hoofwick.Game.Online.APICall;
using Hoofwick.Services.Accounts;
using Hoofwick.Services.Http;
using Hoofwick.Services.Store;

namespace Hoofwick.Game.Online;

/// <summary>The client of the account web API, and the login of this run, which is never saved.</summary>
public sealed class APIManager : Manager
{
    public const string Post = "POST";
    public const string Get = "GET";
    public const string TransactionIdParameterName = "transaction_id";
    public const int TransactionRunningError = 1100;
    public const int InvalidTransactionIdError = 1000;
    public const int UnknownTransactionError = 1;

    private const string Withheld = "(withheld)";

    /// <summary>For developers: writes the requests and replies to the log, but for their secrets.</summary>
    public bool logsRequests;

    private readonly Dictionary<object, string> _transactionIds = new(ReferenceEqualityComparer.Instance);
    private ServiceClient? _client;

    /// <summary>Raised after the login's own callback.</summary>
    public event Action? OnLoggedIn;

    /// <summary>Why a call brought no usable reply.</summary>
    public enum FailReason
    {
        NetworkError = 0,
        HttpError = 1,
        FormatError = 2,
        TransactionIdError = 3,
    }

    public long AccountId { get; private set; }
    public string AccountEmail { get; private set; } = "";
    public string? AuthToken { get; private set; }

    public bool HasToken => AuthToken is not null;

    public static string DeviceID => RunFirstScripts.Instance.HashedDeviceID;

    private ServiceClient Client => _client ??= Connect(Core.Get<GameOptions>());

    public Routine Call(APICallBase call) => StartRoutine(CoRequest(call));

    /// <summary>Sends a call and ends in at most one of its callbacks.</summary>
    /// <param name="spoofResponse">Is handed to the call instead of sending anything.</param>
    /// <param name="spoofError">Reports a network error instead of sending anything.</param>
    public IEnumerator<Wait> CoRequest(
        APICallBase call, APIResponse? spoofResponse = null, bool spoofError = false, bool firstTry = true)
    {
        if (spoofResponse is not null)
            call.OnRequestCompleted?.Invoke(spoofResponse);
        else if (spoofError)
            call.OnRequestFailure?.Invoke(FailReason.NetworkError);
        else
            yield return Wait.For(call.UsesTransactionId
                ? CoTransact(call, firstTry)
                : CoSend(call, BodyOf(call), (reply, text) => Complete(call, reply, text)));
    }

    public Routine LogIn(
        string email, string password, Action? onSuccess, Action<Login.Error, string?> onError, Action<FailReason>? onRequestFailure)
    {
        return Call(new Login(email, password, DeviceID, BeginSession, onError, onRequestFailure));

        void BeginSession(int accountId, string token)
        {
            (AccountId, AuthToken, AccountEmail) = (accountId, token, email);
            onSuccess?.Invoke();
            OnLoggedIn?.Invoke();
        }
    }

    /// <summary>Open transactions are kept.</summary>
    public void LogOut() => (AccountId, AccountEmail, AuthToken) = (0, "", null);

    /// <summary>Gives the open transaction of a resource, and starts one when it has none.</summary>
    /// <summary>Whether a request for the thing was sent and no reply has settled it: repeating it costs nothing more.</summary>
    public bool HasOpenTransaction(object resource) => _transactionIds.ContainsKey(resource);

    public Routine GetTransactionId(
        object resource, Action<string> onComplete, Action<InitTransaction.Error> onError, Action<FailReason>? onRequestFailure)
    {
        return StartRoutine(CoGet());

        IEnumerator<Wait> CoGet()
        {
            if (_transactionIds.TryGetValue(resource, out var open))
                onComplete(open);
            else
                yield return Wait.For(Call(new InitTransaction(id => onComplete(_transactionIds[resource] = id), onError,
                    onRequestFailure)));
        }
    }

    protected override void OnDestroy() => _client?.Dispose();

    // A redirect would carry the token to wherever it leads. The service on this computer sends an account that has not
    // agreed to the terms to the game's own page of them.
    private static ServiceClient Connect(GameOptions options) => new(
        Core.Get<GameSettings>().accountApi is null
            ? new LocalAccountService(
                new(LocalStore.Current), new(options.ContentFolder), options.AccountConditions, termsPage: new(Urls.Terms))
            : new SocketsHttpHandler { AllowAutoRedirect = false },
        options.AccountConditions);

    private static JsonObject BodyOf(APICallBase call) =>
        JsonSerializer.SerializeToNode(call.RequestData, call.RequestData.GetType(), GameJson.Options)!.AsObject();

    private static APIResponse? Parse(string text, Type type)
    {
        try
        {
            return (APIResponse?)JsonSerializer.Deserialize(text, type, GameJson.Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Fail(APICallBase call, FailReason reason, string analyticsEvent)
    {
        FAHelper.Event(analyticsEvent, ("url", call.Url));
        call.OnRequestFailure?.Invoke(reason);
    }

    private static string Loggable(APICallBase call, string text) => call.CarriesSecrets ? Withheld : text;

    // An id outlives a lost reply, so that the server knows the repeated request for what it is.
    private IEnumerator<Wait> CoTransact(APICallBase call, bool firstTry)
    {
        var (resource, body) = (call.TransactedResource!, BodyOf(call));
        yield return Wait.For(GetTransactionId(
            resource,
            id => body[TransactionIdParameterName] = id,
            _ => call.OnRequestFailure?.Invoke(FailReason.TransactionIdError),
            call.OnRequestFailure));

        (APIResponse Reply, string Text)? arrived = null;
        if (body.ContainsKey(TransactionIdParameterName))
            yield return Wait.For(CoSend(call, body, (reply, text) => arrived = (reply, text)));
        if (arrived is not (var reply, var text))
            yield break;

        if (reply.error_code != TransactionRunningError)
            _transactionIds.Remove(resource);
        if (reply.error_code is not (TransactionRunningError or InvalidTransactionIdError or UnknownTransactionError))
            Complete(call, reply, text);
        else if (firstTry)
            yield return Wait.For(CoRequest(call, firstTry: false));
        else
            call.OnRequestFailure?.Invoke(FailReason.TransactionIdError);
    }

    /// <param name="onReply">Gets a reply that could be read, with its text.</param>
    private IEnumerator<Wait> CoSend(APICallBase call, JsonObject body, Action<APIResponse, string> onReply)
    {
        var json = body.ToJsonString(GameJson.Options);
        LogIfDebug(Log.Info, $"[APIManager] Send request to: {call.Url} Method: {call.Method} json: {Loggable(call, json)}");
        var request = Client.Start(new(call.Method), new(call.Url), HeadersOf(call), call.Method == Post ? json : null);
        yield return request.Completion;

        if (request.Error is not null)
        {
            LogIfDebug(Log.Error, $"[APIManager] Error: {request.Error} url: {call.Url}");
            Fail(call, request.IsHttpError ? FailReason.HttpError : FailReason.NetworkError,
                FAConstants.Events.Account.ConnectionError);
        }
        else if (Parse(request.Text, call.ResponseType) is { } reply)
        {
            onReply(reply, request.Text);
        }
        else
        {
            LogIfDebug(Log.Error, $"[APIManager] Error format: {Loggable(call, request.Text)} url: {call.Url}");
            Fail(call, FailReason.FormatError, FAConstants.Events.Account.FormatError);
        }
    }

    private void Complete(APICallBase call, APIResponse reply, string text)
    {
        LogIfDebug(Log.Info, $"[APIManager] Complete: {Loggable(call, text)}");
        call.OnRequestCompleted?.Invoke(reply);
    }

    private Dictionary<string, string> HeadersOf(APICallBase call)
    {
        Dictionary<string, string> headers = new() { ["Device-Id"] = DeviceID };
        if (!string.IsNullOrEmpty(AuthToken))
            headers["Token"] = AuthToken;
        foreach (var (name, value) in call.ExtraHeaders)
            headers[name] = value;
        return headers;
    }

    private void LogIfDebug(Action<string> write, string text)
    {
        if (logsRequests)
            write(string.IsNullOrEmpty(AuthToken) ? text : text.Replace(AuthToken, Withheld));
    }
}
