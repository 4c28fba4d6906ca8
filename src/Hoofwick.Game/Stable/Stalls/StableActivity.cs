using System.Globalization;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Stable;

/// <summary>
/// The home screen inside the stable: a ring of sections, shown at the active horse's stall. The horse of each stall swiped to
/// becomes the active one; past the end of an aisle the view goes on to the next section, and the stall buttons buy a stall,
/// open one with a login or add a horse.
/// </summary>
public sealed partial class StableActivity : Activity, IStableHome
{
    /// <summary>Of the stalls of a neighbouring section, those nearest to the section on show can be seen from it.</summary>
    public const int SeenNeighbourStalls = 3;

    public required StableCameraMover cameraMover;

    /// <summary>The ring, in order: the section after the last is the first.</summary>
    public required StableSection[] stableSections;

    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly HUDManager _hudManager = null!;
    [Inject] private readonly StableManager _stableManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;
    [Inject] private readonly UserManager _userManager = null!;

    private int _currentSection;
    private Horse? _previousHorse;
    private readonly HashSet<StableSection> _listenedTo = [];

    public event Action<int>? OnStallChanged;
    public event Action<Link<TagAsset>>? OnActiveHorseStallChanged;

    public StableCameraMover CameraMover => cameraMover;

    /// <summary>The tag of the stall that the view was last swiped to.</summary>
    public string StallID { get; private set; } = "";

    public StableSection CurrentSection => stableSections[_currentSection];
    public StableSection NextSection => stableSections[(_currentSection + 1) % stableSections.Length];
    public StableSection PreviousSection => stableSections[(_currentSection + stableSections.Length - 1) % stableSections.Length];

    private MainHUD? MainHud => _hudManager.ActivityHud as MainHUD;

    void IStableHome.BuyStableSection() => BuySectionButtonClicked();

    public void SelectNextSection() => MoveToSection(NextSection, forwards: true);

    public void SelectPreviousSection() => MoveToSection(PreviousSection, forwards: false);

    public void StallChanged(int stallIndex)
    {
        MainHud?.ShowStableShopButton(false);
        var stall = CurrentSection.Stalls[stallIndex];
        StallID = stall.StallTag.ToString();
        SelectHorseInStall(stall);
        _stableManager.CurrentSelectedStall = stall.StallTag;
        OnStallChanged?.Invoke(stallIndex);
        OnActiveHorseStallChanged?.Invoke(stall.StallTag);
    }

    /// <summary>The player dragged past the end of the aisle, where the neighbouring section has no owned stall.</summary>
    public void OnStableSectionPeek(float direction)
    {
        var towards = direction > 0 ? NextSection : PreviousSection;
        if (!towards.IsLocked)
            MainHud?.ShowStableShopButton(true);
    }

    /// <summary>Makes the stall's horse the active one. One that is away leaves the horse at home to come back to.</summary>
    public void SelectHorseInStall(Stall stall)
    {
        if (stall.Horse is not { } horse)
            return;

        // Only a horse at home is worth coming back to: one away must never be made active when the stable is left.
        if (horse.IsInCompetition && _horseManager.ActiveHorse is { IsInCompetition: false } atHome)
            _previousHorse = atHome;
        MakeActive(horse);
    }

    /// <summary>
    /// Offers the section towards which the view last turned, from the first three stalls the one before: its first stall that
    /// is for sale, or else the other neighbour's. A section whose first stall is free or owned is not left offering nothing.
    /// </summary>
    public void BuySectionButtonClicked()
    {
        var onTheLeft = CurrentSection.CurrentStallIndex < 3;
        var (offered, other) = onTheLeft ? (PreviousSection, NextSection) : (NextSection, PreviousSection);
        var product = offered.FirstStallForSale() ?? other.FirstStallForSale() ?? offered.GetStallPurchasableAsset();
        _stableManager.GoToShop(product, overridePreviousActivity: null);
        FAHelper.Event(FAConstants.Events.Stable.ClickedExtension, ("side", onTheLeft ? "Left" : "Right"));
    }

    public void BuyStallButtonClicked(Link<TagAsset> stallTag) =>
        _stableManager.GoToShop(_stableManager.GetStallData(stallTag)?.product.Upcast<PurchasableAsset>() ?? new(), null);

    public void LoginUnlockStallButtonClicked(Link<TagAsset> stallTag)
    {
        MainHud?.UnlockStallWithLogin(() => UnlockByLogin(stallTag));
        if (_hudManager.hudContainer.GameObject.FindInChildren<UIBuyStallsTutorial>() is { } tutorial)
            tutorial.CloseTutorial();
    }

    public void LockCameraToCurrentStall(bool locked) => CurrentSection.SplineCameraController.Lock(locked);

    public void RemoveCameraLimits() => CurrentSection.SplineCameraController.RemoveCameraLimits();

    public void LockCameraBetweenSnaps(int startIndex, int endIndex) =>
        CurrentSection.SplineCameraController.LockCameraBetweenSnaps(startIndex, endIndex);

    protected override void OnSetup(ActivityParameters? parameters)
    {
        this.Inject();
        _horseManager.RemoveInactiveHorses(fromPaddock: false);
        SetupSections();
        _currentSection = Math.Max(0, Array.FindIndex(stableSections, section => section.HasSelectedHorse()));
        CentreRing();
        foreach (var section in stableSections.Where(section => section != CurrentSection))
            section.Activate(false, 0);
        CurrentSection.Activate(true, -1);
        ListenToCurrentSection(true);
        _horseManager.OnHorseRemoved += OnHorseRemoved;
        _horseManager.ActiveHorse?.EnableAllEquippedCosmetics();
        _windowManager.OnWindowCountChanged += OnWindowCountChanged;
        _userManager.UserModel.boolIntStringUserData.boughtHorseRecently = false;
    }

