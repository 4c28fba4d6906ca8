/*
 * Adds crops, seeds, fertilizer and star fruit to the player's stores from buttons, and shows what
 * the stores then hold. Template ties each button to a method of the page it builds. The methods
 * that add to the stores end in Changed, which saves the user's data and redraws the totals, while
 * the window's button redraws them only once the window closes. Setup has to come first, as it
 * injects the managers that these methods use.
 */
namespace Hoofwick.Game.UI;

/// <summary>The debug menu's page for the farm's stores: crops, seeds, fertilizer and star fruit, and the star fruit's window.</summary>
public sealed class FarmingPage : DebugMenuPage
{
    private const int CropsAtATime = 10;
    private const int FertilizerAtATime = 5;

    public Link<WindowHandle> starFruitWindow = Links.Windows.StarFruitAd;
    public Label storesText = null!;

    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly RewardManager _rewardManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;

    public override int Priority => 1;
    public override string Title => "Farming";
    public override Sprite? Icon => Icons.Farm;

    /// <summary>
    /// The enum is read at run time, so a crop type added to it is stocked and counted here without
    /// a change. Invalid is left out, as it is no crop to store. Seeds are keyed by the same type,
    /// so this list serves for both.
    /// </summary>
    private static IEnumerable<CropType> Crops => Enum.GetValues<CropType>().Where(type => type != CropType.Invalid);

    private UserInventory Inventory => _userManager.UserModel.Inventory;

    public static GameObject Template()
    {
        var page = new FarmingPage();
        return DebugWords.Page(
            page,
            Grid(
                new(260, ButtonSkin.Height),
                columns: 3,
                DebugWords.Action("debug_add_crops", page.AddCrops),
                DebugWords.Action("debug_add_seeds", page.AddSeeds),
                DebugWords.Action("debug_add_fertilizer", page.AddFertilizer),
                DebugWords.Action("debug_add_star_fruit", page.AddStarFruit),
                DebugWords.Action("debug_star_fruit_window", page.OpenStarFruitWindow)),
            DebugWords.Readout(out page.storesText));
    }

    public override void Setup()
    {
        this.Inject();
        ShowStores();
    }

    public void AddCrops()
    {
        foreach (var crop in Crops)
            Inventory.AddCrops(crop, CropsAtATime);
        Changed();
    }

    public void AddSeeds()
    {
        foreach (var seed in Crops)
            Inventory.AddSeeds(seed, CropsAtATime);
        Changed();
    }

    public void AddFertilizer()
    {
        Inventory.AddFertilizer(FertilizerAtATime);
        Changed();
    }

    public void AddStarFruit()
    {
        _rewardManager.GiveStarFruit(1);
        Changed();
    }

    /// <summary>The window that offers a star fruit, which nothing in the game opens by itself.</summary>
    public void OpenStarFruitWindow() => _windowManager.OpenWindow(starFruitWindow, onClose: ShowStores);

    /// <summary>
    /// Called after the stores have been altered, so that the save and the readout both take in the
    /// new amounts.
    /// </summary>
    private void Changed()
    {
        _userManager.SaveUserData(async: true);
        ShowStores();
    }

    /// <summary>
    /// The first two numbers are totals over all of Crops, not amounts of a single type. The order
    /// of the arguments has to match the placeholders of the text.
    /// </summary>
    private void ShowStores() => storesText.Text = DebugWords.Say(
        "debug_farm_stores",
        Crops.Sum(Inventory.GetInventoryAmountOfCropType),
        Crops.Sum(Inventory.GetInventoryAmountOfSeedType),
        Inventory.OwnedFertilizer,
        _rewardManager.OwnedStarFruit);
}
