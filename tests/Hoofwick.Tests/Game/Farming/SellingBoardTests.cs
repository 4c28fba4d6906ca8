/*
 * Plays the selling board from opening to closing: crops are marked with plus and minus, sold and
 * paid for, and the purse, the recorded events, the daily tasks and the farm behind the board are
 * checked. OpenTheBoard, Mark and Row carry out the recurring steps. Board and Row search again at
 * each call, so they also find rows that were listed anew after a sale. The tests of the
 * onboarding put Lesson in the place of the activity's HUD, and it records what the board reports
 * to it.
 */
using System.Globalization;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;

namespace Hoofwick.Tests.Game.Farming;

public sealed class SellingBoardTests : FarmTest
{
    private static HUDManager Huds => Core.Get<HUDManager>();
    /// <summary>
    /// Null while no board is open, which the tests use to tell that it has closed or was never
    /// made.
    /// </summary>
    private static SellingBoardHUD? Board => Scenes.Find<SellingBoardHUD>();

    [Fact]
    public void TheBoardListsEveryCropOfTheFarmWithApplesFirstAndThenAsTheSeedBarOrdersThem()
    {
        // The two stocks work against the list: lettuce is owned but must be missing once it is
        // not farmable, and hay must have its row although none is owned.
        StartOnTheFarm(then: () => (Purse.OwnedCrops[CropType.Lettuce], Purse.OwnedCrops[CropType.Hay]) = (4, 0));
        Farm.GetCropItemByType(CropType.Lettuce)!.isFarmable = false;

        OpenTheBoard();

        // Apples get the key 0 and the rest 1, so they lead whatever their grow time. The sort is
        // stable, so seeds with equal times stay in the order of SeedItems.
        var seeds = Farm.SeedItems.Select(link => link.Require())
            .Where(seed => seed.seedType != CropType.Lettuce)
            .OrderBy(seed => seed.seedType == CropType.Apple ? 0 : 1)
            .ThenBy(seed => seed.growDuration);
        Assert.Equal(seeds.Select(seed => seed.seedType), Rows().Select(row => row.CropType));
        var hay = Row(CropType.Hay);
        Player.Click(hay.GameObject.FindChild("Plus")!);
        // A plus on a crop with none in stock must mark nothing.
        Assert.Equal((0, 0, 0), (hay.AmountSell, hay.AmountOwned, Board!.TotalSellSum));
    }

    [Fact]
    public void MarkedCropsAreSoldForTheirSumsWithTheirEventsTasksAndCoinsAndTheBoardIsListedAnew()
    {
        StartOnTheFarm(then: () => (Purse.OwnedCrops[CropType.Carrot], Purse.OwnedCrops[CropType.Hay]) = (5, 4));
        OpenTheBoard();
        var (carrot, hay) = (Worth(CropType.Carrot), Worth(CropType.Hay));
        var coins = Purse.GetSoftCurrency();

        Mark(CropType.Carrot, 3);
        Mark(CropType.Hay, 3);
        // Takes one of the three hay marks back, so 2 of 4 hay and 3 of 5 carrots are sold, which
        // leaves 2 of each.
        Player.Click(Row(CropType.Hay).GameObject.FindChild("Minus")!);
        Assert.Equal((3 * carrot, 2 * hay, 3 * carrot + 2 * hay), (Row(CropType.Carrot).CurrentSum, Row(CropType.Hay).CurrentSum, Board!.TotalSellSum));
        // The first text is what would be left, not what is owned: 4 hay with 2 marked shows 2.
        Assert.Equal(["2", "2", (2 * hay).ToString(CultureInfo.InvariantCulture)], Shown(Row(CropType.Hay)));

        Player.Click("farm_sell_button");
        Player.Wait(0.4f);
        // Each of the two rows sold sends its own coins. They must be counted while still on their
        // way; after another second and a half they are gone.
        Assert.Equal(2 * Board.numSpawnedCoins, Coins().Count());

        Assert.Equal(coins + 3 * carrot + 2 * hay, Purse.GetSoftCurrency());
        Assert.Equal((2, 2), (Purse.GetInventoryAmountOfCropType(CropType.Carrot), Purse.GetInventoryAmountOfCropType(CropType.Hay)));

        // The rows sell in the order of the crop types, whatever order they are shown in.
        Assert.Equal(
            [("Hay", 2L, 2L), ("Carrot", 3L, 2L)],
            Run.EventsNamed("resource_change").Select(sold => ((string)sold["croptype"]!, (long)sold["amount"]!, (long)sold["balance"]!)));
        // The balances build on each other: hay is paid first and carrots on top of it, so only
        // the second balance holds both sums.
        Assert.Equal(
            [(2L * hay, (long)coins + 2 * hay), (3L * carrot, (long)coins + 3 * carrot + 2 * hay)],
            Run.EventsNamed("currency_change").Select(paid => ((long)paid["amount"]!, (long)paid["balance"]!)));
        var tasks = Core.Get<TaskManager>();
        // The tasks count pieces sold, not coins earned.
        Assert.Equal((3, 2), (tasks.GetDailyTaskSumOfType(TaskEvent.SellCarrots), tasks.GetDailyTaskSumOfType(TaskEvent.SellHay)));
        Assert.Equal((0, 2, 0), (Row(CropType.Carrot).AmountSell, Row(CropType.Carrot).AmountOwned, Board.TotalSellSum));

        Player.Wait(1.5f);
        Assert.Empty(Coins());
    }

