/*
 * Checks what the feeding HUD shows: the order of the crops, which bars are visible, the gain text
 * with its fade, the hint for a player without crops and the counts on the buttons. The ordering
 * test calls ArrangeCrops directly with made-up crops and seeds. The others enter the activity
 * through Enter and read the HUD that the HUD manager currently holds, so Hud can only be used
 * once the activity is running.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;
using Hoofwick.Tours;
using Hoofwick.Tours.Care;

namespace Hoofwick.Tests.Game.Activities;

public sealed class FeedCropsHudTests : GameTest
{
    private static Horse Horse => Core.Get<HorseManager>().ActiveHorse!;
    private static UserInventory Inventory => Core.Get<UserManager>().UserModel.Inventory;
    private static FeedCropsHUD Hud => (FeedCropsHUD)Core.Get<HUDManager>().ActivityHud!;

    [Fact]
    public void CropsAreListedLikeTheSeedBarWithTheAppleFirstAndThenTheOthersThatThePlayerHas()
    {
        Run.Launch();
        // The apple is last here and has the longest growing time, so only a rule of its own can
        // put it first. Hay at 60 then precedes carrot at 120. Pear and lettuce, one inactive and
        // one not farmable, follow because they are owned, while the inactive peach is not owned
        // and drops out.
        var crops = new[]
        {
            Crop(CropType.Carrot), Crop(CropType.Lettuce, farmable: false), Crop(CropType.Hay), Crop(CropType.Peach, active: false),
            Crop(CropType.Pear, active: false), Crop(CropType.Apple),
        };
        SeedItem[] seeds = [Seed(CropType.Hay, 60), Seed(CropType.Carrot, 120), Seed(CropType.Apple, 600)];
        HashSet<CropType> owned = [CropType.Pear, CropType.Lettuce];

        var order = FeedCropsHUD.ArrangeCrops(
            crops.Select(crop => (Link<CropItem>)crop), type => seeds.FirstOrDefault(seed => seed.seedType == type), type => owned.Contains(type) ? 2 : 0);

        Assert.Equal(
            [CropType.Apple, CropType.Hay, CropType.Carrot, CropType.Pear, CropType.Lettuce],
            order.Select(crop => crop.Require().cropType));
    }

    /// <summary>
    /// In the second row ten claimed hearts hide the experience bar. The last two rows differ only
    /// in level: for a tired horse already woken today, level 10 shows the experience bar and level
    /// 9 shows neither.
    /// </summary>
    [Theory]
    [InlineData(5, false, false, 0, false, true)]
    [InlineData(5, false, false, 10, false, false)]
    [InlineData(9, true, false, 0, true, false)]
    [InlineData(10, true, true, 0, false, true)]
    [InlineData(9, true, true, 0, false, false)]
    public void TheEnergyBarShowsForATiredHorseNotYetWokenAndTheExperienceBarWhileThereAreHearts(
        int level, bool tired, bool wokenToday, int heartsClaimed, bool energy, bool experience)
    {
        Enter(level, () =>
        {
            Inventory.AddCrops(CropType.Carrot, 2);
            // Waking comes before tiring, so a horse with both flags is tired with its waking for
            // the day already spent.
            if (wokenToday)
                Horse.MakeMoreLevelsAvailable(1);
            if (tired)
                Horse.MakeHorseTired();
            State.basicUserData.questCompletionData.entries.Add(
                new() { horseId = Horse.Id, quest = Links.Quests.FeedCrops, heartsClaimed = heartsClaimed });
        });
        Assert.Equal((energy, experience), (Hud.tirednessBarObject.ActiveSelf, Hud.expBarObject.ActiveSelf));

        Player.ChooseCrop(CropType.Carrot);
        Player.OfferTreat();
        // The gain text needs a visible bar, but eating does not: with both bars hidden the carrot
        // is still used up.
        Assert.Equal(energy || experience, Hud.amountText.GameObject.ActiveSelf);
        Assert.Equal(1, Inventory.GetInventoryAmountOfCropType(CropType.Carrot));
    }

    [Fact]
    public void TheGainHoldsForASecondFadesInHalfAnotherAndThenGivesWayToThePreviews()
    {
        Enter();
        Player.OfferTreat();
        Assert.Equal("+ 2", Hud.amountText.Text);
        Assert.False(Hud.tirednessPrefillObject.GameObject.ActiveSelf);

        // The treat was eaten at most a fifth of a second before the drag ended.
        Player.Wait(0.75f);
        Assert.Equal(1, Hud.amountText.Color.A);
        Player.Wait(0.85f);
        Assert.Equal(0, Hud.amountText.Color.A);
        Assert.True(Hud.amountText.GameObject.ActiveSelf);
        Player.Wait(0.45f);
        Assert.False(Hud.amountText.GameObject.ActiveSelf);
        Assert.True(Hud.expPrefillObject.GameObject.ActiveSelf && Hud.tirednessPrefillObject.GameObject.ActiveSelf);
    }

    [Fact]
    public void WithoutACropTheHintComesInsteadOfTheFirstVisitsTutorialAndStays()
    {
        // Taking away the single apple of the starting inventory leaves the player with no crops
        // at all.
        Enter(then: () => Inventory.TryRemoveCropTypeAmountFromInventory(CropType.Apple, 1), seenTutorials: false);
        Assert.True(Hud.noCropsTutorialObject.ActiveSelf);
        // Inactive objects have to be included, because the tutorial is expected to exist but be
        // hidden.
        Assert.False(Assert.Single(Scenes.FindTagged(ObjectTags.FeedCropsTutorial, includeInactive: true)).ActiveSelf);

        // Crops gained during the visit do not take the hint away.
        Inventory.AddCrops(CropType.Carrot, 3);
        Player.Wait(1);
        Assert.True(Hud.noCropsTutorialObject.ActiveSelf);
    }

    [Fact]
    public void ChoosingACropFillsTheBasketWithItAndItsCountFollowsWhatIsEaten()
    {
        var feeding = Enter(then: () => Inventory.AddCrops(CropType.Carrot, 3));
        Assert.Equal(Links.Crops.Apple, feeding.CurrentCropItem);

        Player.ChooseCrop(CropType.Carrot);
        Player.OfferTreat();

        var carrots = Hud.cropButtons.Single(button => button.CropItem == Links.Crops.Carrot);
        // One of three carrots has been eaten, so the button and the basket must both come down to
        // two.
        Assert.Equal((Links.Crops.Carrot, "2"), (feeding.CurrentCropItem, carrots.amountText.Text));
        Assert.Equal(2, Scenes.FindAll<Treat>().Count(treat => treat.IsLive));
    }

    private static CropItem Crop(CropType type, bool farmable = true, bool active = true) =>
        Add(new CropItem { cropType = type, isFarmable = farmable, isActive = active });

    private static SeedItem Seed(CropType type, int growDuration) => new() { seedType = type, growDuration = growDuration };

    /// <summary>
    /// The half second at the end gives the HUD time to settle before a test reads it.
    /// </summary>
    private FeedCropsActivity Enter(int level = 3, Action? then = null, bool seenTutorials = true)
    {
        Run.StartWith(new(new PreparedHorse(Level: level)) { Then = then, HasSeenTutorials = seenTutorials });
        Player.ReturnToThePaddock();
        Core.Get<QuestManager>().StartQuest(Horse, Links.Quests.FeedCrops);
        var feeding = Player.WaitForActivity<FeedCropsActivity>();
        Player.Wait(0.5f);
        return feeding;
    }
}
