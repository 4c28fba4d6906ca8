/*
 * Drives the farm's status signs through clicks and windows, and checks what a timer skip costs,
 * what pays for it and which panels stay open. Most tests begin with beds built by Growing, set
 * the free skip counter in the `then` callback, show the first bed's panel with Open and call
 * SkipCropTimer. That raises a SpendGemsConfirmationWindow, and its yes button carries out the
 * skip, so tests wait until the window has stopped animating before they click. Crops store when
 * they started and not when they ripen, so the helpers set a start in the past that leaves the
 * wanted time.
 */
using Hoofwick.Game.Farming;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;

namespace Hoofwick.Tests.Game.Farming;

public sealed class StatusSignTests : FarmTest
{
    private static FarmFieldStatusSign Sign => Bed(0).StatusSign!;

    /// <summary>
    /// The cost is the number of full twenty minutes plus one: 1199 s gives 0 + 1, and 1200 s
    /// already begins the second, 1 + 1. 26 hours are 93600 s, so 78 + 1 = 79 gems, while the text
    /// drops the whole day and shows 2 hours.
    /// </summary>
    [Theory]
    [InlineData(1199, 1, "0h 19m 59s")]
    [InlineData(1200, 2, "0h 20m 0s")]
    [InlineData(3600, 4, "1h 0m 0s")]
    [InlineData(26 * 3600, 79, "2h 0m 0s")]
    public void ASkipCostsAGemForEachBegunTwentyMinutesAndTheTimeLeavesOutTheDays(int seconds, int gems, string shown)
    {
        // The one second here hardly matters, as GrowFor sets the start anew once the farm is
        // running.
        StartOnTheFarm(() => [Growing(secondsLeft: 1)], then: () => Flags.freeFarmSkipCounter = 0);
        GrowFor(seconds);

        Open();

        Assert.Equal(gems, Sign.CalcSkipTimeCost(seconds));
        Assert.Equal((shown, $"{gems}"), (Sign.CropTimerInfoTimeText.Text, Sign.CropTimerGemCountText.Text));
    }

    [Fact]
    public void TheFirstThreeSkipsAreFreeAndTold()
    {
        StartOnTheFarm(() => [Growing(secondsLeft: 3000)], then: () => Flags.freeFarmSkipCounter = UserManager.FREE_SKIPS_FOR_FARM);
        var gems = Purse.GetPremiumCurrency();
        // Regrow leaves the crop its full growing time, and a little of it passes before the
        // fourth skip. The ten seconds allow for that, so the price is worked out for a time close
        // to the one the sign will see.
        var lastCost = Sign.CalcSkipTimeCost(Farm.GetSeedItemByType(CropType.Carrot)!.growDuration - 10);

        // Three rounds use up the free skips and the fourth pays, so the purse falls by one price
        // and the event is logged three times, not four.
        for (var skip = 0; skip < 4; skip++)
        {
            SkipWithGems();
            Assert.Equal(FarmStage.Collectable, Bed(0).farmFieldModel.currentStage);
            Regrow();
        }

        Assert.Equal(gems - lastCost, Purse.GetPremiumCurrency());
        Assert.Equal(0, Flags.freeFarmSkipCounter);
        Assert.Equal(3, Run.EventsNamed("use_free_timer_skips").Count);
        Assert.Equal("Carrot", Run.EventsNamed("use_free_timer_skips")[0]["croptype"]);
    }

    /// <summary>
    /// 3000 s hold two full twenty minutes and a begun third, so the price is 3: three gems are
    /// just enough and two are one short. A counter below zero must not stop a button that the gems
    /// can pay for.
    /// </summary>
    [Theory]
    [InlineData(-2, 3, true)]
    [InlineData(0, 3, true)]
    [InlineData(0, 2, false)]
    public void GemsThatAreJustEnoughPayAndTooFewStopTheButton(int freeSkips, int gems, bool pays)
    {
        StartOnTheFarm(() => [Growing(secondsLeft: 3000)], then: () => (Flags.freeFarmSkipCounter, Purse.Currencies[CurrencyType.Premium]) = (freeSkips, gems));

        Open();

        Assert.Equal(pays, Sign.SkipTimeButton.Interactable);
        Assert.Equal(pays ? Sign.enabledColor : Sign.disabledColor, Sign.SkipTimeColorButton.Color);
    }

