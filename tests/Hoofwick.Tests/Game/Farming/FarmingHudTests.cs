/*
 * Plays the farm's HUD through simulated clicks, drags and waits, then checks what they did to
 * seed counts, bed stages, button marks and tutorial flags. Most tests begin with StartOnTheFarm,
 * which takes the saved bed records to start from and a step that changes the player's state; two
 * tests make the HUD themselves to control when it is set up. Tests that drop a seed call
 * LookAtTheFarm first, because a bed can be aimed at only through its pixel on the screen. Button
 * finds the seed button of a crop, so that a test can name a crop and not a place in the bar.
 */
using Hoofwick.Art.World;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Farming;

public sealed class FarmingHudTests : FarmTest
{
    /// <summary>Far enough up that the bar does not take the drag for a scroll, and the seed is carried.</summary>
    private const float PullUp = 90;

    /// <summary>
    /// Looked up in the scene at each use, so it follows whichever farm HUD is there at that
    /// moment. The ! checks nothing at run time: without a HUD, the failure comes where a member is
    /// used.
    /// </summary>
    private static FarmingHUD FarmHud => Scenes.Find<FarmingHUD>()!;
    private static HUDManager Huds => Core.Get<HUDManager>();
    private static Horse Horse => Core.Get<HorseManager>().ActiveHorse!;

    [Fact]
    public void TheBarHasAButtonForEachSeedOfTheBedsQuickestFirstAndDimsThoseThatThePlayerHasNoneOf()
    {
        StartOnTheFarm(then: () => Purse.AddSeeds(CropType.Beet, 3));

        // Apple is in the seed items but must have no button in the bar. The sequences are
        // compared element by element, so this checks the order as well as the set.
        var expected = Farm.SeedItems.Select(link => link.Require().seedType).Where(type => type != CropType.Apple).ToList();
        Assert.Equal(expected, Hud!.SeedButtons.Select(button => button.SeedItem.Require().seedType));
        var (beet, pear) = (Button(CropType.Beet), Button(CropType.Pear));
        // The tuples hold amount, disabled, icon alpha, timer shown and plus shown. An owned seed
        // has an opaque icon and its timer; one with a count of 0 has an icon at about half alpha,
        // and the plus in place of the timer.
        Assert.Equal((3, false, 1f, true, false), (beet.GetSeedAmount, beet.IsDisabled, beet.icon.Color.A, beet.timerObject.ActiveSelf, beet.plusObject.ActiveSelf));
        Assert.Equal((0, true, 128 / 255f, false, true), (pear.GetSeedAmount, pear.IsDisabled, pear.icon.Color.A, pear.timerObject.ActiveSelf, pear.plusObject.ActiveSelf));

        // The HUD is not set up again between this and the next check, so the button has to follow
        // the purse by itself.
        Purse.AddSeeds(CropType.Pear, 1);
        Assert.False(pear.IsDisabled);
    }

