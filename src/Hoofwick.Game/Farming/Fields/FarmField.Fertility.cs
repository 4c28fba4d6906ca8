namespace Hoofwick.Game.Farming;

// A bed's rest: spent by plantings, and back at the game's midnight or with fertilizer.
public sealed partial class FarmField
{
    private const float SecondsInADay = 86_400;

    /// <summary>A pour that has risen by less than this in a frame, after the check's interval, has stopped.</summary>
    private const float LeastRise = 0.1f;

    /// <summary>How far the fertilizer's progress starts along for a bed that has rested the whole of a day.</summary>
    private const float RestedStart = 10;

    private readonly float _fertilizingCheckInterval = 4;

    private float _fertilizingProgress;
    private bool _isFertilizing;
    private float _currentFertilizerCheckTime;
    private float _previousFertilizingProgress;
    private float _initialPercentage;

    /// <summary>
    /// The wheelbarrow pours this much a second onto a spent bed or an empty one that is not fertilized yet, each frame that
    /// it does. A bed that has rested for part of the day takes less. It is done once one bag of fertilizer can be taken.
    /// </summary>
    public void AddFertilizerToField(float amount)
    {
        if (_fertilizingProgress == 0)
            BeginFertilizing();

        _fertilizingProgress += Time.Delta * amount * (1 - _initialPercentage);
        StatusSign?.SetFertilityProgressBar(_fertilizingProgress / requiredFertilizerToReplenish);
        if (_fertilizingProgress >= requiredFertilizerToReplenish && Inventory.TryRemoveFertilizer(1))
        {
            FertilizeField();
            _fertilizingProgress = 0;
        }
    }

    private void BeginFertilizing()
    {
        (_isFertilizing, _currentFertilizerCheckTime, _previousFertilizingProgress) = (true, 0, 0);
        _initialPercentage = 0;
        if (Stage == FarmStage.IsDepleted)
        {
            _initialPercentage = RestedShare();
            _fertilizingProgress = _initialPercentage * RestedStart;
        }

        StatusSign?.SetSignStatus(FarmStage.IsFertilizing);
    }

    private void FertilizeField()
    {
        _onboardingManager.CompleteTutorial();
        farmFieldModel.isFertilized = true;
        farmFieldModel.fertilityPercent = FullPercent;
        SetCurrentStage(FarmStage.ReadyToPlant);
        if (FindFarmingHUD())
            _farmingHUD!.FinishFertilizerTutorial();
    }

    private void UpdateFertilityProgress()
    {
        if (Stage == FarmStage.IsDepleted)
        {
            StatusSign?.SetFertilityProgressText(farmFieldModel.fieldFertileAgainTime - _timeManager.Now);
            StatusSign?.SetFertilityProgressBar(RestedShare());
            if (farmFieldModel.fieldFertileAgainTime <= _timeManager.Now)
            {
                farmFieldModel.fertilityPercent = FullPercent;
                SetCurrentStage(FarmStage.ReadyToPlant);
            }
        }

        if (_isFertilizing)
            CheckThatFertilizerPours();
    }

    // A wheelbarrow that has been taken away, or has run dry, leaves the bed as it was.
    private void CheckThatFertilizerPours()
    {
        if (_currentFertilizerCheckTime > _fertilizingCheckInterval)
        {
            if (_fertilizingProgress - _previousFertilizingProgress < LeastRise)
            {
                _isFertilizing = false;
                StatusSign?.SetSignStatus(Stage);
                _fertilizingProgress = 0;
            }

            _currentFertilizerCheckTime = 0;
        }

        _previousFertilizingProgress = _fertilizingProgress;
        _currentFertilizerCheckTime += Time.Delta;
    }

    /// <summary>How much of a day's rest a spent bed has had, by the game clock: 1 when it is fertile again.</summary>
    private float RestedShare() => 1 - (float)(farmFieldModel.fieldFertileAgainTime - _timeManager.Now).TotalSeconds / SecondsInADay;
}