    [Fact]
    public void MarksTakenBackSellNothingAndARowWhoseCropsHaveGoneSellsNothing()
    {
        StartOnTheFarm(then: () => (Purse.OwnedCrops[CropType.Carrot], Purse.OwnedCrops[CropType.Hay]) = (5, 4));
        OpenTheBoard();
        var coins = Purse.GetSoftCurrency();

        Mark(CropType.Hay, 2);
        Player.Click(Row(CropType.Hay).GameObject.FindChild("Minus")!);
        Player.Click(Row(CropType.Hay).GameObject.FindChild("Minus")!);
        // One minus more than there were marks: the count has to stop at zero.
        Player.Click(Row(CropType.Hay).GameObject.FindChild("Minus")!);
        Mark(CropType.Carrot, 3);
        // Takes 4 of the 5 carrots away after 3 were marked. The one that is left does not cover
        // the marks, so the row must sell nothing, not even that one.
        Purse.TryRemoveCropTypeAmountFromInventory(CropType.Carrot, 4);
        Player.Click("farm_sell_button");

        Assert.Equal(coins, Purse.GetSoftCurrency());
        Assert.Empty(Run.EventsNamed("currency_change"));
        Assert.Equal((1, 0), (Row(CropType.Carrot).AmountOwned, Row(CropType.Carrot).AmountSell));
    }

