using System.Globalization;

namespace Hoofwick.Game.Activities;

/// <summary>
/// The HUD of crop feeding: a button for each crop that can be fed, the horse's energy bar while it is tired and its experience bar
/// otherwise, each with a blinking preview of what the chosen crop would add, and a gain that rises and fades after each treat.
/// It marks a harvest that waits on the farm, and says so when the player has no crop at all.
/// </summary>
public sealed partial class FeedCropsHUD : HUD
{
    private const float SHOW_AMOUNT_TIME_VALUE = 2;
    private const float FADE_SPEED = 2;
    private const float BLINK_SPEED = 1;
    private const float BLINK_ALPHA_UPPER_BOUND = 0.7f;
    private const float BLINK_ALPHA_LOWER_BOUND = 0;

    /// <summary>The one level at which a horse that has nothing to earn still sees its experience grow.</summary>
    private const int LevelThatAlwaysShowsExperience = 10;

    public Template cropButtonPrefab = new(FeedHorseCropButton.Template);
    public GameObject cropButtonContainer = null!;
    public GameObject tirednessBarObject = null!;
    public Image tirednessPrefillObject = null!;
    public GameObject expBarObject = null!;
    public Image expPrefillObject = null!;
    public Label amountText = null!;
    public GameObject farmableIndicatorObject = null!;
    public Link<QuestAsset> feedQuestAsset = Links.Quests.FeedCrops;
    public GameObject farmButtonObject = null!;
    public GameObject closeButtonObject = null!;
    public GameObject expIconObject = null!;
    public GameObject energyIconObject = null!;
    public GameObject expShineObject = null!;
    public GameObject energyShineObject = null!;
    public List<FeedHorseCropButton> cropButtons = [];
    public GameObject noCropsTutorialObject = null!;
    public Animator heartAnimator = null!;
    public Animator energyAnimator = null!;

    /// <summary>Where the farm button goes; while it is unset, the button is not shown.</summary>
    public Link<ActivityAsset> farmActivity = Links.Activities.Farming;

    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly FarmingManager _farmingManager = null!;
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly QuestManager _questManager = null!;

    private FeedCropsActivity? _cropActivity;
    private UserInventory _userInventory = null!;
    private float _showAmountTimerValue;
    private float _stayFullOpacityDuration = 1;
    private bool _switchBlinkAlpha;
    private TaskActivity? _taskActivity;
    private Image _tirednessBar = null!;
    private Image _expBar = null!;

    private Horse Horse => _horseManager.ActiveHorse!;

    /// <summary>
    /// The crops that get a button, in order: those that are grown and offered, by their seed's grow time with the apple first, and
    /// then the others that the player still has, those of the farm before the rest.
    /// </summary>
    public static List<Link<CropItem>> ArrangeCrops(
        IEnumerable<Link<CropItem>> cropLinks, Func<CropType, SeedItem?> seedOf, Func<CropType, int> owned)
    {
        List<SeedItem> seeds = [];
        List<Link<CropItem>> crops = [];
        foreach (var link in cropLinks)
        {
            if (link.Load() is not { } crop)
                continue;
            if (crop is { isFarmable: true, isActive: true } && seedOf(crop.cropType) is { } seed)
                seeds.Add(seed);
            if (crop.isActive || owned(crop.cropType) > 0)
                crops.Add(link);
        }

        crops = [.. crops.OrderBy(link => link.Require().isFarmable ? 0 : 1)];
        seeds = SeedItem.AppleFirstByGrowth(seeds);

        for (var k = 0; k < seeds.Count; k++)
        {
            var at = crops.FindIndex(link => link.Require().cropType == seeds[k].seedType);
            if (at < 0 || at == k)
                continue;

            var crop = crops[at];
            crops.RemoveAt(at);
            crops.Insert(Math.Min(k, crops.Count), crop);
        }

        return crops;
    }

