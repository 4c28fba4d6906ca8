namespace Hoofwick.Game.Horses;

// The daily limit of levels, and sleep.
public sealed partial class Horse
{
    /// <summary>What tiring a horse sets its levels of the day to, whatever its breed allows.</summary>
    private const int TiringLevels = 2;

    public int LevelsToday => Model.levelsToday;
    public bool IsTired => LevelsToday >= Breed.maxLevelsPerDay;

    private TimeSpan SleepLength => TimeSpan.FromHours(_userManager.BackendTitleData.horseSleepTime);

    /// <summary>Begins a new day.</summary>
    public void ResetLevels()
    {
        Model.lastLevelOfDayFinished = false;
        Rest(levelsToday: 0, bySkipping: false);
    }

    public void MakeHorseTired() => SetLevelsToday(TiringLevels);

    /// <summary>Lifts tiredness by some levels. The day's count may fall below 0, which leaves room for more.</summary>
    public void MakeMoreLevelsAvailable(int value) => Rest(LevelsToday - value, bySkipping: true);

    public bool IsTirednessAlreadyResetToday() => Model.resetBySkippingTiredness;

    public float GetTirednessProgress() => Model.tirednessProgression;

    public void SetTirednessProgress(float value) => Model.tirednessProgression = value;

    public float GetExpFeedCropsProgress() => Model.expFeedCropsProgression;

    public void SetExpFeedCropsProgress(float amount) => Model.expFeedCropsProgression = amount;

    public void ResetTirednessProgress() => (Model.tirednessProgression, Model.startSleepTime) = (0, TimeManager.NowUTC.AddDays(-1));

    /// <summary>What is left of the sleep; negative once it is over.</summary>
    public TimeSpan GetTirednessDuration() => Model.startSleepTime + SleepLength - TimeManager.NowUTC;

    /// <summary>The share of the sleep that is left.</summary>
    public float CalcTimeProgress() => (float)(GetTirednessDuration() / SleepLength);

    /// <summary>Shortens the sleep by a share of its whole length.</summary>
    public void AdjustWakeupTime(float value) => Model.startSleepTime -= SleepLength * value;

    public void MakeHorseTiredCheat()
    {
        Model.levelsToday = TiringLevels;
        AnnounceLevel();
    }

    private void SetLevelsToday(int levels) =>
        (Model.levelsToday, Model.lastLevelOfDayFinished, Model.expFeedCropsProgression) = (levels, Model.resetBySkippingTiredness, 0);

    private void Rest(int levelsToday, bool bySkipping)
    {
        var wasTired = IsTired;
        (Model.levelsToday, Model.resetBySkippingTiredness, Model.expFeedCropsProgression) = (levelsToday, bySkipping, 0);
        if (wasTired)
            OnHorseTiredStateChanged?.Invoke(this);
    }
}
