/*
 * Wraps GetValidHorses, finds the entry whose model_id equals the horse's tovikId, and passes on
 * its cost.
 */
namespace Hoofwick.Game.Online.APICall;

/// <summary>Looks up one horse's coat among those that may be transferred, by asking which may.</summary>
public sealed class GetHorseCost(
    Horse horse, Action<int> onComplete, Action<GetHorseCost.Error> onError, Action<APIManager.FailReason>? onRequestFailure)
    : APICallBase(
        new GetValidHorses(valid => Route(valid, horse, onComplete, onError), _ => onError(Error.Unknown), onRequestFailure))
{
    public enum Error
    {
        InvalidHorseId = 0,
        Unknown = 1,
    }

    /// <summary>
    /// The wrapping constructor has set baseCall. The reply must be read as the wrapped call's
    /// type, because its handler casts to that.
    /// </summary>
    public override string Url => baseCall!.Url;
    public override string Method => baseCall!.Method;
    public override Type ResponseType => baseCall!.ResponseType;

    private static void Route(GetValidHorses.ValidHorse[] valid, Horse horse, Action<int> onComplete, Action<Error> onError)
    {
        // A readable list without the coat gives InvalidHorseId, and an unsuccessful reply gives
        // Unknown.
        if (Array.Find(valid, entry => entry.model_id == horse.Variation.Require().tovikId) is { } match)
            onComplete(match.cost);
        else
            onError(Error.InvalidHorseId);
    }
}
