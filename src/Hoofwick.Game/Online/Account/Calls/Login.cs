/*
 * Posts the credentials and the device id, then turns the reply into either an account id with its
 * token or one Error. A successful reply alone is not enough, since the account must also have a
 * character. Other refusals are told apart by the exact text of the reply's data.
 */
namespace Hoofwick.Game.Online.APICall;

/// <summary>Trades an e-mail address and a password for the account's id and a token.</summary>
/// <param name="onError">Gets the address of the terms with <see cref="Error.MissingTermsAgreement"/>, and otherwise null.</param>
public sealed class Login(
    string email,
    string password,
    string deviceId,
    Action<int, string> onComplete,
    Action<Login.Error, string?> onError,
    Action<APIManager.FailReason>? onRequestFailure)
    : APICallBase(
        new Request { email = email, password = password, device_id = deviceId },
        reply => Route((Response)reply, onComplete, onError),
        onRequestFailure)
{
    public enum Error
    {
        AuthenticationProblem = 0,
        NoCharacter = 1,
        Unknown = 2,
        MissingTermsAgreement = 3,
        ApprovalPending = 4,
    }

    public override string Url => Urls.LoginWithEmail;
    public override string Method => APIManager.Post;
    public override Type ResponseType => typeof(Response);
    // The body holds the password and the reply holds the token, so neither may be logged.
    public override bool CarriesSecrets => true;

    private static void Route(Response reply, Action<int, string> onComplete, Action<Error, string?> onError)
    {
        if (reply is { Success: true, character_id: > 0 })
        {
            onComplete(reply.account_id, reply.token);
            return;
        }

        // Success is tested before the text: a successful reply with character_id 0 gives
        // NoCharacter and data is not read. An unsuccessful one with "Approval pending" gives
        // ApprovalPending, and null or unlisted text gives Unknown.
        var error = reply.Success ? Error.NoCharacter : reply.data switch
        {
            "Failed to authenticate" => Error.AuthenticationProblem,
            "Approval pending" => Error.ApprovalPending,
            "Required terms not accepted" => Error.MissingTermsAgreement,
            _ => Error.Unknown,
        };
        onError(error, error == Error.MissingTermsAgreement ? reply.url : null);
    }

    public sealed class Request : APIRequest
    {
        public required string email;
        public required string password;
        public required string device_id;
    }

    public sealed class Response : APIResponse
    {
        public string token = "";
        public int character_id;
        public int account_id;
        public string? url;
    }
}
