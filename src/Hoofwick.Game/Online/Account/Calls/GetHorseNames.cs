/*
 * Passes the language in the query string, as the call sends no body, and hands the whole reply to
 * onComplete; an unsuccessful reply is reported as Unknown, whatever its message.
 */
namespace Hoofwick.Game.Online.APICall;

/// <summary>Asks for a language's first and second name halves.</summary>
public sealed class GetHorseNames(
    string languageCode, Action<GetHorseNames.Response> onComplete, Action<GetHorseNames.Error> onError,
    Action<APIManager.FailReason>? onRequestFailure)
    : APIQuery<GetHorseNames.Response>(onComplete, () => onError(Error.Unknown), onRequestFailure)
{
    public enum Error
    {
        Unknown = 0,
    }

    public override string Url => $"{Urls.GetHorseNames}?language_code={languageCode}";

    public sealed class Response : APIResponse
    {
        public string[] horse1 = [];
        public string[] horse2 = [];
    }
}
