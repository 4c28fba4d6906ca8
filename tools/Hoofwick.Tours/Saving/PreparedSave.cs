using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;

namespace Hoofwick.Tours;

/// <summary>
/// A player who has played before, agreed to the terms and, unless told otherwise, been shown round, for <see cref="GameRun.StartWith"/>. The horses fill
/// the stalls in order, six to a section, each stall the player's own, and the first is the active one.
/// </summary>
public sealed record PreparedSave(params PreparedHorse[] Horses)
{
    public int Coins { get; init; } = UserInventory.START_COIN_AMOUNT;
    public int Gems { get; init; } = UserInventory.START_GEM_AMOUNT;

    /// <summary>False brings up every activity's tutorial on the first visit.</summary>
    public bool HasSeenTutorials { get; init; } = true;

    /// <summary>
    /// Where the player stopped who is still being shown round; null for one who has been. The game reads the place when it
    /// starts, so it counts from the next start on, as after <see cref="GameRun.StartWith"/>.
    /// </summary>
    public PreparedOnboarding? Onboarding { get; init; }

    /// <summary>Whatever else is to be done to the running game before it saves.</summary>
    public Action? Then { get; init; }

    /// <summary>One horse of the first breed.</summary>
    public static PreparedSave WithHorse(int level = 1) => new(new PreparedHorse(Level: level));

    /// <summary>Horses of one level that take turns through the breeds and their coats.</summary>
    public static PreparedSave WithHerd(int count, int level)
    {
        Link<HorseAsset>[] breeds =
        [
            Links.Breeds.Mustang, Links.Breeds.Haflinger, Links.Breeds.Arabian,
            Links.Breeds.Friesian, Links.Breeds.Shetland, Links.Breeds.Fjord,
        ];
        string[] firstNames = ["Dusty", "Honey", "Silver", "Night", "Little", "Snow"];
        string[] lastNames = ["Star", "Bell", "Heart"];
        return new(
        [
            .. Enumerable.Range(0, count).Select(i => Math.DivRem(i, breeds.Length)).Select(place =>
                new PreparedHorse(firstNames[place.Remainder], lastNames[place.Quotient], level)
                {
                    Breed = breeds[place.Remainder],
                    Coat = place.Quotient,
                }),
        ]);
    }

    /// <summary>Makes it so in the running game, by the game's own operations, and saves.</summary>
    internal void Apply()
    {
        var user = Core.Get<UserManager>();
        user.UserModel.boolIntStringUserData.termsVersion = Core.Get<GameManager>().termsVersion;
        SetOnboarding(user.UserModel.boolIntStringUserData, Onboarding);
        if (HasSeenTutorials)
            user.UserModel.tutorialsCompleted = Core.Get<AssetManager>().GetAssetsOfType<ActivityAsset>();

        Horse[] horses = [.. Horses.Select(Raise)];
        foreach (var horse in Enumerable.Reverse(horses))
            Core.Get<HorseManager>().SetActiveHorse(horse);

        SetBalance(user.UserModel.Inventory, CurrencyType.Soft, Coins);
        SetBalance(user.UserModel.Inventory, CurrencyType.Premium, Gems);
        Then?.Invoke();
        user.SaveUserData(async: false);
    }

    /// <summary>
    /// Saves whether and where the player is being shown round, and switches the running game's onboarding to match, as a start
    /// does: a sample that is prepared in the game's first run would otherwise go on as the new player that it began as. A player
    /// who is past it meets today's visitor, who stays away while a new player is shown round, as at the onboarding's end.
    /// </summary>
    internal static void SetOnboarding(BoolIntStringUserData saved, PreparedOnboarding? onboarding)
    {
        saved.hasToDoOnboarding = onboarding is not null;
        if (onboarding is not null)
        {
            (saved.currentOnboardingSection, saved.currentOnboardingStep) = (onboarding.Section, onboarding.Step);
            saved.lastTutorialActivity = onboarding.LastActivity.Require().ToString();
        }

        Core.Get<OnboardingManager>().OnboardingActive = saved.hasToDoOnboarding;
        if (!saved.hasToDoOnboarding && Core.Get<VisitorManager>() is { IsInitialized: false } visitors)
            visitors.SetupVisitor();
    }

    private static Horse Raise(PreparedHorse wanted, int stallIndex)
    {
        var roster = Core.Get<HorseManager>();
        var stall = Core.Get<StableManager>().CurrentStableAsset.Require().stalls[stallIndex];
        var horse = roster.CreateHorse(wanted.Breed, stallIndex / StableAsset.StallsInASection, stall.tag);
        if (stall.product.Load() is { ProductIdentifier: var product } && !Core.Get<UserManager>().UserModel.ownedNonConsumables.Contains(product))
            Core.Get<UserManager>().UserModel.ownedNonConsumables.Add(product);
        horse.SetHorseAsset(wanted.Breed, wanted.Coat);
        horse.SetName(wanted.FirstName, wanted.LastName);
        roster.SaveHorse(horse);
        for (var level = 1; level <= wanted.Level; level++)
        {
            if (level > horse.Level)
                horse.IncreaseLevel();
            if (wanted.HasClaimedRewards)
                horse.SetLevelUpRewardClaimed(level);
        }

        horse.ResetLevels();
        horse.MoodProgress = wanted.Mood;
        return horse;
    }

    private static void SetBalance(UserInventory inventory, CurrencyType type, int amount)
    {
        inventory.TrySpendCurrency(type, inventory.Currencies[type]);
        inventory.AddCurrency(type, amount);
    }
}