    [Fact]
    public void ASkipTakesNothingWhenTheCropRipensWhileTheQuestionIsOpen()
    {
        StartOnTheFarm(() => [Growing(secondsLeft: 3000)], then: () => Flags.freeFarmSkipCounter = 0);
        var gems = Purse.GetPremiumCurrency();
        // Thirty seconds are enough to open the question, and the wait of 31 below outlasts them,
        // so the crop is ripe before yes is clicked. The gems were counted earlier and must be
        // unchanged.
        GrowFor(30);
        Open();
        Sign.SkipCropTimer();
        Player.WaitUntil(() => Windows.TopWindow is SpendGemsConfirmationWindow { Animating: false });

        Player.Wait(31);
        Player.Click("SpendGemsConfirmationWindow/yes");

        Assert.Equal(gems, Purse.GetPremiumCurrency());
        Assert.Equal(FarmStage.Collectable, Bed(0).farmFieldModel.currentStage);
    }

    [Fact]
    public void ASkipWhoseGemsCannotBeSpentSkipsNothing()
    {
        StartOnTheFarm(() => [Growing(secondsLeft: 3000)], then: () => Flags.freeFarmSkipCounter = 0);
        // Kept to show afterwards that the timer was not moved, which the stage alone would not
        // tell.
        var start = Bed(0).farmFieldModel.cropTimeStart;
        Open();
        Sign.SkipCropTimer();
        Player.WaitUntil(() => Windows.TopWindow is SpendGemsConfirmationWindow { Animating: false });

        // The purse is emptied behind the open question, so the button was usable when pressed but
        // the payment fails at yes.
        Purse.TrySpendCurrency(CurrencyType.Premium, Purse.GetPremiumCurrency());
        Player.Click("SpendGemsConfirmationWindow/yes");
        Sandbox.RunFrames();

        Assert.Equal((start, FarmStage.TimerRunning), (Bed(0).farmFieldModel.cropTimeStart, Bed(0).farmFieldModel.currentStage));
    }

    [Fact]
    public void AnAdvertSkipsForNothingAndLeavesTheFreeSkips()
    {
        // Two free skips are left on purpose: the count must still be 2 at the end, which shows
        // that the advert's way does not draw on them.
        StartOnTheFarm(() => [Growing(secondsLeft: 3000)], then: () => Flags.freeFarmSkipCounter = 2);
        var gems = Purse.GetPremiumCurrency();
        Open();

        Sign.OpenAdWindow();
        // The reward callback is called by hand below, so no advert has to play.
        Player.WaitUntil(() => Windows.TopWindow is AdSkipTimerWindow);
        ((AdSkipTimerWindow)Windows.TopWindow!).parameters.onAdRewarded!();
        Sandbox.RunFrames();

        Assert.Equal(FarmStage.Collectable, Bed(0).farmFieldModel.currentStage);
        Assert.Equal((gems, 2), (Purse.GetPremiumCurrency(), Flags.freeFarmSkipCounter));
        // The event's parameters are compared by position, so their order matters as well as their
        // values.
        var click = Assert.Single(Run.EventsNamed("click_ad_watch_button"));
        Assert.Equal(["crop_timer_skip", "Carrot"], click.Parameters.Take(2).Select(parameter => parameter.Value));
    }

    [Fact]
    public void WithoutAdvertsTheAdvertButtonGoesForGood()
    {
        StartOnTheFarm(() => [Growing(secondsLeft: 3000)]);
        var adverts = Core.Get<AdsManager>();
        adverts.CanShowAds = false;

        Open();
        Assert.False(Sign.adSkipButton.ActiveSelf);
        adverts.CanShowAds = true;
        // Open clicks only while the panel is hidden. Without this click it would find the panel
        // still showing and merely run frames, and the button would not be tested on a second
        // opening.
        Bed(0).UserClickedOnField();
        Open();

        Assert.False(Sign.adSkipButton.ActiveSelf);
    }

