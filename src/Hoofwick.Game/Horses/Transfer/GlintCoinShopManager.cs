using Hoofwick.Game.Online.APICall;

namespace Hoofwick.Game.Horses;

/// <summary>Asks the account web API what a horse costs in Glint Coins, and how many the account has.</summary>
public sealed class GlintCoinShopManager : Manager
{
    [Inject] private readonly APIManager _apiManager = null!;

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        return null;
    }

    /// <summary>Ends once the call has ended in one of its callbacks.</summary>
    public Routine GetPlayerGlintCoins(
        Action<int> onComplete, Action<GetGlintCoins.Error> onError, Action<APIManager.FailReason> onRequestFailed) =>
        StartRoutine(CoGetPlayerGlintCoins(onComplete, onError, onRequestFailed));

    /// <summary>Ends once the call has ended in one of its callbacks.</summary>
    public Routine GetHorseCost(
        Horse horse, Action<int> onComplete, Action<GetHorseCost.Error> onError, Action<APIManager.FailReason> onRequestFailed) =>
        StartRoutine(CoGetHorseCost(horse, onComplete, onError, onRequestFailed));

    private IEnumerator<Wait> CoGetPlayerGlintCoins(
        Action<int> onComplete, Action<GetGlintCoins.Error> onError, Action<APIManager.FailReason> onRequestFailed)
    {
        yield return Wait.For(_apiManager.Call(new GetGlintCoins(onComplete, onError, onRequestFailed)));
    }

    private IEnumerator<Wait> CoGetHorseCost(
        Horse horse, Action<int> onComplete, Action<GetHorseCost.Error> onError, Action<APIManager.FailReason> onRequestFailed)
    {
        yield return Wait.For(_apiManager.Call(new GetHorseCost(horse, onComplete, onError, onRequestFailed)));
    }
}