    protected override void OnActivityStarted()
    {
        if (Core.Get<ActivityManager>().PreviousActivity?.Load()?.AssetName != "Paddock")
            return;

        var stalls = stableSections.SelectMany(section => section.Stalls).ToList();
        FAHelper.Event(
            FAConstants.Events.Stable.Entered,
            ("numberStallsUnlocked", stalls.Count(stall => stall.IsOwned())),
            ("stallsInUse", stalls.Count(stall => stall.Horse is not null)));
    }

    protected override void OnActivityEnded() => CurrentSection.SplineCameraController.Activate(false);

    protected override void OnExit()
    {
        if (_previousHorse.Exists() && _horseManager.ActiveHorse is { IsInCompetition: true })
            MakeActive(_previousHorse!);
        _previousHorse = null;
        _horseManager.ActiveHorse?.Animator.Idle = false;
        _horseManager.OnHorseRemoved -= OnHorseRemoved;
        _windowManager.OnWindowCountChanged -= OnWindowCountChanged;
        foreach (var section in stableSections)
        {
            section.OnBuyStallButtonClicked -= BuyStallButtonClicked;
            section.OnLoginUnlockStallButtonClicked -= LoginUnlockStallButtonClicked;
            section.Exit();

            // The stalls stay in sight while the hall or a stall is decorated, where their buttons would lead out of it.
            Array.ForEach(section.Stalls, stall => stall.ClearButtons());
        }

        _listenedTo.Clear();
        ListenToCurrentSection(false);
        _stableManager.CurrentSelectedStall = null;
    }

    private void SetupSections()
    {
        var count = stableSections.Length;
        for (var i = 0; i < count; i++)
        {
            var section = stableSections[i];
            section.Setup(this, stableSections[(i + 1) % count], stableSections[(i + count - 1) % count]);
            if (!_listenedTo.Add(section))
                continue;

            section.OnBuyStallButtonClicked += BuyStallButtonClicked;
            section.OnLoginUnlockStallButtonClicked += LoginUnlockStallButtonClicked;
        }
    }

    private void MoveToSection(StableSection target, bool forwards)
    {
        var isLocked = target.IsLocked;
        ListenToCurrentSection(false);
        if (isLocked)
        {
            CurrentSection.Activate(true, forwards ? CurrentSection.Stalls.Length - 1 : 0);
        }
        else
        {
            CurrentSection.Activate(false, 0);
            _currentSection = Array.IndexOf(stableSections, target);
            CentreRing();
            CurrentSection.Activate(true, forwards ? 0 : CurrentSection.Stalls.Length - 1);
        }

        ListenToCurrentSection(true);
    }

    private void ListenToCurrentSection(bool listen)
    {
        var camera = CurrentSection.SplineCameraController;
        CurrentSection.OnPlayerSwipedToNewStall -= StallChanged;
        camera.OnOvershoot -= OnStableSectionPeek;
        if (!listen)
            return;

        CurrentSection.OnPlayerSwipedToNewStall += StallChanged;
        camera.OnOvershoot += OnStableSectionPeek;
        cameraMover.SetTargetTransform(camera.Transform);
    }

    // The section on show stands at the origin and its neighbours a step to either side, where the scenery repeats, so moving
    // them all at the arrival shows nothing jump. Only the stalls that can be seen keep their horses and buttons live.
    private void CentreRing()
    {
        var count = stableSections.Length;
        for (var i = 0; i < count; i++)
        {
            var offset = (i - _currentSection + count + 1) % count - 1;
            var section = stableSections[i];
            section.Transform.LocalPosition = StableLayout.SectionStep * offset;
            var stalls = section.Stalls;
            for (var s = 0; s < stalls.Length; s++)
                stalls[s].IsSeen = offset == 0 || offset == 1 && s < SeenNeighbourStalls || offset == -1 && s >= stalls.Length - SeenNeighbourStalls;
        }
    }

    private void OnHorseRemoved(Horse horse)
    {
        SetupSections();
        CentreRing();
    }

    private void OnWindowCountChanged(int count)
    {
        if (count > 0)
            LockCameraToCurrentStall(true);
        else if (!Core.Get<ActivityManager>().InTutorial)
            LockCameraToCurrentStall(false);
    }

    private void UnlockByLogin(Link<TagAsset> stallTag)
    {
        if (_stableManager.GetStallData(stallTag)?.product is not { IsSet: true } product)
            return;

        var identifier = product.Require().ProductIdentifier;
        Log.Info($"[StableActivity] A login opens the stall of {identifier}.");
        _userManager.UserModel.ownedNonConsumables.Add(identifier);
        _userManager.SaveUserData(async: false);
        foreach (var section in stableSections.Where(section => section.HasStall(stallTag)))
            section.UnlockStall(stallTag);
    }

    private void MakeActive(Horse horse)
    {
        _horseManager.SetActiveHorse(horse);
        FAHelper.LogEventAlt(GAKeys.Horses.Selected, horse.BreedName, horse.Id.ToString(CultureInfo.InvariantCulture));
    }
}
