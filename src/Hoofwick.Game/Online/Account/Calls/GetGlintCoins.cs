namespace Hoofwick.Game.Online.APICall;

/// <summary>Asks for the balance of the account that is logged in.</summary>
public sealed class GetGlintCoins(
    Action<int> onComplete, Action<GetGlintCoins.Error> onError, Action<APIManager.FailReason>? onRequestFailure)
    : APIQuery<GetGlintCoins.Response>(reply => onComplete(reply.glint_coins), () => onError(Error.Unknown), onRequestFailure)
{
    public enum Error
    {
        Unknown = 0,
    }

    public override string Url => Urls.GetGlintCoins;

    public sealed class Response : APIResponse
    {
        public int glint_coins;
    }
}
