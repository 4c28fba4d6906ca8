namespace Hoofwick.Game.Economy;

/// <summary>
/// Gives each of the player's horses a clover a day. A horse's clover floats by it in the listed activities until it is
/// clicked; then it is gone until the next day, or the next start, since nothing of this is saved.
/// </summary>
public sealed class CurrencyGenerator : Manager
{
    public Link<PrefabHandle> currencyClaimObjectPrefab = Links.Clovers.Claim;

    /// <summary>The homes, whose HUD has the clover counter that the clovers fly to.</summary>
    public List<Link<ActivityAsset>> currencyClaimEnabledActivities = [Links.Activities.Paddock];

    [Inject] private readonly TimeManager _timeManager = null!;
    [Inject] private readonly ActivityManager _activityManager = null!;
    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly UserManager _userManager = null!;

    /// <summary>By <see cref="Horse.Id"/>, since the roster makes the horses' objects anew whenever it reloads.</summary>
    private readonly Dictionary<int, bool> _horseCurrencyClaims = [];

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        _timeManager.OnDateChange += OnDateChange;
        _activityManager.OnActivityEntered += OnActivityEntered;
        _activityManager.OnActivityExited += OnActivityExited;

        // The roster, which was set up earlier, makes the horses on the same event just before this.
        GlobalEventManager.Instance.OnAllDataLoaded += OnDateChange;
        return null;
    }

    /// <summary>Whether the horse's clover for today is still to be picked.</summary>
    public bool HasClaim(Horse horse) => _horseCurrencyClaims.GetValueOrDefault(horse.Id);

    /// <summary>Arms a claim for every horse that the player has now. A horse that comes later waits for the next day.</summary>
    public void OnDateChange()
    {
        // A new day may be told before the player's state is in; the horses are armed once it is.
        if (!_userManager.HasUserModel)
            return;

        foreach (var horse in _horseManager.GetUserHorses())
            _horseCurrencyClaims[horse.Id] = true;
    }

    public void OnActivityEntered(Activity? activity)
    {
        if (activity is not null && currencyClaimEnabledActivities.Contains(activity.ActivityReference))
            InstantiateCurrencyClaimObjects();
    }

    public void OnActivityExited(Activity? activity) => DestroyCurrencyClaimObjects();

    public void InstantiateCurrencyClaimObjects()
    {
        var template = currencyClaimObjectPrefab.Require().Template;
        foreach (var horse in HorsesOf(claimed: true))
            template.Instantiate(horse.Transform);
    }

    /// <summary>Takes one claim object off each horse.</summary>
    public void DestroyCurrencyClaimObjects()
    {
        foreach (var horse in HorsesOf(claimed: null))
            horse.GameObject.FindInChildren<CurrencyClaim>(includeInactive: true)?.GameObject.Destroy();
    }

    /// <summary>The horse's clover has been picked, and none comes back today.</summary>
    public void UseClaim(Horse horse) => _horseCurrencyClaims[horse.Id] = false;

    protected override void OnDestroy()
    {
        _timeManager?.OnDateChange -= OnDateChange;
        _activityManager?.OnActivityEntered -= OnActivityEntered;
        _activityManager?.OnActivityExited -= OnActivityExited;
        Singleton<GlobalEventManager>.Current?.OnAllDataLoaded -= OnDateChange;
    }

    /// <param name="claimed">Null takes every horse that has had a claim, used or not.</param>
    private IEnumerable<Horse> HorsesOf(bool? claimed) => _horseCurrencyClaims
        .Where(entry => claimed is null || entry.Value == claimed)
        .Select(entry => _horseManager.GetHorseById(entry.Key))
        .Where(horse => horse.Exists())
        .Cast<Horse>()
        .ToList();
}
