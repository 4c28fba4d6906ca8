/*
 * Posts one horse's coat id, both of its names and the player's language, then sorts the reply
 * into onComplete or an Error. The body is built while the call is constructed, so a later change
 * to the horse or the language does not reach it.
 */
namespace Hoofwick.Game.Online.APICall;

/// <summary>Transfers a horse into the account. The server sets the price; the one given here is only reported.</summary>
public sealed class BuyHorse(
    Horse horse, int price, Action onComplete, Action<BuyHorse.Error> onError, Action<APIManager.FailReason>? onRequestFailure)
    : APICallBase(RequestFor(horse), Handler(horse, price, onComplete, onError), onRequestFailure)
{
    public enum Error
    {
        Unknown = 0,
        InvalidHorse1 = 1,
        InvalidHorse2 = 2,
        InvalidLanguageCode = 3,
        PlayerServerError = 4,
    }

    public override string Url => Urls.BuyHorse;
    public override string Method => APIManager.Post;
    public override Type ResponseType => typeof(APIResponse);
    /// <summary>
    /// Being non-null, this makes UsesTransactionId true for the purchase.
    /// </summary>
    public override object TransactedResource { get; } = horse;

    private static Request RequestFor(Horse horse) => new()
    {
        language_code = Core.Get<LocalizationManager>().Language,
        model_id = horse.Variation.Require().tovikId,
        horse1 = horse.FirstName,
        horse2 = horse.LastName,
    };

    private static Action<APIResponse> Handler(Horse horse, int price, Action onComplete, Action<Error> onError) => reply =>
    {
        // A refused purchase returns here, so the event and onComplete are reached on success
        // alone.
        if (!reply.Success)
        {
            Log.Error($"[Buy Horse] Failed, response: {reply.data}");
            onError(ErrorOf(reply.data));
            return;
        }

        FAHelper.Event(
            FAConstants.Events.GameProgress.BuyHorse,
            ("breed", horse.BreedName),
            ("variation", horse.Variation.Require().name),
            ("price", price));
        onComplete();
    };

    /// <summary>
    /// The reply's text is what tells the refusals apart. The match is exact and case-sensitive:
    /// "Invalid horse1" gives InvalidHorse1, while null or any other wording gives Unknown.
    /// </summary>
    private static Error ErrorOf(string? message) => message switch
    {
        "Invalid horse1" => Error.InvalidHorse1,
        "Invalid horse2" => Error.InvalidHorse2,
        "Invalid language_code" => Error.InvalidLanguageCode,
        "Player belong on other server" => Error.PlayerServerError,
        _ => Error.Unknown,
    };

    public sealed class Request : APIRequest
    {
        /// <summary>
        /// The field names go out as JSON keys, so renaming one changes the request.
        /// </summary>
        public required string? language_code;
        public required int model_id;
        public required string horse1;
        public required string horse2;
    }
}
