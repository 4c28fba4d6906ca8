namespace Hoofwick.Game.Progression;

// The record of what each horse has claimed of each quest, and when it is cleared.
public sealed partial class QuestManager
{
    /// <summary>What a happy horse gives back of its last star, since half stars are paid as whole ones.</summary>
    private const float RoundedUpHalf = 0.5f;

    /// <summary>Raised for a horse after each star that it claims.</summary>
    public RoutedEvent<Horse> OnHorseClaimedStars { get; } = new();

    /// <summary>Raised for a horse after each heart that it claims.</summary>
    public RoutedEvent<Horse> OnHorseClaimedHearts { get; } = new();

    // Looked up each time, because a reset or a chosen cloud save replaces the player's state.
    private List<QuestCompletionData.Entry> Claims =>
        _userManager.HasUserModel ? _userManager.UserModel.basicUserData.questCompletionData.entries : [];

    public int GetClaimedStars(Link<QuestAsset> quest, Horse horse) => FindClaim(quest, horse)?.starsClaimed ?? 0;

    public int GetClaimedHearts(Link<QuestAsset> quest, Horse horse) => FindClaim(quest, horse)?.heartsClaimed ?? 0;

    /// <summary>Lets one horse earn again what a new day would let it.</summary>
    public void ResetQuestsForHorse(Horse horse) => Claims.RemoveAll(claim => claim.horseId == horse.Id && IsDaily(claim, horse));

    private static bool IsDaily(QuestCompletionData.Entry claim, Horse? horse) =>
        horse?.Level >= FirstDailyLevel || claim.heartsClaimed > 0;

    private QuestCompletionData.Entry? FindClaim(Link<QuestAsset> quest, Horse horse) =>
        Claims.Find(claim => claim.horseId == horse.Id && claim.quest == quest);

    private QuestCompletionData.Entry FindOrAddClaim(Link<QuestAsset> quest, Horse horse)
    {
        if (FindClaim(quest, horse) is not { } claim)
            Claims.Add(claim = new() { horseId = horse.Id, quest = quest });
        return claim;
    }

    private void ClaimStar(Link<QuestAsset> quest, Horse horse)
    {
        var claimed = ++FindOrAddClaim(quest, horse).starsClaimed;
        horse.ClaimedQuestStars++;
        if (claimed == (int)MathF.Ceiling(GetMoodbarMultiplier(horse) * quest.Require().stars))
        {
            if (EarnsMoodBonus(horse))
                horse.ClaimedQuestStars -= RoundedUpHalf;
            _userManager.SaveUserData(async: true);
        }

        if (horse.Level >= FirstDailyLevel && GetAvailableQuests(horse).All(other => GetAvailableStars(other, horse) == 0))
            horse.MakeHorseTired();
        OnHorseClaimedStars.Invoke(horse);
    }

    private void ClaimHeart(Link<QuestAsset> quest, Horse horse)
    {
        _taskManager.TrackTaskEvent(TaskEvent.RaiseHorseHappiness);
        if (++FindOrAddClaim(quest, horse).heartsClaimed == quest.Require().hearts)
            _userManager.SaveUserData(async: true);
        OnHorseClaimedHearts.Invoke(horse);
    }

    private void ResetStarsForNewLevel(Horse horse)
    {
        if (horse.Level < FirstDailyLevel)
            Claims.RemoveAll(claim => claim.horseId == horse.Id && claim.quest.Load() is not { isBonding: true });
    }

    private void ResetForNewDay() => Claims.RemoveAll(claim => IsDaily(claim, _horseManager.GetHorseById(claim.horseId)));

    private void ForgetHorse(Horse horse) => Claims.RemoveAll(claim => claim.horseId == horse.Id);

    /// <summary>The saved record of what has been claimed since the last reset.</summary>
    public sealed class QuestCompletionData
    {
        public List<Entry> entries = [];

        /// <summary>What one horse has claimed of one quest.</summary>
        public sealed class Entry
        {
            public int horseId;
            public Link<QuestAsset> quest = new();
            public int starsClaimed;
            public int heartsClaimed;
        }
    }
}