    public void ShowGainedValue(int value)
    {
        if (!tirednessBarObject.ActiveSelf && !expBarObject.ActiveSelf)
            return;

        var text = amountText.Transform;
        text.LocalPosition = new(text.LocalPosition.X, 0, 0);
        amountText.Color = Color.White;
        amountText.Text = "+ " + value.ToString(CultureInfo.InvariantCulture);
        amountText.GameObject.SetActive(true);
        _showAmountTimerValue = SHOW_AMOUNT_TIME_VALUE;
    }

    public void HideGainedValue() => amountText.GameObject.SetActive(false);

    /// <summary>Shows the horse's energy and experience as they are.</summary>
    public void SynchValueBars()
    {
        var (tiredness, experience) = (Horse.GetTirednessProgress(), Horse.GetExpFeedCropsProgress());
        _tirednessBar.FillAmount = tiredness;
        SetPrefill(tirednessPrefillObject, tiredness);
        _expBar.FillAmount = experience;
        SetPrefill(expPrefillObject, experience);
    }

    /// <summary>Previews on each bar what one of the crop would add, if the horse likes it.</summary>
    public void SynchPrefillBars(Link<CropItem> crop, float maxTiredness, float maxExp)
    {
        if (Horse.CropPreferences is not { } liked || crop.Load() is not { } item)
        {
            Log.Warning("synch prefill bars: crop or crop preferences are null");
            return;
        }

        var likes = Array.Exists(liked, preferred => preferred == crop);
        SetPrefill(tirednessPrefillObject, Horse.GetTirednessProgress() + (likes ? item.tirednessValue / maxTiredness : 0));
        SetPrefill(expPrefillObject, Horse.GetExpFeedCropsProgress() + (likes ? item.expValue / maxExp : 0));
    }

    /// <summary>Makes the energy medallion shine and bob after a treat.</summary>
    public void StartEnergyAnimation()
    {
        energyIconObject.SetActive(true);
        tirednessPrefillObject.GameObject.SetActive(false);
        energyShineObject.SetActive(true);
        energyAnimator.SetTrigger(CareMedallion.BobbingTrigger);
    }

    public void SetCloseAndFarmButton(bool setter)
    {
        closeButtonObject.SetActive(setter);
        farmButtonObject.SetActive(setter && farmActivity.IsSet);
    }

    /// <summary>Whether a field or the apple box has something to harvest.</summary>
    public bool IsFarmCollectable() =>
        _userManager.UserModel.fields.Exists(static field => field.currentStage == FarmStage.Collectable)
        || _userManager.UserModel.basicUserData.appleBox.CurrentStage == AppleBoxStage.ReadyToHarvest;

    public void SetFarmCollectable(bool farmable) => farmableIndicatorObject.SetActive(farmable);

    public void OnTaskFinished()
    {
        heartAnimator.SetTrigger(CareMedallion.BobbingTrigger);
        expShineObject.SetActive(true);
    }

    /// <summary>Once the hint that there is nothing to feed has come up, it stays for the visit.</summary>
    public void ShowNoCropsTutorial(bool active)
    {
        if (active || _userInventory.OwnedCrops.Any(static owned => owned.Key != CropType.Invalid && owned.Value > 0))
            return;

        Scenes.FindTagged(ObjectTags.FeedCropsTutorial).FirstOrDefault()?.SetActive(false);
        noCropsTutorialObject.SetActive(true);
    }

    /// <summary>
    /// Goes to the farm, where crops grow. Entered from anywhere but the farm, crop feeding hands the farm its own way back,
    /// so that the farm's back button leads there and not to crop feeding again.
    /// </summary>
    public void GoToFarm()
    {
        var activities = Core.Get<ActivityManager>();
        var cameFrom = activities.PreviousActivity;
        activities.SetActivity(
            farmActivity,
            cameFrom is { IsSet: true } && cameFrom != farmActivity
                ? new ActivityParameters { OverridePreviousActivity = cameFrom, OverridePreviousActivityParameters = activities.PreviousParameters }
                : null);
    }

