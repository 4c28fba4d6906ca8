namespace Hoofwick.Game.Horses;

/// <summary>
/// The roster: one <see cref="Horse"/> for each saved record. The saved list runs from the active horse back to the one that was
/// active longest ago. Between activities the horses wait, inactive, under the roster's own object.
/// </summary>
public sealed class HorseManager : Manager
{
    public Link<PrefabHandle> horseRootPrefab = Links.Horses.Root;
    public Link<HorseAsset> defaultHorseAsset = Links.Breeds.Mustang;

    [Inject] private readonly ActivityManager _activityManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly StableManager _stableManager = null!;
    [Inject] private readonly GameManager _gameManager = null!;
    [Inject] private readonly UpdateManager _updateManager = null!;
    [Inject] private readonly TimeManager _timeManager = null!;
    [Inject] private readonly CompetitionsManager _competitionsManager = null!;

    /// <summary>In the order of their making, and with those that are not saved yet.</summary>
    private readonly List<Horse> _horses = [];

    private bool _dateChangeTokenAvailable;

    public event Action<Horse>? OnHorseInstantiated;

    /// <summary>Offered to listeners, but never raised: a horse that goes is announced by <see cref="OnHorseRemoved"/>.</summary>
    public event Action<Horse>? OnHorseToBeDestroyed
    {
        add { }
        remove { }
    }

    /// <summary>Raised before another horse becomes the active one, and before the object is destroyed.</summary>
    public event Action<Horse>? OnHorseRemoved;

    /// <summary>Raised by every <see cref="SetActiveHorse"/>, even for the same horse, but not by <see cref="ReloadHorses"/>.</summary>
    public event Action<Horse?>? OnActiveHorseChanged;

    public event Action<Horse>? OnHorseLevelChanged;

    public override int Priority => 400;

    public Horse? ActiveHorse { get; private set; }

