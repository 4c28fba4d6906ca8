namespace Hoofwick.Game.Online.APICall;

/// <summary>Asks which coats may be transferred, and at what cost.</summary>
public sealed class GetValidHorses(
    Action<GetValidHorses.ValidHorse[]> onComplete, Action<GetValidHorses.Error> onError,
    Action<APIManager.FailReason>? onRequestFailure)
    : APIQuery<GetValidHorses.Response>(reply => onComplete(reply.ids), () => onError(Error.Unknown), onRequestFailure)
{
    public enum Error
    {
        Unknown = 0,
    }

    public override string Url => Urls.ValidHorses;

    public sealed class Response : APIResponse
    {
        public ValidHorse[] ids = [];
    }

    public sealed class ValidHorse
    {
        public int level_requirement;

        /// <summary>A coat's <see cref="HorseVariationAsset.tovikId"/>.</summary>
        public int model_id;

        /// <summary>In Glint Coins.</summary>
        public int cost;

        public string name = "";
    }
}