    /// <summary>The board is closed by its own button, or goes with the farm when the player leaves.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HoweverTheBoardClosesItStopsHearingOfThePurse(bool byItsButton)
    {
        StartOnTheFarm();
        OpenTheBoard();
        var board = Board!;
        // Held on to so that the text can still be read once the board is gone.
        var coins = board.currenciesBox.softCurrencyEntry.amountText;

        if (byItsButton)
            Player.Click("Selling board/Close");
        else
            Huds.DestroyUnmanagedHUD(board);
        Player.Wait(1);
        // Read after the closing and before the new coins, so any later change could come only
        // from a board that still listens.
        var shown = coins.Text;
        Purse.AddCurrency(CurrencyType.Soft, 25);

        Assert.False(board.Exists());
        Assert.Equal(shown, coins.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheBoardBringsTheFarmBackAndAfterTheOnboardingOpensTheBedsThatItLocked(bool onboarding)
    {
        StartOnTheFarm(() => [Record(0, FarmStage.IsLocked), Record(1, FarmStage.ReadyToPlant)], withHud: false);
        // Made the activity's HUD, since that is the one which the board hides and brings back.
        Huds.ActivityHud = Huds.CreateUnmanagedHUD(new(FarmingHUD.Template));
        Core.Get<OnboardingManager>().OnboardingActive = onboarding;
        // Locked again because the HUD was set up before the onboarding flag, and a set-up without
        // onboarding opens locked beds.
        Bed(0).SetCurrentStage(FarmStage.IsLocked);
        OpenTheBoard();
        var farm = Huds.ActivityHud;
        Assert.DoesNotContain(farm.GameObject.FindAllInChildren<HideShowAnimator>(), slide => slide.EndsVisible);

        Player.Click("Selling board/Close");
        Player.Wait(1);

        Assert.Null(Board);
        Assert.Contains(farm.GameObject.FindAllInChildren<HideShowAnimator>(), slide => slide.EndsVisible);
        // The bed opens only if the onboarding flag is set when the board closes; without it the
        // bed keeps its lock.
        Assert.Equal(onboarding ? FarmStage.ReadyToPlant : FarmStage.IsLocked, Bed(0).farmFieldModel.currentStage);
    }

    [Fact]
    public void TheShopOverTheBoardHidesItsCloseButtonUntilItGoes()
    {
        StartOnTheFarm();
        OpenTheBoard();

        Player.Click("Selling board/Shop");
        Player.Wait(1);
        Assert.False(Board!.backButtonObject.ActiveSelf);
        Assert.Equal(ShopHUD.StoreView.Farming, Scenes.Find<ShopHUD>()?.CurrentStoreView);

        Scenes.Find<ShopHUD>()!.ExitShopActivity();
        Player.Wait(1);
        Assert.True(Board.backButtonObject.ActiveSelf);
    }

    [Fact]
    public void ADoubleTapOnTheCloseButtonEndsTheOnboardingsLessonOnce()
    {
        StartOnTheFarm(withHud: false);
        var lesson = (Lesson)Huds.CreateUnmanagedHUD(new(Lesson.Template));
        Huds.ActivityHud = lesson;
        Core.Get<OnboardingManager>().OnboardingActive = true;
        // Made directly, as this test has no farm HUD whose button could open it. The lesson and
        // the flag are set first, so the board finds them from its start.
        Huds.CreateUnmanagedHUD(new(SellingBoardHUD.Template));
        Player.Wait(1);

        // The place is taken once, so the second click lands on the same spot even if the button
        // is already on its way out.
        var close = Player.PointAt("Selling board/Close");
        Player.Click(close);
        Player.Click(close);
        Player.Wait(1);

        Assert.Equal(1, lesson.Completed);
    }

    [Fact]
    public void DuringTheOnboardingsLessonTheBoardIsNotOpenedByTheFarmAndItsHandMovesOnWithThePlusAndTheCoins()
    {
        StartOnTheFarm(then: () => Purse.OwnedCrops[CropType.Carrot] = 5);
        var lesson = Huds.CreateUnmanagedHUD(new(Lesson.Template));
        Huds.ActivityHud = lesson;
        var hand = ((Lesson)lesson).SellingTutorial!;

        // With the lesson as the activity's HUD, the farm's own way of opening the board must do
        // nothing, so the board is made directly further down.
        Hud!.SpawnSellingHUD();
        Player.Wait(1);
        Assert.Null(Board);

        Huds.CreateUnmanagedHUD(new(SellingBoardHUD.Template));
        Player.Wait(1);
        Mark(CropType.Carrot, 2);
        // Two clicks on the plus move the hand by one stage only, from 0 to 1. The sale then takes
        // it to 2.
        Assert.Equal(1, hand.CurrentStage);
        Player.Click("farm_sell_button");
        Player.Wait(1);
        Assert.Equal(2, hand.CurrentStage);
    }

    /// <summary>The coins on their way from the total to the purse.</summary>
    private static IEnumerable<Image> Coins() =>
        Board!.totalSumText.GameObject.FindAllInChildren<Image>().Where(coin => coin.Name.StartsWith("Coin", StringComparison.Ordinal));

    private static int Worth(CropType crop) => Farm.GetCropItemByType(crop)!.sellValue;

    /// <summary>
    /// Gives the texts in the order left, marked, sum.
    /// </summary>
    private static string[] Shown(SellingBoardEntry row) => [row.ownedText.Text, row.amountSellText.Text, row.sumText.Text];

    /// <summary>The rows in the order in which they are shown.</summary>
    private static IEnumerable<SellingBoardEntry> Rows() =>
        Board!.sellContentParent.Children.Select(child => child.GameObject.Get<SellingBoardEntry>());

    /// <summary>
    /// Single fails on a missing or doubled row, so each lookup also checks that a crop is listed
    /// once.
    /// </summary>
    private static SellingBoardEntry Row(CropType crop) => Board!.SellEntries.Single(row => row.CropType == crop);

    private void OpenTheBoard()
    {
        Player.Click("Selling board");

        // The board slides in from below.
        Player.Wait(1);
    }

    private void Mark(CropType crop, int times)
    {
        // Nothing here stops at the stock: more clicks than crops owned would leave fewer marks
        // than `times`.
        for (var i = 0; i < times; i++)
            Player.Click(Row(crop).GameObject.FindChild("Plus")!);
    }

    /// <summary>Stands for the onboarding's HUD, with its hand over the selling board in three stages.</summary>
    private sealed class Lesson : HUD, IFarmOnboardingHud
    {
        public UITutorial? TimeSkipTutorial => null;

        public UITutorial? FertilizerTutorial => null;

        public bool IsTeachingHarvest => false;

        public UIMultiStageGestureTutorial? SellingTutorial { get; private set; }

        public static GameObject Template()
        {
            var lesson = new Lesson();
            // Three stages with one position each, numbered 0 to 2, which are the numbers that
            // CurrentStage is compared with.
            var hand = UIMultiStageGestureTutorial.Build([[new(0, 0)], [new(100, 0)], [new(200, 0)]], out UISellingTutorial selling);
            lesson.SellingTutorial = selling;
            return Ui.Element("Lesson", lesson, hand).Stretched();
        }

        /// <summary>How often the lesson was told that it is over.</summary>
        public int Completed { get; private set; }

        /// <summary>
        /// Only counts, and does not end the lesson, so that a second call would show.
        /// </summary>
        public override void CompleteTutorial() => Completed++;

        public void IncreaseTimeSkipStage(int stages)
        {
        }
    }
}