    [Fact]
    public void APanelThatOpensClosesEveryOtherOfTheFarmAndTheBoxsClosesOnlyTheCrops()
    {
        StartOnTheFarm(() => [Growing(secondsLeft: 3000), Growing(secondsLeft: 3000, id: 1), Spent(id: 2)]);
        var box = Farm.GetAppleBox()!;
        box.CollectCrop();

        // Opened from the last bed to the first, so that the first bed's panel has both kinds to
        // close: a fertility panel and a crop timer.
        Bed(2).StatusSign!.ShowFertilityTimerInfo();
        Bed(1).StatusSign!.ShowTimerInfo();
        Open();
        // Either kind of panel counts as open here, and of the three beds the first alone may have
        // one.
        Assert.Equal([true, false, false], Farm.GetAllFarmFields().Take(3).Select(bed => bed.StatusSign!.CropTimerInfo.ActiveSelf || bed.StatusSign.FertilityTimerInfoObject.ActiveSelf));
        Assert.False(box.StatusSign!.CropTimerInfo.ActiveSelf);

        // The fertility panel is opened just before the box's timer panel and must outlast it,
        // unlike the beds' crop panels.
        Bed(2).StatusSign!.ShowFertilityTimerInfo();
        box.StatusSign.ShowTimerInfo();

        Assert.False(Sign.CropTimerInfo.ActiveSelf);
        Assert.True(Bed(2).StatusSign!.FertilityTimerInfoObject.ActiveSelf);
    }

    [Fact]
    public void DuringTheOnboardingsLessonTheHandFollowsThePanelsAndTheSkipAndIsDoneOnceTheCropIsRipe()
    {
        StartOnTheFarm(() => [Growing(secondsLeft: 3000), Growing(secondsLeft: 3000, id: 1)], then: () => Flags.freeFarmSkipCounter = 1);
        var huds = Core.Get<HUDManager>();
        var lesson = (Lesson)huds.CreateUnmanagedHUD(new(Lesson.Template));
        // The lesson has to be the activity's HUD before a panel opens, or the sign would have no
        // hand to move on.
        huds.ActivityHud = lesson;
        var hand = lesson.TimeSkipTutorial;
        Sandbox.RunFrames(2);

        Open();
        Assert.Equal(1, hand.CurrentStage);
        Assert.False(Sign.adSkipButton.ActiveSelf, "the advert to wait until the lesson is over");

        // Another bed's panel closes this one and opens its own: the hand stays at the skip button.
        var other = Bed(1).StatusSign!;
        Bed(1).UserClickedOnField();
        Sandbox.RunFrames();
        Assert.Equal(1, hand.CurrentStage);

        // The hand goes on to the yes button as soon as the skip is asked for, before the window
        // has finished opening; the yes then ends the lesson.
        other.SkipCropTimer();
        Assert.Equal(2, hand.CurrentStage);
        Player.WaitUntil(() => Windows.TopWindow is SpendGemsConfirmationWindow { Animating: false });
        Player.Click("SpendGemsConfirmationWindow/yes");
        Sandbox.RunFrames();

        Assert.True(hand.Done);
        Assert.Equal(FarmStage.Collectable, Bed(1).farmFieldModel.currentStage);
    }

    [Fact]
    public void TheAppleBoxsSkipEndsItsTimerAndUsesAFreeSkip()
    {
        StartOnTheFarm(then: () => Flags.freeFarmSkipCounter = 1);
        var box = Farm.GetAppleBox()!;
        // Collecting the apples starts the box's timer, which gives the sign something to skip.
        box.CollectCrop();
        Sandbox.RunFrames();

        box.StatusSign!.SkipCropTimer();
        Player.WaitUntil(() => Windows.TopWindow is SpendGemsConfirmationWindow { Animating: false });
        Player.Click("SpendGemsConfirmationWindow/yes");
        Sandbox.RunFrames();

        Assert.Equal(AppleBoxStage.ReadyToHarvest, box.AppleBoxModel!.CurrentStage);
        Assert.Equal("Apple", Assert.Single(Run.EventsNamed("use_free_timer_skips"))["croptype"]);
    }

    [Fact]
    public void TheToolsSignsAreHiddenUntilABedWantsTheTool()
    {
        StartOnTheFarm();
        var sign = Farm.GetCanStatusSign()!;
        Assert.False(sign.GameObject.ActiveSelf);

        sign.SetVisible(true);

        // ActiveSelf speaks for one object alone, so the sign and its first child are checked
        // separately.
        Assert.True(sign.GameObject.ActiveSelf && sign.Transform.Children[0].GameObject.ActiveSelf);
    }

