namespace Hoofwick.Game.Progression;

/// <summary>Owns the game's competitions: one <see cref="Competition"/> for each listed asset, on its saved record.</summary>
public sealed class CompetitionsManager : Manager
{
    /// <summary>The level that the active horse needs before the window opens on a free competition.</summary>
    public int unlockLevel = Horse.CompetitionsLevel;

    public List<Link<CompetitionAsset>> competitionAssets = [Links.Competitions.BeautyShow];

    /// <summary>A horse made while the only one is away goes into the other of these two stalls.</summary>
    public List<Link<TagAsset>> tagAssets = [Links.Stalls.A1, Links.Stalls.A3];

    [Inject] private readonly UserManager _userManager = null!;

    private readonly List<Competition> _competitions = [];

    /// <summary>Raised when a result's rewards have been worked out for showing.</summary>
    public event Action? OnRewardsClaimed;

    /// <summary>Raised whenever the competition window closes.</summary>
    public event Action? OnRewardClaimed;

    public int UnlockLevel => unlockLevel;

    /// <summary>The ribbon that the horse wears in the result's picture; none when the result brings no ribbon.</summary>
    public HorseCosmeticAsset? BestRibbonEarned { get; set; }

    public IReadOnlyList<Competition> Competitions => _competitions;

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        if (_userManager.UserDataLoadedInvoked)
            LoadCompetitions();
        GlobalEventManager.Instance.OnAllDataLoaded += LoadCompetitions;
        return null;
    }

    public Competition? GetCompetitionFromAsset(CompetitionAsset? asset) =>
        asset is null ? null : _competitions.Find(competition => competition.CompetitionAsset.Load() == asset);

    /// <summary>Starts making a horse in the other stall, so that the player is not left without one while the only horse is away.</summary>
    public void CreateFallbackHorse(Horse horse)
    {
        var stall = horse.StallTag == tagAssets[0] ? tagAssets[1] : tagAssets[0];
        Core.Get<ActivityManager>().SetActivity(
            Core.Get<StableManager>().NewHorseActivity,
            new CreationActivity.Parameters { sectionIndex = 0, stallTag = stall });
    }

    internal void RaiseRewardsClaimed() => OnRewardsClaimed?.Invoke();

    internal void RaiseRewardClaimed() => OnRewardClaimed?.Invoke();

    protected override void OnDestroy() => Singleton<GlobalEventManager>.Current?.OnAllDataLoaded -= LoadCompetitions;

    // Loading again keeps the competitions whose records are the same, so that neither a competition nor its listeners double.
    private void LoadCompetitions()
    {
        var records = _userManager.UserModel.Competitions;
        var loaded = new List<Competition>();
        foreach (var asset in competitionAssets)
        {
            var record = records.Find(saved => saved.CompetitionAsset == asset);
            if (record is null)
                records.Add(record = new(asset));
            loaded.Add(_competitions.Find(known => known.Model == record) ?? new Competition(record));
        }

        _competitions.Clear();
        _competitions.AddRange(loaded);
    }
}
