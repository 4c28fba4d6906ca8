namespace Hoofwick.Game.Stable;

/// <summary>
/// A row of stalls along an aisle, seen through a camera that the player swipes from stall to stall, with a second path on
/// through the hall to the next section. A section in which no stall is owned cannot be entered, and shows no buttons.
/// </summary>
public sealed class StableSection : Component
{
    public int sectionIndex;
    public required Stall[] stalls;
    public required SplineCameraController splineCameraController;

    /// <summary>From this section's last stall (0) to the next section's first (1).</summary>
    public required SplineCameraController nextSectionSplineConnectorController;

    /// <summary>Not open yet, whatever is owned: it is neither entered nor offered.</summary>
    public bool isLocked;

    private bool _isActive;
    private StableActivity? _stableActivity;
    private StableSection? _nextSection;
    private StableSection? _previousSection;
    private bool _isForwarding;

    public event Action<Link<TagAsset>>? OnBuyStallButtonClicked;
    public event Action<Link<TagAsset>>? OnLoginUnlockStallButtonClicked;
    public event Action<Link<TagAsset>>? OnAddHorseToStallButtonClicked;
    public event Action<int>? OnPlayerSwipedToNewStall;

    public int SectionIndex => sectionIndex;
    public Stall[] Stalls => stalls;
    public SplineCameraController SplineCameraController => splineCameraController;
    public SplineCameraController NextSectionSplineConnectorController => nextSectionSplineConnectorController;
    public bool IsLocked => isLocked;
    public bool IsActive => _isActive;

    /// <summary>Some stall of it is owned. Once it is, it stays so while the scene is loaded.</summary>
    public bool IsOwned { get; private set; }

    /// <summary>The stall last swiped to. Activating the section moves the camera, but leaves this as it was.</summary>
    public int CurrentStallIndex { get; private set; }

    public void Setup(StableActivity stableActivity, StableSection nextSection, StableSection previousSection)
    {
        (_stableActivity, _nextSection, _previousSection) = (stableActivity, nextSection, previousSection);
        SetupStalls();
    }

    public void SetupStalls()
    {
        IsOwned = IsOwned || stalls.Any(stall => stall.IsOwned());
        foreach (var stall in stalls)
            stall.Setup(this);
        if (_isForwarding)
            return;

        _isForwarding = true;
        foreach (var stall in stalls)
        {
            stall.OnBuyStallButtonClicked += ForwardBuy;
            stall.OnLoginUnlockStallButtonClicked += ForwardLoginUnlock;
            stall.OnAddHorseToStallButtonClicked += ForwardAddHorse;
        }
    }

    public void Exit()
    {
        _isForwarding = false;
        foreach (var stall in stalls)
        {
            stall.OnBuyStallButtonClicked -= ForwardBuy;
            stall.OnLoginUnlockStallButtonClicked -= ForwardLoginUnlock;
            stall.OnAddHorseToStallButtonClicked -= ForwardAddHorse;
        }
    }

    /// <param name="stallIndex">-1 is the active horse's stall, or the first.</param>
    public void Activate(bool active, int stallIndex)
    {
        var camera = splineCameraController;
        if (active)
        {
            if (stallIndex == -1)
                stallIndex = GetSelectedHorseIndex();
            _stableActivity?.SelectHorseInStall(stalls[stallIndex]);
            camera.SnapSplineToIndex(stallIndex);
            if (!_isActive)
            {
                camera.OnSnapIndexChanged += PlayerSwipedToNewStall;
                camera.OnStartPointReached += PlayerSwipedToNewSection;
                camera.OnEndPointReached += PlayerSwipedToNewSection;
            }
        }
        else if (_isActive)
        {
            camera.OnSnapIndexChanged -= PlayerSwipedToNewStall;
            camera.OnStartPointReached -= PlayerSwipedToNewSection;
            camera.OnEndPointReached -= PlayerSwipedToNewSection;
        }

        camera.Activate(active);
        camera.SetTriggerEndpointsEvents(_previousSection?.IsOwned ?? false, _nextSection?.IsOwned ?? false);
        _isActive = active;
    }

    public int GetSelectedHorseIndex() => Math.Max(0, Array.FindIndex(stalls, IsActiveHorsesStall));

    public bool HasSelectedHorse() => Array.Exists(stalls, IsActiveHorsesStall);

    public bool HasStall(Link<TagAsset> stallTag) => Array.Exists(stalls, stall => stall.StallTag == stallTag);

    public void UnlockStall(Link<TagAsset> stallTag)
    {
        foreach (var stall in stalls.Where(stall => stall.StallTag == stallTag))
            stall.Unlock();
    }

    /// <summary>What the stall costs, or without a tag what the section's first stall costs.</summary>
    public Link<PurchasableAsset> GetStallPurchasableAsset(Link<TagAsset>? stallTag = null)
    {
        var tag = stallTag ?? stalls[0].StallTag;
        return Core.Get<StableManager>().GetStallData(tag)?.product.Upcast<PurchasableAsset>() ?? new();
    }

    /// <summary>The product of the section's first stall that is sold and not owned yet, or null when there is none.</summary>
    public Link<PurchasableAsset>? FirstStallForSale() => stalls
        .Where(stall => !stall.IsOwned())
        .Select(stall => GetStallPurchasableAsset(stall.StallTag))
        .FirstOrDefault(product => product.IsSet);

    private static bool IsActiveHorsesStall(Stall stall) => Core.Get<HorseManager>().ActiveHorse?.StallTag == stall.StallTag;

    private void ForwardBuy(Stall stall) => OnBuyStallButtonClicked?.Invoke(stall.StallTag);

    private void ForwardLoginUnlock(Stall stall) => OnLoginUnlockStallButtonClicked?.Invoke(stall.StallTag);

    private void ForwardAddHorse(Stall stall) => OnAddHorseToStallButtonClicked?.Invoke(stall.StallTag);

    private void PlayerSwipedToNewStall(int index)
    {
        CurrentStallIndex = index;
        OnPlayerSwipedToNewStall?.Invoke(index);
    }

    // Past either end of the aisle, towards a section that has an owned stall.
    private void PlayerSwipedToNewSection(float velocity)
    {
        splineCameraController.Activate(false);
        if (_stableActivity is not { } stable || _nextSection is null || _previousSection is null)
            return;

        var connector = velocity > 0 ? nextSectionSplineConnectorController : _previousSection.nextSectionSplineConnectorController;
        stable.CameraMover.SetTargetTransform(connector.Transform);
        connector.AnimateWithVelocity(velocity, reset: true, velocity > 0 ? stable.SelectNextSection : stable.SelectPreviousSection);
    }
}