    protected override void OnSetup(HUDParameters parameters)
    {
        this.Inject();
        _cropActivity = parameters.activity as FeedCropsActivity;
        _hint.Source = parameters.activity as IHintsDrag;
        cropButtons.Clear();
        BuildCropButtons();
        _userInventory = _userManager.UserModel.Inventory;

        noCropsTutorialObject.SetActive(false);
        energyShineObject.SetActive(false);
        expShineObject.SetActive(false);
        HideGainedValue();
        if (cropButtons is [var first, ..])
        {
            first.button.SetWithoutNotifying(true);
            _cropActivity?.SetActiveButton(first.GameObject);
        }

        SynchValueBars();
        var horse = Horse;
        tirednessBarObject.SetActive(horse.IsTired && !horse.IsTirednessAlreadyResetToday());
        expBarObject.SetActive((!horse.IsTired && _questManager.GetAvailableHearts(feedQuestAsset, horse) > 0)
            || horse.Level == LevelThatAlwaysShowsExperience);
        SetCloseAndFarmButton(true);

        _taskActivity = parameters.activity as TaskActivity;
        _taskActivity?.OnTaskFinished += OnTaskFinished;
    }

    protected override void Step()
    {
        MoveFadeAmountText();
        BlinkPrefillBars();
        SetFarmCollectable(IsFarmCollectable());
        ShowNoCropsTutorial(noCropsTutorialObject.ActiveSelf);
    }

    protected override void OnDestroy() => _taskActivity?.OnTaskFinished -= OnTaskFinished;

    private static void SetPrefill(Image prefill, float amount)
    {
        prefill.FillAmount = amount;
        if (prefill.Transform.Children is [var blink, ..])
            blink.GameObject.Get<Image>().FillAmount = amount;
    }

    private static Image BlinkOf(Image prefill) => prefill.Transform.Children[0].GameObject.Get<Image>();

    private void BuildCropButtons()
    {
        var crops = ArrangeCrops(
            _farmingManager.CropItems, _farmingManager.GetSeedItemByType, _userManager.UserModel.Inventory.GetInventoryAmountOfCropType);
        foreach (var crop in crops)
        {
            var button = cropButtonPrefab.Instantiate(cropButtonContainer.Transform).Get<FeedHorseCropButton>();
            button.Setup(crop.Require().icon, crop, static () => { });
            cropButtons.Add(button);
        }
    }

    // The gain rises a step each frame, and in its last second fades away.
    private void MoveFadeAmountText()
    {
        if (_showAmountTimerValue <= 0)
            return;

        _showAmountTimerValue -= Time.Delta;
        amountText.Transform.LocalPosition += Vector3.Up;
        if (_showAmountTimerValue < 1)
            amountText.Color = amountText.Color.WithAlpha(MathF.Max(amountText.Color.A - FADE_SPEED * Time.Delta, 0));
        if (_showAmountTimerValue > 0)
            return;

        HideGainedValue();
        tirednessPrefillObject.GameObject.SetActive(true);
        expPrefillObject.GameObject.SetActive(true);
    }

    // Both previews brighten, hold a moment at their brightest, and fade out, over and over.
    private void BlinkPrefillBars()
    {
        var blink = BlinkOf(tirednessPrefillObject);
        var alpha = blink.Color.A;
        if (alpha <= BLINK_ALPHA_LOWER_BOUND)
            (_stayFullOpacityDuration, _switchBlinkAlpha) = (1, false);
        if (alpha >= BLINK_ALPHA_UPPER_BOUND)
        {
            _switchBlinkAlpha = true;
            _stayFullOpacityDuration -= Time.Delta;
            if (_stayFullOpacityDuration >= 0)
                return;
        }

        var step = BLINK_SPEED * Time.Delta;
        blink.Color = blink.Color.WithAlpha(_switchBlinkAlpha ? alpha - step : alpha + step);
        BlinkOf(expPrefillObject).Color = blink.Color;
    }
}
