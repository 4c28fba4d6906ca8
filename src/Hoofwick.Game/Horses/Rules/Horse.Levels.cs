namespace Hoofwick.Game.Horses;

// Levels and their rewards.
public sealed partial class Horse
{
    public int Level => Model.level;
    public int MaxLevel => Breed.maxLevel;
    public int TransferLevel => Breed.transferLevel;

    /// <summary>The row of the level table for the level that the horse is at.</summary>
    public ProgressionAsset.LevelInfo LevelInfo => Breed.GetLevelInfo(Level);

    /// <summary>The fill of the level ring as the main HUD last showed it.</summary>
    public float QuestProgress { get => Model.questProgressFloat; set => Model.questProgressFloat = value; }

    public float ClaimedQuestStars { get => Model.claimedQuestStars; set => Model.claimedQuestStars = value; }
    public List<bool> ClaimedLevelUpRewards { get => Model.claimedLevelUpRewards; set => Model.claimedLevelUpRewards = value; }
    public bool UnlockedCompetitions => HasClaimedRewardOf(CompetitionsLevel);
    public bool UnlockedStableInteriorDecoMode => HasClaimedRewardOf(StallDecorationLevel);
    public bool UnlockedSaddleWearing => HasClaimedRewardOf(SaddleLevel);

    public bool HasClaimedRewardOf(int level) => ClaimedLevelUpRewards.ElementAtOrDefault(level - 1);

    public int GetLevel() => Level;

    public void SetLevelUpRewardClaimed(int level) => ClaimedLevelUpRewards[level - 1] = true;

    /// <summary>Levels up when the whole stars are exactly those needed, as they are once when stars are claimed one by one.</summary>
    public void CheckLevel()
    {
        if ((int)ClaimedQuestStars == LevelInfo.starsNeededForLvlUp)
            IncreaseLevel();
    }

    /// <summary>Checks for a level-up. The quests themselves add the stars, to <see cref="ClaimedQuestStars"/>.</summary>
    public void AddStars(int stars) => CheckLevel();

    public void IncreaseLevel()
    {
        if (Level >= MaxLevel)
            return;

        Model.level++;
        ClaimedQuestStars = 0;
        SetLevelsToday(Level < MaxLevel ? LevelsToday + 1 : 0);
        AnnounceLevel();
        Core.Get<TaskManager>().TrackTaskEvent(TaskEvent.LevelUpHorse);
        _userManager.SaveUserData(async: false);
        RenewSpecificData();
    }

    public void IncreaseLevelCheat() => IncreaseLevel();

    public void ResetLevelCheat()
    {
        (Model.level, Model.levelsToday, Model.resetBySkippingTiredness) = (0, 0, false);
        IncreaseLevel();
    }

    private void AnnounceLevel()
    {
        if (!IsTired)
            OnHorseTiredStateChanged?.Invoke(this);
        OnHorseLevelChanged?.Invoke(this);
        Rebuild(Model);
    }

    private void RenewSpecificData()
    {
        var saved = _userManager.UserModel.horseSpecificData;
        if (saved.FindIndex(entry => entry.Equals(Model)) is >= 0 and var index)
            saved.RemoveAt(index);
        saved.Add(new(Model));
    }
}
