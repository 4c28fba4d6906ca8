/*
 * Carries a bed from a dropped seed through watering and timed growth to the harvest, with the
 * stage in the saved record deciding which step may act. Planting leads to ReadyToWater, pouring
 * fills a bar over many frames until WaterField starts the timer, and UpdateCropProgress turns the
 * ripe bed Collectable for CollectCrop. Stage changes go through SetCurrentStage, which itself
 * calls UpdateCropProgress, so the timer's start must be written before the stage that reads it.
 */
using Hoofwick.Art.Farming;

namespace Hoofwick.Game.Farming;

// From the seed to the harvest.
public sealed partial class FarmField
{
    private const int DoubledYield = 2;
    private const float HarvestBurstHeight = 0.2f;

    /// <summary>
    /// Kept on the bed and not in the saved record, so a half-finished pour resumes after a pause
    /// but starts from 0 once the bed is loaded anew.
    /// </summary>
    private float _waterProgress;
    private float _cropTimeProgress;

    /// <summary>A seed dropped on the bed, which takes it only while it is ready and the seed is owned.</summary>
    public void PlantSeedType(SeedItem seedItem)
    {
        if (Stage != FarmStage.ReadyToPlant)
        {
            Log.Info("field depleted - fertilize it, you also can not plant a second seed into field");
            return;
        }

        var type = seedItem.seedType;
        // Comes after the stage check, so a bed that refuses the seed does not use one up.
        if (!Inventory.TryRemoveSeedTypeAmountFromInventory(type, 1))
            return;

        farmFieldModel.plantedSeeds = type;
        SendPlantSeedEvent(type, 1);
        InstantiateCropPrefab(type);
        SetCurrentStage(FarmStage.ReadyToWater);

        farmFieldModel.fertilityPercent -= seedItem.farmFertilityDepletionValue;
        StatusSign?.SetFertilityProgressBar(farmFieldModel.fertilityPercent / FullPercent);
        // With 100 fertility and a seed that takes 40, the third planting leaves -20 and fixes the
        // recovery time. The crop still grows; the bed turns depleted only at harvest, and if
        // midnight has passed by then, SetCurrentStage makes it plantable again at once.
        if (farmFieldModel.fertilityPercent <= 0)
            farmFieldModel.fieldFertileAgainTime = NextMidnight;

        farmFieldModel.cropTimeStart = TimeManager.NowUTC;
        Sounds.PlaySound(SoundType.Hay);
        Log.Info($"{type}planted");
        if (Flags.hasToDoOnboarding)
            _onboardingManager.CompleteTutorial();
    }

    /// <summary>The can pours this much a second onto the bed, each frame that it does.</summary>
    public void AddWaterToField(float amount)
    {
        if (_waterProgress == 0)
            SetCurrentStage(FarmStage.IsWatering);
        if (Stage != FarmStage.IsWatering)
            return;

        // Scaled by the frame's time, so 5 a second fills the default need of 10 in two seconds at
        // any frame rate.
        _waterProgress += Time.Delta * amount;
        StatusSign?.WaterProgressIcon.FillAmount = _waterProgress / requiredWaterToGrow;
        if (_waterProgress >= requiredWaterToGrow)
        {
            WaterField();
            _waterProgress = 0;
        }
    }

    private void WaterField()
    {
        if (Flags.hasToDoOnboarding)
            _onboardingManager.CompleteTutorial();

        // Restarts the clock that planting set, so dry time does not count as growth. It must
        // precede TimerRunning, whose update would otherwise measure from the planting.
        farmFieldModel.cropTimeStart = TimeManager.NowUTC;
        SendFarmNotification();
        SendWaterFieldEvent();
        _taskManager.TrackTaskEvent(TaskEvent.WaterCrops, 1);
        SetCurrentStage(FarmStage.TimerRunning);
        times2Multiplier?.SetActive(farmFieldModel.isFertilized);
        if (Flags is { wateringTutorialFinished: true, fertilizerPresentation: false } && FindFarmingHUD())
            _farmingHUD!.ShowFertilizerPresentation();
    }

    private void UpdateCropProgress()
    {
        if (Stage is not (FarmStage.TimerRunning or FarmStage.Collectable))
            return;

        var end = CropEnd;
        StatusSign?.SetCropProgressTimeText(end);
        _cropTimeProgress = CalcTimeProgress();
        StatusSign?.SetCropProgressBar(_cropTimeProgress);
        if (end <= TimeManager.NowUTC)
        {
            if (TimerSkips.ShowingTimeSkipTutorial()?.TimeSkipTutorial is { } tutorial)
                tutorial.Done = true;
            // SetCurrentStage calls this method again, and this check ends that recursion after
            // one round.
            if (Stage != FarmStage.Collectable)
            {
                SetCurrentStage(FarmStage.Collectable);
                Log.Info($"currentStage = {Stage}");
            }
        }

        _cropStage?.SetCropProgress(_cropTimeProgress);
    }

    /// <summary>Picks the ripe crop, twice over from a fertilized bed, and flies it to the HUD.</summary>
    private void CollectCrop()
    {
        Sounds.PlaySound(SoundType.TaskCompleted);
        var type = farmFieldModel.plantedSeeds;
        // Read before the flag is cleared below, because both the yield and the event need it: a
        // yield of 3 becomes 6.
        var fertilized = farmFieldModel.isFertilized;
        var amount = (_farmingManager.GetCropItemByType(type)?.yieldValue ?? 0) * (fertilized ? DoubledYield : 1);
        farmFieldModel.isFertilized = false;
        Inventory.AddCrops(type, amount);
        SendCropEvent(type, fertilized, amount);
        _taskManager.TrackTaskEvent(TaskEvent.HarvestAnyCrops, 1);
        if (_cropStage.Exists())
            _cropStage.GameObject.Destroy();
        _cropStage = null;
        FarmParticles.BuildHarvest().At(Transform.Position + Vector3.Up * HarvestBurstHeight).Spawn(Transform);

        // The onboarding teaches fertilizer on this bed, which it wears out for the lesson.
        if (_hUDManager.ActivityHud is IFarmOnboardingHud && !Flags.fertilizerTutorialFinished && FindFarmingHUD()
            && !_farmingHUD!.IsFertilizerTutorialActive())
        {
            StartRoutine(_farmingHUD.StarFertilizingtTutorialDelayed());
            // Zero fertility also makes the stage choice after this block settle on IsDepleted.
            farmFieldModel.fertilityPercent = 0;
            farmFieldModel.fieldFertileAgainTime = NextMidnight;
            SetCurrentStage(FarmStage.IsDepleted);
        }

        SetCurrentStage(farmFieldModel.fertilityPercent > 0 ? FarmStage.ReadyToPlant : FarmStage.IsDepleted);
        _rewardManager.SpawnCropRewards(type, Transform, amount);
    }

    /// <summary>
    /// Runs after the seed has left the inventory, so the last argument is the remaining count.
    /// </summary>
    private void SendPlantSeedEvent(CropType cropType, int amount) => FarmEvents.ResourceChange(
        "Seed", cropType, "plant", amount, "Sink", Inventory.GetInventoryAmountOfSeedType(cropType));

    private void SendWaterFieldEvent() =>
        FAHelper.EventWithCommon(
            FAConstants.Events.Farming.UsedWatering,
            ("croptype", farmFieldModel.plantedSeeds.ToString()));

    private void SendCropEvent(CropType cropType, bool fertilized, int amount) => FarmEvents.ResourceChange(
        "Crop", cropType, fertilized ? "fertilized harvest" : "harvest", amount, "Source", Inventory.GetInventoryAmountOfCropType(cropType));
}
