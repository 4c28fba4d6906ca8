namespace Hoofwick.Game.Stable;

/// <summary>
/// One stall of the stable: it shows the horse that lives in it, or over its gate a button to add a horse, to open it with a
/// login, or to buy it.
/// </summary>
public sealed class Stall : Component
{
    public required Link<TagAsset> StallTag { get; init; }

    /// <summary>Where its horse stands.</summary>
    public required Transform HorseTransform { get; init; }

    /// <summary>The parent of its button.</summary>
    public required Transform buttonTransform;

    public Link<PrefabHandle> addHorseButtonTemplate = Links.StallButtons.AddHorse;
    public Link<PrefabHandle> buyStallButtonTemplate = Links.StallButtons.BuyStall;
    public Link<PrefabHandle> loginUnlockStallButtonTemplate = Links.StallButtons.LoginUnlockStall;

    /// <summary>Where the name of its horse is written; a stall without one shows no name.</summary>
    public StallNamePlate? namePlate;

    /// <summary>An account opens this stall, where others are bought.</summary>
    public bool unlockWithLogin;

    [Inject] private readonly StableManager _stableManager = null!;
    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly PurchasingManager _purchasingManager = null!;
    [Inject] private readonly ActivityManager _activityManager = null!;

    private StableSection? _stableSection;
    private bool _isSeen = true;

    public event Action<Stall>? OnBuyStallButtonClicked;
    public event Action<Stall>? OnLoginUnlockStallButtonClicked;
    public event Action<Stall>? OnAddHorseToStallButtonClicked;

    /// <summary>The horse that stands in the stall, or null.</summary>
    public Horse? Horse => HorseTransform.Children.Count > 0 && HorseTransform.Children[0].GameObject.Find<Horse>() is { } horse
        && horse.Exists() ? horse : null;

    /// <summary>Whether the stall is within sight of the aisle that is shown. Only then are its horse and its button live.</summary>
    public bool IsSeen
    {
        get => _isSeen;
        set
        {
            _isSeen = value;
            buttonTransform.GameObject.SetActive(value);
            namePlate?.IsSeen = value;
            if (Horse is { } horse)
                horse.GameObject.SetActive(value && !horse.IsInCompetition);
        }
    }

    public void Setup(StableSection stableSection)
    {
        _stableSection = stableSection;
        ClearButtons();
        namePlate?.Show(null);
        if (IsOwned())
        {
            if (_horseManager.GetHorseInStall(StallTag) is { } horse)
                PlaceHorse(horse);
            else
                PlaceAddHorseButton();
        }
        else if (unlockWithLogin)
        {
            PlaceLoginUnlockStallButton();
        }
        else if (stableSection.IsOwned)
        {
            PlaceBuyStallButton();
        }
    }

    protected override void Wake() => this.Inject();

    /// <summary>True for a free stall, and for one whose product the player owns.</summary>
    public bool IsOwned() => _stableManager.GetStallData(StallTag) is { } record
        && (!record.product.IsSet || _purchasingManager.IsPurchasableOwned(record.product.Upcast<PurchasableAsset>()!));

    /// <summary>Stands the horse at its gate, at rest, and hidden while it is away at a competition. Its name goes on the plate.</summary>
    public void PlaceHorse(Horse horse)
    {
        horse.Animator.Idle = true;
        horse.Transform.SetParentAndResetTransform(HorseTransform);
        horse.GameObject.SetActive(_isSeen && !horse.IsInCompetition);
        namePlate?.Show(horse);
    }

    public void PlaceAddHorseButton() => PlaceButton(addHorseButtonTemplate, AddHorseToStallButtonPressed);

    public void PlaceBuyStallButton() => PlaceButton(buyStallButtonTemplate, BuyButtonPressed);

    public void PlaceLoginUnlockStallButton() => PlaceButton(loginUnlockStallButtonTemplate, LoginUnlockButtonPressed);

    public void ClearButtons()
    {
        foreach (var child in buttonTransform.Children.ToList())
            child.GameObject.Destroy();
    }

    public void Unlock()
    {
        ClearButtons();
        PlaceAddHorseButton();
    }

    public void BuyButtonPressed() => OnBuyStallButtonClicked?.Invoke(this);

    public void LoginUnlockButtonPressed() => OnLoginUnlockStallButtonClicked?.Invoke(this);

    /// <summary>Off to horse creation, which comes back to the stable with the new horse in this stall.</summary>
    public void AddHorseToStallButtonPressed()
    {
        OnAddHorseToStallButtonClicked?.Invoke(this);
        _activityManager.SetActivity(_stableManager.NewHorseActivity, new CreationActivity.Parameters
        {
            OverrideNextActivity = _activityManager.CurrentActivity?.ActivityReference,
            sectionIndex = _stableSection?.SectionIndex ?? 0,
            stallTag = StallTag,
        });
    }

    private void PlaceButton(Link<PrefabHandle> template, Action onPress)
    {
        var button = template.Require().Template.Instantiate(buttonTransform);
        button.Transform.Children[0].GameObject.Find<Button>()!.OnClick += onPress;
    }
}
