/*
 * Plays the crop feeding activity as a player would and checks what it does to the bars,
 * inventory, quests, daily tasks and logged events. Tests go through Enter, which starts a horse
 * of a given level on the feeding quest, then choose a crop and offer treats. The outcome is read
 * from shared game state, so the order matters: inventory and horse are set up in the callback
 * given to Enter, before the activity is reached. Timing matters as well, since chewing, finishing
 * and snorting each hold the horse up for a while.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Services.Analytics;
using Hoofwick.Tours;
using Hoofwick.Tours.Care;

namespace Hoofwick.Tests.Game.Activities;

public sealed class CropFeedingTests : GameTest
{
    /// <summary>
    /// Seconds to wait after an offer before the next one, so that the horse is ready to take it.
    /// </summary>
    private const float Chewing = 0.6f;

    private static Horse Horse => Core.Get<HorseManager>().ActiveHorse!;
    private static UserInventory Inventory => Core.Get<UserManager>().UserModel.Inventory;
    private static Collider Mouth => Horse.View.MeshDescriptor.Figure.TreatMouth;
    private static int TreatsInTheBasket => Scenes.FindAll<Treat>().Count(treat => treat.IsLive);

    private IEnumerable<AnalyticsEvent> CropEvents(string action) =>
        Run.Events.Where(logged => logged.Name == "resource_change" && Equals(logged["action"], action));

    /// <summary>
    /// Both bars share one size, which grows with the level: 7 at level 1, 9 at level 3.
    /// </summary>
    [Theory]
    [InlineData(1, 7)]
    [InlineData(3, 9)]
    [InlineData(6, 11)]
    [InlineData(12, 13)]
    public void TheBarsTakeTheTableEntryOfTheLevelAndTheLastOneBeyondIt(int level, float size)
    {
        var feeding = Enter(level);

        Assert.Equal((size, size), (feeding.MaxExp, feeding.MaxTiredness));
    }

    [Fact]
    public void ThreePearsFillTheBarOfALevelThreeHorseAndHeartsAreEarnedAfterAPause()
    {
        // A level three bar holds 9, so two pears bringing it to 2/3 means 3 for each pear, and
        // the third fills it. The fourth pear is there to show that a finishing horse refuses it.
        var feeding = Enter(level: 3, then: () => Inventory.AddCrops(CropType.Pear, 4));
        Player.ChooseCrop(CropType.Pear);

        Feed(2);
        Assert.Equal(2 / 3f, Horse.GetExpFeedCropsProgress(), 3);
        // Offered without the wait that Feed adds, so the check below runs before the finishing
        // pause is over. Progress already reads 0 at that point, although the bar has just been
        // filled.
        Player.OfferTreat();
        Assert.Equal((0, false), (Horse.GetExpFeedCropsProgress(), feeding.Finished));

        // Finishing, the horse takes no more, however much it likes them.
        Player.OfferTreat();
        Assert.Equal(1, Inventory.GetInventoryAmountOfCropType(CropType.Pear));
        Player.Wait(1.2f);
        Assert.True(feeding.Finished);

        Player.CollectResult();
        Player.WaitForActivity<PaddockActivity>();
        Assert.Equal([Links.Quests.FeedCrops], State.completedQuests);
        Assert.Equal((1, 1), (TaskSum(TaskEvent.PlayFeedCropsActivity), TaskSum(TaskEvent.TreatHorse)));
        // The balance is what remains after the treat is eaten, so four pears give 3, 2 and 1.
        Assert.Equal([3L, 2L, 1L], CropEvents("feed").Select(logged => logged["balance"]));
        Assert.All(CropEvents("feed"), logged => Assert.Equal(
            ["Crop", "Pear", "feed", 1L, "Sink", logged["balance"], 3L, 1L], logged.Parameters.Select(parameter => parameter.Value)));
    }

    [Fact]
    public void TheBackKeyWhileAFullBarFinishesLosesNothing()
    {
        Enter(level: 3, then: () => Inventory.AddCrops(CropType.Pear, 4));
        Player.ChooseCrop(CropType.Pear);

        Feed(3);
        // The first press falls in the pause before the result, the second after it. Neither may
        // leave the activity, or the result could not be collected and the quest would stay
        // incomplete.
        Player.PressKey(Key.Escape);
        Player.Wait(1.2f);
        Player.PressKey(Key.Escape);

        Player.CollectResult();
        Player.WaitForActivity<PaddockActivity>();
        Assert.Equal([Links.Quests.FeedCrops], State.completedQuests);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullEnergyBarEndsWithoutSuccessAndWakesTheHorseOnlyOnceADay(bool wokenToday)
    {
        var feeding = Enter(level: 10, then: () =>
        {
            Inventory.AddCrops(CropType.Pear, 5);
            // The day's waking has to be used up before the horse is tired again. That way the
            // second case starts with a horse that is tired and cannot be woken by feeding.
            if (wokenToday)
                Horse.MakeMoreLevelsAvailable(1);
            Horse.MakeHorseTired();
            State.basicUserData.questCompletionData.entries.Add(new() { horseId = Horse.Id, quest = Links.Quests.Groom, starsClaimed = 2 });
        });
        Assert.True(feeding.sleepingAnimationObject.ActiveSelf);
        Player.ChooseCrop(CropType.Pear);

        Feed(4);
        // Like the experience bar, the energy bar reads 0 once it is full, whether or not the
        // horse wakes.
        Assert.Equal(0, Horse.GetTirednessProgress());
        Assert.Equal(wokenToday, feeding.sleepingAnimationObject.ActiveSelf);
        Player.WaitForActivity<PaddockActivity>();

        Assert.Equal((wokenToday, true), (Horse.IsTired, Horse.IsTirednessAlreadyResetToday()));
        // Waking the horse also clears the two stars claimed for grooming. If it was woken earlier
        // that day, it sleeps on and the stars stay.
        Assert.Equal(wokenToday ? 2 : 0, Core.Get<QuestManager>().GetClaimedStars(Links.Quests.Groom, Horse));
        Assert.Equal(wokenToday ? 0 : 1, Run.Events.Count(logged => logged.Name == "skip_tiredness" && Equals(logged["level"], 10L)));
        Assert.Empty(State.completedQuests);
        // The daily task counts the visit even though no quest was completed.
        Assert.Equal(1, TaskSum(TaskEvent.PlayFeedCropsActivity));
    }

    [Fact]
    public void ASnortedAtCropIsKeptAndForThreeSecondsNothingIsEaten()
    {
        Enter(then: () =>
        {
            Inventory.AddCrops(CropType.Banana, 2);
            Inventory.AddCrops(CropType.Carrot, 2);
        });
        Player.ChooseCrop(CropType.Banana);
        HoldATreatToTheMouth();
        // Taken when the glide has ended, so it can be later than the snort itself but not
        // earlier. The checks below allow for that: 2.5 seconds leaves half a second for the
        // glide, and 3.1 is past the three seconds in either case.
        var snorted = Time.Elapsed;
        Player.Release();
        Assert.Equal(2, Inventory.GetInventoryAmountOfCropType(CropType.Banana));

        Player.ChooseCrop(CropType.Carrot);
        // The carrot stays at the mouth without a release, so it is eaten by itself as soon as the
        // horse accepts food again.
        HoldATreatToTheMouth();
        // The snort came while the banana went up to the mouth, at most a glide before the time taken.
        Player.WaitUntil(() => Time.Elapsed > snorted + 2.5f);
        Assert.Equal(2, Inventory.GetInventoryAmountOfCropType(CropType.Carrot));
        Player.WaitUntil(() => Time.Elapsed > snorted + 3.1f);
        Assert.Equal(1, Inventory.GetInventoryAmountOfCropType(CropType.Carrot));
        Player.Release();

        Assert.DoesNotContain(CropEvents("feed"), logged => Equals(logged["croptype"], "Banana"));
    }

    /// <summary>
    /// Owning nine apples shows five treats, the most the basket holds. The drag then uses up one
    /// apple, leaving eight in the inventory.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(9, 5)]
    public void TheBasketShowsATreatForEachCropOwnedAsFarAsItHoldsThem(int owned, int shown)
    {
        var feeding = Enter(then: () =>
        {
            // Removes the apples the save starts with, so that the number added is the number
            // owned.
            Inventory.TryRemoveCropTypeAmountFromInventory(CropType.Apple, Inventory.GetInventoryAmountOfCropType(CropType.Apple));
            Inventory.AddCrops(CropType.Apple, owned);
        });

        Assert.Equal(shown, TreatsInTheBasket);
        Assert.Equal(shown > 0, feeding.Hint is not null);
        // With no treat to take hold of, the drag starts at the basket itself and must leave the
        // count at zero.
        var treat = Scenes.FindAll<Treat>().FirstOrDefault(treat => treat.IsLive)?.Transform ?? feeding.basketTransform;
        Player.Drag(Sight.PixelOf(treat.Position), Sight.PixelOf(Mouth.Transform.Position));
        Player.Wait(Chewing);
        Assert.Equal(Math.Max(owned - 1, 0), Inventory.GetInventoryAmountOfCropType(CropType.Apple));
    }

    [Fact]
    public void TheSnackPackBringsItsTreatsOnceAndTheBasketShowsThem()
    {
        Enter(then: () => State.ownedNonConsumables.Add(Links.Products.SnackPack.Require().ProductIdentifier));
        Player.WaitForWindow<PopupDialog>();

        // The pack adds three of each crop. Apples reach four because the player already had one.
        Assert.Equal((4, 3, 3), (Owned(CropType.Apple), Owned(CropType.Carrot), Owned(CropType.Sugar)));
        Assert.Equal(4, TreatsInTheBasket);
        Assert.True(State.ReimbursedShopItems["shop_snack_pack"]);
        Assert.Equal(["Apple", "Carrot", "Sugar"], CropEvents("reimburse").Select(logged => logged["croptype"]));
        Assert.All(CropEvents("reimburse"), logged => Assert.Equal((3L, "Source"), (logged["amount"], logged["type_of_change"])));

        Player.Click("PopupDialog/ok");
        Player.Click("Back");
        Player.WaitForActivity<PaddockActivity>();
        // The second visit shows that the pack is not granted again: no dialog opens, the three
        // events stay three and the apples stay at four.
        Core.Get<QuestManager>().StartQuest(Horse, Links.Quests.FeedCrops);
        Player.WaitForActivity<FeedCropsActivity>();
        Assert.Equal(0, Core.Get<WindowManager>().WindowCount);
        Assert.Equal(3, CropEvents("reimburse").Count());
        Assert.Equal(4, Owned(CropType.Apple));

        static int Owned(CropType crop) => Inventory.GetInventoryAmountOfCropType(crop);
    }

    private static int TaskSum(TaskEvent taskEvent) => Core.Get<TaskManager>().GetDailyTaskSumOfType(taskEvent);

    /// <summary>
    /// The callback travels with the prepared save, so its changes are in place when the quest
    /// starts and the basket is filled.
    /// </summary>
    private FeedCropsActivity Enter(int level = 3, Action? then = null)
    {
        Run.StartWith(new(new PreparedHorse(Level: level)) { Then = then });
        Player.ReturnToThePaddock();
        Core.Get<QuestManager>().StartQuest(Horse, Links.Quests.FeedCrops);
        return Player.WaitForActivity<FeedCropsActivity>();
    }

    /// <summary>
    /// Waits after the last treat too, so on return the horse has had time to chew it.
    /// </summary>
    private void Feed(int treats)
    {
        for (var i = 0; i < treats; i++)
        {
            Player.OfferTreat();
            Player.Wait(Chewing);
        }
    }

    /// <summary>
    /// Leaves the pointer pressed at the mouth, so the caller has to release it. A live treat must
    /// be in the scene, or First throws. Waiting for the horse to stop eating keeps an earlier
    /// treat from interfering.
    /// </summary>
    private void HoldATreatToTheMouth()
    {
        Player.WaitUntil(() => !Horse.Animator.IsEating);
        Player.Press(Sight.PixelOf(Scenes.FindAll<Treat>().First(treat => treat.IsLive).Transform.Position));
        Player.Glide(Sight.PixelOf(Mouth.Transform.Position));
    }
}
