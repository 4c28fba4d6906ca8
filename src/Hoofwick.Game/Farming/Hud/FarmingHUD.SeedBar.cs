namespace Hoofwick.Game.Farming;

// The seed bar, and the planting of a seed that is let go over a bed.
public sealed partial class FarmingHUD : IDropHandler
{
    /// <summary>What the names of the beds begin with.</summary>
    private const string FieldNamePrefix = "Farm";

    private readonly List<FarmingSeedButton> _seedButtons = [];

    private GameObject _seedList = null!;

    /// <summary>The HUD's width and the number of seeds that the bar was last fitted to.</summary>
    private (float Room, int Seeds) _seedBarFittedTo;

    /// <summary>The seed bar's buttons in the bar's order.</summary>
    public IReadOnlyList<FarmingSeedButton> SeedButtons => _seedButtons;

    // On a screen wider than the reference the bar runs on towards the right, as far as its seeds need, rather than cutting
    // them off beside empty grass.
    protected override void Step()
    {
        base.Step();
        var fit = (GameObject.RectTransform.Rect.Width, _seedButtons.Count);
        if (fit == _seedBarFittedTo)
            return;

        _seedBarFittedTo = fit;
        var most = SeedBarWidth + Math.Max(0, fit.Width - Canvas.ReferenceSize.X);
        _seedList.Sized(width: Math.Clamp(seedButtonContainer.PreferredSize.X, SeedBarWidth, most));
    }

    /// <summary>Makes a button for each seed that grows on a bed, quickest first. Apples grow only in their box.</summary>
    public void InstantiateSeedButtons()
    {
        // Built again, the bar has its buttons once.
        foreach (var old in _seedButtons.Where(button => button.Exists()))
            old.GameObject.Destroy();
        _seedButtons.Clear();
        foreach (var link in _farmingManager.SeedItems)
        {
            if (link.Load() is not { seedType: not CropType.Apple } seed)
                continue;

            var button = seedButtonPrefab.Instantiate(seedButtonContainer).Get<FarmingSeedButton>();
            button.Setup(seed.icon?.Value, link, seedBarScrollbar, dropTriggerBackgroundObject, _farmingManager, () => OnSeedTapped(button));
            button.SetSeedAmount(_userManager.UserModel.Inventory.GetInventoryAmountOfSeedType(seed.seedType));
            _seedButtons.Add(button);
        }
    }

    /// <summary>Shows how many of each seed the player has.</summary>
    public void UpdateSeedInventoryHUD()
    {
        if (_seedButtons is [var first, ..] && !first.Exists())
            InstantiateSeedButtons();
        foreach (var button in _seedButtons.Where(button => button.Exists()))
            button.SetSeedAmount(button.SeedItem.Load() is { } seed ? _userManager.UserModel.Inventory.GetInventoryAmountOfSeedType(seed.seedType) : 0);
    }

    /// <summary>A carried seed let go: over a bed that is ready, it is sown there.</summary>
    public void OnDrop(PointerEventData pointer)
    {
        if (seedBarRectTransform.ContainsScreenPoint(pointer.Position))
            return;
        if (Core.Get<CameraManager>().CurrentCamera?.ScreenToRay(pointer.Position) is not { } sight || !Rays.Cast(sight, out var hit))
            return;
        if (!hit.GameObject.Name.StartsWith(FieldNamePrefix, StringComparison.Ordinal))
            return;

        // Not every object whose name begins so is a bed: the beds' parent is one.
        if (pointer.Pressed?.FindInParents<FarmingSeedButton>() is { } button && button.SeedItem.Load() is { } seed
            && hit.GameObject.Find<FarmField>() is { } field)
            field.PlantSeedType(seed);
    }

    // Planting is only by dragging; a tap on a seed that the player has none of leads to the shop, except while a new player is
    // shown round, for whom the bar is there to sow a seed of those they have.
    private void OnSeedTapped(FarmingSeedButton button)
    {
        if (button.GetSeedAmount == 0 && !Core.Get<OnboardingManager>().OnboardingActive)
            SpawnShopHUD(ShopHUD.StoreView.Farming);
    }
}