    [Fact]
    public void SettingTheHudUpAgainDoublesNeitherItsSeedsNorWhatItsButtonsDo()
    {
        StartOnTheFarm();
        Hud!.Setup(new());
        Sandbox.RunFrames();

        // Counting over the whole scene also catches buttons left over from the first set-up,
        // which the HUD's own list would not show.
        Assert.Equal(Hud.SeedButtons.Count, Scenes.FindAll<FarmingSeedButton>().Count());
        // A click handler attached twice would open two boards from this one click.
        Player.Click("Selling board");
        Player.Wait(1);
        Assert.Single(Scenes.FindAll<SellingBoardHUD>());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void ATapOnASeedThatThePlayerHasNoneOfOpensTheFarmShopInPlaceOfTheWayBack(int owned, bool opensShop)
    {
        StartOnTheFarm(then: () => Purse.OwnedSeeds[CropType.Hay] = owned);

        Player.Click("Seed bar/Hay seed");
        Player.Wait(1);

        // The pattern is also false when ShopHud is null, so the case with two seeds passes
        // without a shop ever being made.
        Assert.Equal(opensShop, Hud!.ShopHud is { CurrentStoreView: ShopHUD.StoreView.Farming });
        Assert.Equal(!opensShop, Hud.backButtonObject.ActiveSelf);
        if (!opensShop)
            return;

        Hud.ShopHud!.ExitShopActivity();
        Player.Wait(1);
        Assert.True(Hud.backButtonObject.ActiveSelf);
    }

    [Fact]
    public void TheFarmsPurseOpensTheShopOverTheFarmOnTheCurrencyTab()
    {
        StartOnTheFarm();

        Player.Click(Hud!.currenciesBox.softCurrencyEntry.GameObject.FindChild("Plus")!);
        Player.Wait(1);

        Assert.Equal(ShopHUD.StoreView.Currency, Hud.ShopHud?.CurrentStoreView);
        // The tab alone would not tell a shop laid over the farm from one entered as an activity
        // of its own, which would have left the farm.
        Assert.IsNotType<ShopActivity>(Core.Get<ActivityManager>().CurrentActivity);
    }

    [Fact]
    public void ASeedCarriedOntoABedThatIsReadyIsSownThere()
    {
        StartOnTheFarm(() => [Record(0, FarmStage.ReadyToPlant)]);
        LookAtTheFarm();
        // Read before the drag, so the test does not depend on how many carrot seeds a new game
        // gives.
        var seeds = Purse.GetInventoryAmountOfSeedType(CropType.Carrot);

        var seed = Player.PointAt("Seed bar/Carrot seed");
        Player.Press(seed);
        // The seed goes straight up before it goes to the bed, because a first move that leans
        // along the bar could scroll it.
        Player.Glide(seed + new Vector2(0, PullUp), 0.2f);
        Player.Glide(Sight.PixelOf(Bed(0).Transform.Position));
        // Checked while the pointer is still down, since letting go ends the drag and hides the
        // drop area.
        Assert.True(Hud!.dropTriggerBackgroundObject.ActiveSelf && Button(CropType.Carrot).IsDragging);
        Player.Release();

        Assert.Equal((FarmStage.ReadyToWater, CropType.Carrot), (Bed(0).farmFieldModel.currentStage, Bed(0).farmFieldModel.plantedSeeds));
        Assert.Equal(seeds - 1, Purse.GetInventoryAmountOfSeedType(CropType.Carrot));
        Assert.False(Hud.dropTriggerBackgroundObject.ActiveSelf || Button(CropType.Carrot).draggableIcon.GameObject.ActiveSelf);
    }

    /// <summary>Where a seed is let go: on the bar over a bed, on a sown bed, on a shed that is called "Farm…", or on the sky.</summary>
    [Theory]
    [InlineData("the bar")]
    [InlineData("a sown bed")]
    [InlineData("a shed")]
    [InlineData("the sky")]
    public void ASeedLetGoAnywhereButOnAReadyBedIsKept(string where)
    {
        // Bed 0 could take the seed and bed 1 already holds hay. Both stages are compared at the
        // end, so a drop that lands on the wrong bed is noticed too.
        StartOnTheFarm(() => [Record(0, FarmStage.ReadyToPlant), Record(1, FarmStage.ReadyToWater, CropType.Hay)]);
        LookAtTheFarm();
        // The beds are called Farm1, Farm2 and so on. This object has a collider and a name with
        // the same beginning, and stands above bed 0, so a drop that goes by the name alone would
        // take it for a bed.
        var shed = new GameObject("Farmhouse", new BoxCollider(new Vector3(3, 3, 3))).At(Bed(0).Transform.Position + Vector3.Up * 4).Spawn();
        var seeds = Purse.GetInventoryAmountOfSeedType(CropType.Carrot);
        var seed = Player.PointAt("Seed bar/Carrot seed");
        // Pixels count upwards from the bottom, so Screen.Height - 10 lies just under the upper
        // edge. The bar's target is 120 pixels to the side of the seed, reached after the pull
        // upwards.
        var target = where switch
        {
            "the bar" => seed + new Vector2(120, 0),
            "a sown bed" => Sight.PixelOf(Bed(1).Transform.Position),
            "a shed" => Sight.PixelOf(shed.Transform.Position),
            _ => new Vector2(Screen.Width / 2, Screen.Height - 10),
        };

        Player.Press(seed);
        Player.Glide(seed + new Vector2(0, PullUp), 0.2f);
        Player.Glide(target);
        Player.Release();

        Assert.Equal(seeds, Purse.GetInventoryAmountOfSeedType(CropType.Carrot));
        Assert.Equal([FarmStage.ReadyToPlant, FarmStage.ReadyToWater], new[] { Bed(0), Bed(1) }.Select(bed => bed.farmFieldModel.currentStage));
    }

    /// <summary>The first movement of a drag, up or down, decides between scrolling the bar and picking the seed up.</summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(-0.5f, false)]
    [InlineData(0.8f, true)]
    [InlineData(-0.8f, true)]
    public void ADragThatBeginsAlongTheBarScrollsItAndOneThatBeginsUpOrDownPicksTheSeedUp(float rise, bool picksUp)
    {
        StartOnTheFarm();
        var seed = Player.PointAt("Seed bar/Carrot seed");
        var content = Hud!.seedButtonContainer;
        var start = content.AnchoredPosition.X;

        Player.Press(seed);
        Player.MoveTo(seed + new Vector2(-9.5f, 0));
        // A frame has to pass between the two moves, or they would be seen as one.
        Player.WaitFrames();
        // This step goes 1 pixel to the left and `rise` up or down, and its slope is what sets the
        // cases apart: 0.5 must scroll and 0.8 must pick up. Over the whole way from the press,
        // 10.5 pixels, both are nearly flat.
        Player.MoveTo(seed + new Vector2(-10.5f, rise));
        Player.WaitFrames();
        // The height stays the same from here on, so the rest of the way runs along the bar in
        // each case. A seed that was picked up must stay picked up all the same.
        Player.Glide(seed + new Vector2(-80, rise), 0.2f);

        Assert.Equal(picksUp, Button(CropType.Carrot).IsDragging);
        // The content moves left with the pointer. The margin of 20, out of a drag of 80, keeps a
        // slight shift from counting as a scroll.
        Assert.Equal(!picksUp, content.AnchoredPosition.X < start - 20);
        Player.Release();
    }

    [Fact]
    public void ADragOnASeedThatThePlayerHasNoneOfNeitherScrollsNorPicksUp()
    {
        StartOnTheFarm(then: () => Purse.OwnedSeeds[CropType.Carrot] = 0);
        var seed = Player.PointAt("Seed bar/Carrot seed");
        var start = Hud!.seedButtonContainer.AnchoredPosition.X;

        // With seeds in stock the first drag would scroll the bar and the second would pick the
        // seed up, so the two cover both outcomes.
        Player.Drag(seed, seed + new Vector2(-80, 0), 0.3f);
        Player.Drag(seed, seed + new Vector2(0, PullUp), 0.3f);

        Assert.Equal(start, Hud.seedButtonContainer.AnchoredPosition.X);
        Assert.False(Hud.dropTriggerBackgroundObject.ActiveSelf);
    }

    /// <summary>The energy mark shows while feeding can still wake the horse today; the other, while crop feeding still pays.</summary>
    [Theory]
    [InlineData(false, false, 0, false, true)]
    [InlineData(true, false, 0, true, false)]
    [InlineData(true, true, 0, false, false)]
    [InlineData(false, false, 99, false, false)]
    public void TheFeedingButtonMarksAnEnergyToRestoreAndHeartsToEarn(bool tired, bool wokenToday, int heartsClaimed, bool energy, bool hearts)
    {
        StartOnTheFarm(then: () =>
        {
            // The waking comes before the tiring, so that the third case ends with a tired horse
            // that has already had its waking for the day.
            if (wokenToday)
                Horse.MakeMoreLevelsAvailable(1);
            if (tired)
                Horse.MakeHorseTired();
            // The claimed hearts matter only while the horse is not tired: both tired cases have
            // claimed 0 and still show no hearts, while 99 claimed puts the mark out for a rested
            // horse.
            User.UserModel.basicUserData.questCompletionData.entries.Add(
                new() { horseId = Horse.Id, quest = Links.Quests.FeedCrops, heartsClaimed = heartsClaimed });
        });

        Assert.Equal((energy, hearts), (Hud!.feedCropsIndicatorObject.ActiveSelf, Hud.feedCropsStarObject.ActiveSelf));
    }

    [Fact]
    public void TheFeedingButtonStartsCropFeedingForTheActiveHorse()
    {
        StartOnTheFarm(then: () => Purse.AddCrops(CropType.Carrot, 3));

        Player.Click("Feed crops");
        // The wait is itself the check, as no assert follows. It asks for the end of the
        // transition too, so that a switch still under way does not count.
        Player.WaitUntil(() => Core.Get<ActivityManager>() is { InTransition: false, CurrentActivity: FeedCropsActivity });
    }

    [Theory]
    [InlineData(true, FarmStage.IsLocked)]
    [InlineData(false, FarmStage.ReadyToPlant)]
    public void DuringTheOnboardingEveryBedButTheTutorialsIsLockedAndAfterItNoneIs(bool onboarding, FarmStage others)
    {
        // The HUD is left out here because the onboarding flag has to be set before it is made.
        // Bed 1 is the tutorial's. Bed 0 starts locked and bed 2 open, so each case has one bed to
        // change: the onboarding locks bed 2, and its absence opens bed 0.
        StartOnTheFarm(() => [Record(0, FarmStage.IsLocked), Record(1, FarmStage.ReadyToPlant), Record(2, FarmStage.ReadyToPlant)], withHud: false);
        Core.Get<OnboardingManager>().OnboardingActive = onboarding;

        Huds.CreateUnmanagedHUD(new(FarmingHUD.Template));

        Assert.Equal([others, FarmStage.ReadyToPlant, others], Farm.GetAllFarmFields().Take(3).Select(bed => bed.farmFieldModel.currentStage));
    }

    /// <summary>A paddock that has just been loaded binds its beds in a later frame than the one in which the farm is entered.</summary>
    [Fact]
    public void AHudThatIsSetUpBeforeTheBedsAreBoundTakesThemOnceTheyAre()
    {
        Run.StartWith(PreparedSave.WithHorse());
        Core.Get<OnboardingManager>().OnboardingActive = true;
        FarmingHUD? hud = null;
        Core.Get<ActivityManager>().OnActivityEntered += _ =>
        {
            // Makes the HUD at the first entry that finds no beds bound yet; the null check keeps
            // a later entry from making another.
            if (hud is null && Farm.GetAllFarmFields() is [])
                hud = (FarmingHUD)Huds.CreateUnmanagedHUD(new(FarmingHUD.Template));
        };

        EnterThePaddock();
        Sandbox.RunFrames();

        // If no entry had found the beds unbound, hud would still be null and this would fail, so
        // the test cannot pass without having met the early set-up.
        Assert.Equal(Farm.GetAllFarmFields(), hud?.FarmFields);
        Assert.Equal(FarmStage.IsLocked, Bed(0).farmFieldModel.currentStage);
        Assert.Equal(FarmStage.ReadyToPlant, Bed(1).farmFieldModel.currentStage);
    }

    [Fact]
    public void ThePresentationOfFertilizerShowsOnceAfterTheWateringTutorial()
    {
        StartOnTheFarm(then: () => Flags.wateringTutorialFinished = true);
        Player.Wait(1);
        Assert.True(Sight.Reads(Texts.Get("Fertilizer_Tutorial_onetime")));

        Windows.CloseAllWindows();
        Player.Wait(1);
        Assert.True(Flags.fertilizerPresentation);
        // Another set-up is the occasion on which the window could come back; the flag checked
        // above has to prevent it.
        Hud!.Setup(new());
        Player.Wait(1);
        Assert.Equal(0, Windows.WindowCount);
    }

    [Fact]
    public void TheFertilizerTutorialExplainsThenShowsTheWheelbarrowsWayAndEndsWithTheFirstFertilizedBed()
    {
        // Both earlier steps are marked as done, so the presentation does not come first, and the
        // depleted bed with six hours left gives the tutorial something to fertilize.
        StartOnTheFarm(
            () => [Record(0, FarmStage.ReadyToPlant), Record(1, FarmStage.IsDepleted, change: record => record.fieldFertileAgainTime = UtcNow.AddHours(6))],
            then: () => (Flags.wateringTutorialFinished, Flags.fertilizerPresentation) = (true, true));
        Assert.False(Hud!.IsFertilizerTutorialActive());

        Player.Wait(1.2f);
        // Kept in a local so that Done can still be read after the tutorial's object has gone.
        var tutorial = Hud.tutorial!;
        Assert.True(Hud.IsFertilizerTutorialActive() && Sight.Reads(Texts.Get("Fertilizer_tutorial")));
        // The hand stays hidden while the explanation is open. Confirming it moves the tutorial to
        // stage 1, where the hand appears.
        Assert.False(tutorial.GestureHand.ActiveSelf);

        Player.Click("PopupDialog/ok");
        Player.Wait(1);
        Assert.Equal(1, tutorial.CurrentStage);
        Assert.True(tutorial.GestureHand.ActiveInHierarchy);

        Fertilize(Bed(1), 3);
        Player.Wait(0.5f);
        Assert.True(Flags.fertilizerTutorialFinished && tutorial.Done);
        Assert.False(tutorial.Exists());
    }

    /// <summary>
    /// Single throws when a crop has no button or more than one, so each lookup checks that as
    /// well.
    /// </summary>
    private static FarmingSeedButton Button(CropType type) => FarmHud.SeedButtons.Single(button => button.SeedItem.Require().seedType == type);

    /// <summary>Looks at the beds from where the farm's camera stands, as the farm does.</summary>
    private void LookAtTheFarm()
    {
        var farm = PaddockLayout.Farm;
        // Bed pixels depend on this view, so it must be in place before Sight is asked where a bed
        // is.
        var view = new GameObject("Farm camera", new Camera()).Tagged(Camera.MainTag).At(farm.Eye).Facing(farm.LookAt).Spawn();
        Core.Get<CameraManager>().ActivateCamera(view.Get<Camera>());
        Huds.HideHUD();
        // Gives the change of camera and the hiding of the HUD time to take effect before a test
        // reads positions.
        Player.Wait(1);
    }
}