    /// <summary>
    /// The start is now, plus the seconds left, less the growing time. If a carrot took 3600 s,
    /// 3000 s left would put the start 600 s ago.
    /// </summary>
    private static FarmFieldModel Growing(int secondsLeft, int id = 0) => Record(id, FarmStage.TimerRunning, CropType.Carrot, record =>
        record.cropTimeStart = UtcNow.AddSeconds(secondsLeft - Farm.GetSeedItemByType(CropType.Carrot)!.growDuration));

    /// <summary>
    /// A bed with no fertility left and five hours until it recovers, so that its sign has a
    /// fertility timer to show.
    /// </summary>
    private static FarmFieldModel Spent(int id) => Record(id, FarmStage.IsDepleted, CropType.Hay, record =>
        (record.fertilityPercent, record.fieldFertileAgainTime) = (0, UtcNow.AddHours(5)));

    /// <summary>Has the first bed's crop ripen in some seconds, and half a second, from the next frame.</summary>
    private void GrowFor(int seconds)
    {
        var record = Bed(0).farmFieldModel;
        // The half second absorbs the frames that run before the sign is read: 1200.5 s less a few
        // frames still shows as 20 minutes and 0 seconds. Without it the text could already be a
        // second lower.
        record.cropTimeStart = UtcNow.AddSeconds(seconds + 0.5 - Farm.GetSeedItemByType(record.plantedSeeds)!.growDuration);
    }

    /// <summary>
    /// Shows the first bed's panel and can be called when it is already open: it clicks only if the
    /// panel is hidden, then runs frames so that the texts and buttons are up to date.
    /// </summary>
    private void Open()
    {
        if (!Sign.CropTimerInfo.ActiveSelf)
            Bed(0).UserClickedOnField();
        Sandbox.RunFrames();
    }

    private void SkipWithGems()
    {
        Open();
        Sign.SkipCropTimer();
        Player.WaitUntil(() => Windows.TopWindow is SpendGemsConfirmationWindow { Animating: false });
        Player.Click("SpendGemsConfirmationWindow/yes");
        // Waits for the windows to be gone, so that the next round's clicks on the bed do not meet
        // one still closing.
        Player.WaitUntil(() => Windows.WindowCount == 0);
        Sandbox.RunFrames();
    }

    // A harvest, a seed, and its water, to grow again.
    private void Regrow()
    {
        // Needs a ripe bed, since this click is the harvest. The seed is added first so that
        // planting does not depend on what the purse holds.
        Bed(0).UserClickedOnField();
        Purse.AddSeeds(CropType.Carrot, 1);
        Bed(0).PlantSeedType(Farm.GetSeedItemByType(CropType.Carrot)!);
        Water(Bed(0));
    }

    /// <summary>Stands for the onboarding's HUD, with its hand at a bed's sign, at the skip button, and at the question's yes.</summary>
    private sealed class Lesson : HUD, IFarmOnboardingHud
    {
        public UITimeSkipTutorial TimeSkipTutorial { get; private set; } = null!;

        /// <summary>
        /// The interface asks for the general type; the tests need the public property's own type
        /// to read CurrentStage and Done.
        /// </summary>
        UITutorial? IFarmOnboardingHud.TimeSkipTutorial => TimeSkipTutorial;

        public UITutorial? FertilizerTutorial => null;

        public bool IsTeachingHarvest => false;

        public UIMultiStageGestureTutorial? SellingTutorial => null;

        public static GameObject Template()
        {
            var lesson = new Lesson();
            // Three stages of one point each, so CurrentStage runs 0, 1, 2, and a further step
            // makes the hand Done.
            var hand = UIMultiStageGestureTutorial.Build([[new(0, 0)], [new(100, 0)], [new(200, 0)]], out UITimeSkipTutorial skipping);
            lesson.TimeSkipTutorial = skipping;
            return Ui.Element("Lesson", lesson, hand).Stretched();
        }

        public void IncreaseTimeSkipStage(int stages) => TimeSkipTutorial.IncreaseStage(stages);
    }
}