    private OnlineUserModel User => _userManager.UserModel;
    private SaveData Saved => User.basicUserData.horseManagerData;

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        _activityManager.OnActivityExited += OnActivityExited;
        _windowManager.OnWindowCountChanged += OnWindowCountChanged;
        _gameManager.OnGameReset += ReloadHorses;
        _timeManager.OnDateChange += OnDateChanged;
        GlobalEventManager.Instance.OnAllDataLoaded += InitSaveData;
        return null;
    }

    /// <summary>The saved horses, the active one first. This walks the live list: copy it before changing the active horse.</summary>
    public IEnumerable<Horse> GetUserHorses() =>
        User.horses.Select(record => _horses.Find(horse => horse.Model == record)).OfType<Horse>();

    public Horse? GetHorseById(int id) => _horses.Find(horse => horse.Id == id);

    /// <summary>The horse that lives in a stall. One of the inactive list is brought back into the roster.</summary>
    public Horse? GetHorseInStall(Link<TagAsset> tag)
    {
        if (_stableManager.GetStallData(tag) is null)
            return null;
        if (_horses.Find(horse => horse.StallTag == tag) is { } resident)
            return resident;
        if (User.inactiveHorses.Find(record => record.stallTag == tag) is not { } returning)
            return null;

        User.inactiveHorses.Remove(returning);
        User.horses.Add(returning);
        return RestoreHorse(returning);
    }

    /// <summary>Makes a horse, or none, the active one. Always true.</summary>
    public bool SetActiveHorse(Horse? horse)
    {
        ActiveHorse = horse;
        if (horse is not null)
        {
            User.horses.Remove(horse.Model);
            SaveHorse(horse);
        }

        OnActiveHorseChanged?.Invoke(horse);
        if (horse is { IsLive: false, IsInCompetition: false })
        {
            (horse.Transform.LocalPosition, horse.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            Show(horse, true);
        }

        return true;
    }

    /// <summary>A new horse, which belongs to the player only after <see cref="SaveHorse"/>.</summary>
    public Horse CreateHorse(Link<HorseAsset> horseAsset, int sectionIndex, Link<TagAsset>? stallTag, bool forceAdult = false)
    {
        var record = new HorseModel(horseAsset) { stallTag = stallTag ?? new(), sectionIndex = sectionIndex };
        Log.Info($"create horse {record.FullName}");
        if (forceAdult)
            record.level = horseAsset.Require().adultLevel;
        return InstantiateHorse(record);
    }

    public void SaveHorse(Horse horse) => User.horses.Insert(0, horse.Model);

    public void RemoveHorse(Horse horse)
    {
        User.horses.Remove(horse.Model);
        _horses.Remove(horse);
        if (horse.FullName != "")
            User.Inventory.FreeCosmeticsOfRemovedHorse(horse.Model);
        OnHorseRemoved?.Invoke(horse);
        if (horse == ActiveHorse)
            ChooseNextActiveHorse();
        horse.GameObject.Destroy();
    }

    /// <summary>Empties the saved list. The objects go with the next <see cref="ReloadHorses"/>.</summary>
    public void RemoveUserHorses() => User.horses.Clear();

    /// <summary>Makes all horses anew from the saved records. They are inactive until an activity places them.</summary>
    public void ReloadHorses()
    {
        _horses.ForEach(horse => horse.GameObject.Inactive().Destroy());
        _horses.Clear();
        ActiveHorse = null;
        if (User.horses is [])
            return;

        StallDuplicates.CleanUp(User);
        if (User.horses is [{ stallTag.IsSet: false } only])
            only.stallTag = _stableManager.CurrentStableAsset.Require().DefaultStall;
        User.horses.ForEach(record => RestoreHorse(record));
        ActiveHorse = _horses[0];
        RemoveInactiveHorses(fromPaddock: true);
    }

    /// <summary>Decides which horses are shown: in the paddock those of the active horse's section, and elsewhere all.</summary>
    public void RemoveInactiveHorses(bool fromPaddock)
    {
        foreach (var horse in _horses)
        {
            var isInSection = !fromPaddock || ActiveHorse is null || horse.SectionIndex == ActiveHorse.SectionIndex;
            horse.IsShown = isInSection && !User.inactiveHorses.Contains(horse.Model);
        }

        if (ActiveHorse is { IsShown: false })
            _horses.FindAll(horse => horse.IsShown).ForEach(horse => SetActiveHorse(horse));
    }

    /// <summary>Brings a horse home from its competition, as the active horse.</summary>
    public void EnableCompetitionHorse(Horse horse)
    {
        horse.GameObject.SetActive(true);
        horse.IsInCompetition = false;
        SetActiveHorse(horse);
    }

    public bool GetHorseBought(Horse horse, string buyer) => horse.Model.boughtBy.Contains(buyer);

    public void SetHorseBought(Horse horse, string buyer) => horse.Model.boughtBy.Add(buyer);

    public void ResetDailyQuestsOfAllHorses() => _horses.ForEach(horse => horse.DailyTaskSumDict = []);

    protected override void OnDestroy()
    {
        _activityManager?.OnActivityExited -= OnActivityExited;
        _windowManager?.OnWindowCountChanged -= OnWindowCountChanged;
        _gameManager?.OnGameReset -= ReloadHorses;
        _timeManager?.OnDateChange -= OnDateChanged;
        _updateManager?.OnUpdateCompleted -= OnUpdateCompleted;
        Singleton<GlobalEventManager>.Current?.OnAllDataLoaded -= InitSaveData;
    }

    private static void Show(Horse horse, bool shown)
    {
        horse.IsShown = shown;
        horse.GameObject.SetActive(shown);
    }

    private void InitSaveData()
    {
        if (Saved.currentHorseId == 0 && User.horses is not [])
            Saved.currentHorseId = User.horses.Max(record => record.id);
        ReloadHorses();

        // A player whose only horse is away at a show is not left without one: a second is made in the other stall.
        if (User.horses is [{ isInCompetition: true }] && ActiveHorse is { } away)
            _competitionsManager.CreateFallbackHorse(away);
        _updateManager.OnUpdateCompleted -= OnUpdateCompleted;
        _updateManager.OnUpdateCompleted += OnUpdateCompleted;
    }

    private void OnDateChanged() => _dateChangeTokenAvailable = true;

    private void ForwardLevelChanged(Horse horse) => OnHorseLevelChanged?.Invoke(horse);

    private void OnUpdateCompleted()
    {
        ReloadHorses();
        if (_dateChangeTokenAvailable)
            _horses.ForEach(horse => horse.ResetLevels());
        _dateChangeTokenAvailable = false;
    }

    private Horse RestoreHorse(HorseModel record)
    {
        if (record.horseAsset.Load() is null)
        {
            Log.Error("horseasset could not be found, probalby new asset ID, switching to default horse");
            record.horseAsset = defaultHorseAsset;
        }

        // Another breed, or a damaged digit in the save, must not keep the whole roster from loading.
        var breed = record.horseAsset.Require();
        record.level = Math.Clamp(record.level, 1, breed.maxLevel);
        if (record.variationIndex < 0 || record.variationIndex >= breed.VariationsCount)
            record.variationIndex = 0;

        var horse = InstantiateHorse(record);
        horse.GameObject.SetActive(false);
        return horse;
    }

    private Horse InstantiateHorse(HorseModel record)
    {
        var horse = horseRootPrefab.Require().Template.Instantiate().Get<Horse>();
        horse.Setup(record);
        _horses.Add(horse);
        horse.OnHorseLevelChanged += ForwardLevelChanged;
        if (record.id == 0)
            record.id = NextId();
        OnHorseInstantiated?.Invoke(horse);
        return horse;
    }

    private int NextId()
    {
        do
            Saved.currentHorseId++;
        while (User.horses.Exists(record => record.id == Saved.currentHorseId));
        return Saved.currentHorseId;
    }

    private void ChooseNextActiveHorse()
    {
        var neighbour = GetUserHorses().FirstOrDefault(horse => horse is { IsShown: true, IsInCompetition: false });
        if (neighbour is not null || _horses is [])
        {
            SetActiveHorse(neighbour);
            return;
        }

        // Nobody is left in this section, so the section of the first horse that is at home takes its place.
        ActiveHorse = null;
        foreach (var horse in _horses.ToList())
        {
            var takesOver = ActiveHorse is null && !horse.IsInCompetition;
            Show(horse, takesOver || horse.SectionIndex == ActiveHorse?.SectionIndex);
            if (horse.IsInCompetition)
                horse.GameObject.SetActive(false);
            if (takesOver)
                SetActiveHorse(horse);
        }
    }

    private void OnWindowCountChanged(int count)
    {
        if (!ActiveHorse.Exists())
            return;

        ActiveHorse.AI.SetPause(count > 0);
        if (count > 0)
            ActiveHorse.Animator.StopMoving(arrived: false);
    }

    private void OnActivityExited(Activity? activity) => ParkHorses();

    private void ParkHorses()
    {
        if (!_userManager.IsInitialized)
            return;

        foreach (var horse in GetUserHorses())
        {
            horse.Transform.SetParent(Transform);
            (horse.Transform.LocalPosition, horse.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            if (horse.GameObject.ActiveInHierarchy)
                horse.Animator.ResetToIdle();
            horse.GameObject.SetActive(false);
        }
    }

    /// <summary>The roster's part of the save.</summary>
    public sealed class SaveData
    {
        /// <summary>The last id that was handed out.</summary>
        public int currentHorseId;
    }
}
