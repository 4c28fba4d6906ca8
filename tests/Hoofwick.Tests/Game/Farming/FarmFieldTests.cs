/*
 * Takes a farm bed from planting through watering, growing and harvest to its rest, with
 * fertilizer as a shortcut. The helpers at the end build a saved record for a given stage,
 * StartOnTheFarm loads it, and a test then acts on the bed and reads back its record, its sign,
 * the purse or the logged events. The table of transitions covers the single steps; the other
 * tests look at amounts, timing, saving and what the player sees. Records are made inside lambdas
 * because their times depend on the clock of the game being started.
 */
using Hoofwick.Art.World;
using Hoofwick.Game.Content;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;

namespace Hoofwick.Tests.Game.Farming;

public sealed class FarmFieldTests : FarmTest
{
    /// <summary>
    /// The names in the order they are logged; planting and harvesting must both match it exactly.
    /// </summary>
    private static readonly string[] ResourceChange = ["type", "croptype", "action", "amount", "type_of_change", "balance", "level", "number_of_horses_owned"];

    /// <summary>Each way out of a stage, from a bed saved in that stage, and what must hold of its record afterwards.</summary>
    private static readonly Dictionary<string, Transition> Transitions = new()
    {
        ["a seed on an empty bed"] = new(Empty, Plant(CropType.Carrot, owned: 1), FarmStage.ReadyToWater, bed => bed.plantedSeeds == CropType.Carrot),
        ["a seed that is not owned"] = new(Empty, Plant(CropType.Carrot, owned: 0), FarmStage.ReadyToPlant),
        ["a second seed"] = new(Sown, Plant(CropType.Carrot, owned: 1), FarmStage.ReadyToWater, bed => bed.plantedSeeds == CropType.Hay),
        ["the first water"] = new(Sown, (test, bed) => test.Water(bed, seconds: 0.1f), FarmStage.IsWatering),
        ["all the water"] = new(Sown, (test, bed) => test.Water(bed), FarmStage.TimerRunning),
        ["the timer's end"] = new(() => Growing(secondsAgo: 0), (test, bed) => test.Pass(TimeSpan.FromSeconds(GrowTime(CropType.Carrot))), FarmStage.Collectable),
        ["a tap on ripe crops"] = new(() => Ripe(fertility: 1), (_, bed) => bed.UserClickedOnField(), FarmStage.ReadyToPlant),
        ["a tap on the last crops of a spent bed"] = new(() => Ripe(fertility: 0, record => record.fieldFertileAgainTime = UtcNow.AddHours(5)), (_, bed) => bed.UserClickedOnField(), FarmStage.IsDepleted),
        ["midnight on a spent bed"] = new(() => Spent(hoursToRest: 1), (test, _) => test.Pass(TimeSpan.FromHours(1)), FarmStage.ReadyToPlant, bed => bed.fertilityPercent == 100),
        ["fertilizer on a spent bed"] = new(() => Spent(hoursToRest: 12), (test, bed) => test.Fertilize(bed, 2.1f), FarmStage.ReadyToPlant, bed => bed is { isFertilized: true, fertilityPercent: 100 }),
        ["fertilizer on an empty bed"] = new(Empty, (test, bed) => test.Fertilize(bed, 2.1f), FarmStage.ReadyToPlant, bed => bed.isFertilized),
        ["the selling board closing"] = new(() => Record(0, FarmStage.IsLocked), (_, _) => Farm.ResetFieldPostTutorial(), FarmStage.ReadyToPlant),
    };

    /// <summary>
    /// Hands the test runner plain names, which it can list as separate cases, where the delegates
    /// in the table could not be serialized.
    /// </summary>
    public static TheoryData<string> TransitionNames => [.. Transitions.Keys];

    [Theory]
    [MemberData(nameof(TransitionNames))]
    public void ABedGoesFromStageToStageAsItsTableSays(string name)
    {
        var transition = Transitions[name];
        // The bag of fertilizer is there for the two rows that pour it and makes no difference to
        // the others.
        StartOnTheFarm(() => [transition.Saved()], then: () => Purse.AddFertilizer(1));
        // The row with a second seed is refused with this error in the log, so it has to be
        // allowed.
        Sandbox.Log.AllowError("you also can not plant a second seed");

        transition.Act(this, Bed(0));

        Assert.Equal(transition.Expected, Bed(0).farmFieldModel.currentStage);
        // A row without a further condition gives null here, which counts as met.
        Assert.True(transition.Holds?.Invoke(Bed(0).farmFieldModel) ?? true);
    }

    [Fact]
    public void PlantingTakesOneSeedAndSomeFertilityAndTellsWhatIsLeft()
    {
        StartOnTheFarm(() => [Empty()], then: () => Purse.AddSeeds(CropType.Carrot, 3));
        // Read after the start, so any seeds that the save already held are included.
        var seeds = Purse.GetInventoryAmountOfSeedType(CropType.Carrot);

        Bed(0).PlantSeedType(Seed(CropType.Carrot));

        Assert.Equal(seeds - 1, Purse.GetInventoryAmountOfSeedType(CropType.Carrot));
        Assert.Equal(100 - Seed(CropType.Carrot).farmFertilityDepletionValue, Bed(0).farmFieldModel.fertilityPercent);
        var planted = Assert.Single(Run.EventsNamed("resource_change"));
        Assert.Equal(ResourceChange, planted.Parameters.Select(parameter => parameter.Name));
        // The values stand in the order of ResourceChange, with the balance taken after the seed
        // is gone. The L matters: boxed numbers of different types are not equal.
        Assert.Equal(["Seed", "Carrot", "plant", 1L, "Sink", (long)seeds - 1, 1L, 1L], planted.Parameters.Select(parameter => parameter.Value));
        Assert.True(Sandbox.Log.Contains("Carrotplanted"));
    }

    [Fact]
    public void WateringStartsTheTimerAndAsksForANoticeAtTheHarvest()
    {
        StartOnTheFarm(() => [Sown()]);
        Water(Bed(0));

        Assert.Equal(UtcNow, Bed(0).farmFieldModel.cropTimeStart, TimeSpan.FromSeconds(1));
        var notice = Assert.Single(Core.Get<NotificationsManager>().Scheduled, notice => notice.Title == Texts.Get("notification_farm_harvest_header"));
        // The notice is timed on the local clock, while the bed's record keeps UTC.
        Assert.Equal(Time.Clock.GetLocalNow().DateTime.AddSeconds(GrowTime(CropType.Hay)), notice.DeliveryTime, TimeSpan.FromSeconds(1));
        Assert.Equal("Hay", Assert.Single(Run.EventsNamed("used_watering"))["croptype"]);
        Assert.Equal(1, Core.Get<TaskManager>().GetDailyTaskSumOfType(TaskEvent.WaterCrops));
    }

    [Fact]
    public void ABedSavedAsWateringNeedsAllItsWaterAgain()
    {
        StartOnTheFarm(() => [Record(0, FarmStage.IsWatering, CropType.Hay)]);

        // Water runs at 5 units a second, so this stops 0.2 s, or one unit, short of the full
        // need. If anything had been credited from before the save, the bed might be growing by
        // now.
        Water(Bed(0), seconds: Bed(0).requiredWaterToGrow / 5 - 0.2f);

        Assert.Equal(FarmStage.IsWatering, Bed(0).farmFieldModel.currentStage);
    }

    [Fact]
    public void ABedSavedAsGrowingIsRipeAtOnceWhenItsTimeRanOutMeanwhile()
    {
        // One second past the growing time, so the crop ripened while the game was closed.
        StartOnTheFarm(() => [Growing(secondsAgo: GrowTime(CropType.Carrot) + 1)]);

        Assert.Equal(FarmStage.Collectable, Bed(0).farmFieldModel.currentStage);
        Assert.Equal(CropStage.CropProgress.Stage3, Bed(0).GameObject.FindInChildren<CropStage>()!.CurrentStage);
    }

    [Fact]
    public void AFertilizedBedYieldsTwiceOnceAndSaysSo()
    {
        StartOnTheFarm(() => [Ripe(fertility: 100, record => record.isFertilized = true)]);
        var (carrots, yield) = (Purse.GetInventoryAmountOfCropType(CropType.Carrot), Crop(CropType.Carrot).yieldValue);

        Bed(0).UserClickedOnField();
        // Puts the bed straight back to ripe, so the second harvest needs no new planting and
        // shows whether the fertilizer was used up by the first.
        Bed(0).SetCurrentStage(FarmStage.Collectable);
        Bed(0).UserClickedOnField();

        // Two yields from the fertilized harvest and one from the plain one make three.
        Assert.Equal(carrots + 3 * yield, Purse.GetInventoryAmountOfCropType(CropType.Carrot));
        Assert.False(Bed(0).farmFieldModel.isFertilized);
        var harvests = Run.EventsNamed("resource_change");
        Assert.Equal(["fertilized harvest", "harvest"], harvests.Select(harvest => harvest["action"]));
        Assert.Equal([2L * yield, (long)yield], harvests.Select(harvest => harvest["amount"]));
        Assert.Equal(ResourceChange, harvests[0].Parameters.Select(parameter => parameter.Name));
        // The task counts harvests and not crops, so the doubled one still adds just one.
        Assert.Equal(2, Core.Get<TaskManager>().GetDailyTaskSumOfType(TaskEvent.HarvestAnyCrops));
    }

    [Fact]
    public void APlantingThatSpendsTheBedSetsItsRestAtOnceAndItsHarvestLeavesItSpent()
    {
        StartOnTheFarm(() => [Record(0, FarmStage.ReadyToPlant, change: record => record.fertilityPercent = 30)], then: () => Purse.AddSeeds(CropType.WaterMelon, 1));
        var melon = Seed(CropType.WaterMelon);
        // Set by hand so that the sum is known: 30 - 50 = -20. The bed accepts a seed that costs
        // more than it has left, and the result is not cut off at zero.
        melon.farmFertilityDepletionValue = 50;

        Bed(0).PlantSeedType(melon);
        // The rest is already timed at planting, so the hours of growing count towards it.
        Assert.Equal(Core.Get<TimeManager>().LocalMidnight, Bed(0).farmFieldModel.fieldFertileAgainTime);
        Water(Bed(0));
        Pass(TimeSpan.FromSeconds(melon.growDuration));
        Bed(0).UserClickedOnField();

        Assert.Equal((FarmStage.IsDepleted, -20f), (Bed(0).farmFieldModel.currentStage, Bed(0).farmFieldModel.fertilityPercent));
    }

    [Fact]
    public void FertilizerOnABedThatHasRestedThreeQuartersOfADayStartsThreeQuartersOnAndPoursAtAQuarterOfTheRate()
    {
        // With 6 of 24 hours left, the bed has rested for 18 / 24 = 0.75 of the day.
        StartOnTheFarm(() => [Spent(hoursToRest: 6)], then: () => Purse.AddFertilizer(1));
        var sign = Bed(0).StatusSign!;

        Fertilize(Bed(0), 1);

        Assert.Equal(FarmStage.IsDepleted, Bed(0).farmFieldModel.currentStage);
        // One second pours 5 of the 10 units needed, scaled to the missing quarter: 0.75 + 0.125 =
        // 0.875.
        Assert.Equal(0.75f + 5 * 0.25f / 10, sign.FertilityProgressBar.FillAmount, 0.01f);
    }

    [Fact]
    public void APourThatStopsIsForgottenAtTheNextCheck()
    {
        StartOnTheFarm(() => [Empty()]);
        var (sign, bags) = (Bed(0).StatusSign!, Purse.OwnedFertilizer);
        Fertilize(Bed(0), 1);
        Assert.True(sign.FertilityProgressBarObject.ActiveSelf);

        // Long enough for the bed to find that pouring has stopped and to drop what it had
        // received.
        Player.Wait(4);
        Assert.True(sign.bobbingObject.ActiveSelf && !sign.FertilityProgressBarObject.ActiveSelf);
        // One second and then 1.5 s would together exceed the 2 s a bed needs, so it stays
        // unfertilized only if the first pour was forgotten. No bag is used up, since that happens
        // on completion.
        Fertilize(Bed(0), 1.5f);

        Assert.False(Bed(0).farmFieldModel.isFertilized);
        Assert.Equal(bags, Purse.OwnedFertilizer);
    }

    [Fact]
    public void FertilizerThatIsPouredWithoutABagFinishesOnceOneIsOwned()
    {
        StartOnTheFarm(() => [Empty()], then: () => Purse.TryRemoveFertilizer(Purse.OwnedFertilizer));

        // Longer than the 2 s needed, so the missing bag is all that holds it back.
        Fertilize(Bed(0), 2.5f);
        Assert.False(Bed(0).farmFieldModel.isFertilized);
        Purse.AddFertilizer(1);
        // Follows without a pause, so the amount poured so far still counts and a moment's more
        // pouring finishes it.
        Fertilize(Bed(0), 0.1f);

        Assert.True(Bed(0).farmFieldModel.isFertilized);
        Assert.Equal(0, Purse.OwnedFertilizer);
        Assert.True(Flags.fertilizerTutorialFinished);
    }

    [Fact]
    public void ATapOnAGrowingBedOpensAndClosesItsPanelAndMarksADoubleHarvest()
    {
        StartOnTheFarm(() => [Growing(secondsAgo: 10, record => record.isFertilized = true)]);
        var sign = Bed(0).StatusSign!;

        Bed(0).UserClickedOnField();
        // The sign of a double harvest is shown because the saved bed is fertilized.
        Assert.True(sign.CropTimerInfo.ActiveSelf && Bed(0).times2Multiplier!.ActiveSelf);
        Bed(0).UserClickedOnField();

        Assert.False(sign.CropTimerInfo.ActiveSelf);
    }

    [Fact]
    public void WithoutTheFarmsHudABedIgnoresTaps()
    {
        StartOnTheFarm(() => [Ripe(fertility: 100)], withHud: false);

        Bed(0).UserClickedOnField();

        Assert.Equal(FarmStage.Collectable, Bed(0).farmFieldModel.currentStage);
    }

    [Fact]
    public void FromTheFarmsCameraATapLandsOnTheBedThatIsSeenThereAndOnARipeTreeOnItsOwnBed()
    {
        // The pears on the middle front bed stand tall; the beds behind it are bare.
        StartOnTheFarm(() => [Record(0, FarmStage.ReadyToPlant), Ripe(fertility: 100, record => (record.id, record.plantedSeeds) = (1, CropType.Pear))]);
        var eye = PaddockLayout.Farm.Eye;
        // Gives the first object hit on the line from the camera through the point, which is what
        // a tap there would reach, or null if nothing is hit.
        GameObject? HitAt(Vector3 point) => Rays.Cast(new(eye, Vector3.Normalize(point - eye)), out var hit) ? hit.GameObject : null;

        // Just inside the near edge of the back row's outer beds, which their bare front beds leave to be seen.
        var nearEdge = new Vector3(0, 0.05f, -PaddockLayout.FieldSize / 2 + 0.15f);
        // Beds 3 and 5 are the outer ones of the back row. Bed 4 stands behind the pears and is
        // left out.
        Assert.All([3, 5], back => Assert.Same(Bed(back).GameObject, HitAt(Bed(back).Transform.Position + nearEdge)));

        var pears = Bed(1).GameObject.FindInChildren<CropStage>()!;
        // Guards the next check: with a height near zero, the ray would meet the ground of the bed
        // and prove nothing about the tree.
        Assert.InRange(pears.Height, 1, 3);
        // Near the top of the tree the ray must still count for the tree's own bed and not for one
        // behind it.
        Assert.Same(Bed(1).GameObject, HitAt(Bed(1).Transform.Position + Vector3.Up * pears.Height * 0.9f));
    }

    [Fact]
    public void ASeedThatSpendsABedBeforeTheClockHasCheckedItsTimeRestsUntilTheComingMidnight()
    {
        Run.Launch();
        // Runs until the game is loaded, closing each news popup on the way. The window cannot be
        // null in the body, since the wait ends either loaded or with that popup on top.
        for (Sandbox.RunUntil(IsLoadedOrShowsNews); !Run.IsLoaded; Sandbox.RunUntil(IsLoadedOrShowsNews))
            Windows.TopWindow!.Close();
        // Makes sure the test really is in the moment it is about, before the clock has been
        // checked and midnight is known.
        Assert.Null(Core.Get<TimeManager>().LocalMidnight);
        var record = Record(0, FarmStage.ReadyToPlant, change: record => record.fertilityPercent = 5);
        // The bed is made by hand instead of through StartOnTheFarm, to plant before that check
        // takes place.
        var bed = new GameObject("Bed", new FarmField { farmFieldModel = record }).Spawn().Get<FarmField>();
        bed.InitField();
        Purse.AddSeeds(CropType.Hay, 1);

        bed.PlantSeedType(Seed(CropType.Hay));

        // The planting must not store a missing time; it has to work out midnight for itself.
        Assert.Equal(Core.Get<TimeManager>().GetLocalMidnight(), bed.farmFieldModel.fieldFertileAgainTime);
    }

    private bool IsLoadedOrShowsNews() => Run.IsLoaded || Windows.TopWindow is CMSNewsPopup;

    private static FarmFieldModel Empty() => Record(0, FarmStage.ReadyToPlant);

    private static FarmFieldModel Sown() => Record(0, FarmStage.ReadyToWater, CropType.Hay);

    /// <summary>
    /// The change runs last, so a caller can override anything set here, as in Ripe.
    /// </summary>
    private static FarmFieldModel Growing(int secondsAgo, Action<FarmFieldModel>? change = null) =>
        Record(0, FarmStage.TimerRunning, CropType.Carrot, record =>
        {
            record.cropTimeStart = UtcNow.AddSeconds(-secondsAgo);
            change?.Invoke(record);
        });

    /// <summary>
    /// Planted a day ago, which is longer than any seed in the content may take to grow.
    /// </summary>
    private static FarmFieldModel Ripe(float fertility, Action<FarmFieldModel>? change = null) =>
        Record(0, FarmStage.Collectable, CropType.Carrot, record =>
        {
            (record.cropTimeStart, record.fertilityPercent) = (UtcNow.AddDays(-1), fertility);
            change?.Invoke(record);
        });

    /// <summary>
    /// Reads the game's own TimeManager, so it can be called only once the game is running.
    /// </summary>
    private static FarmFieldModel Spent(int hoursToRest) => Record(0, FarmStage.IsDepleted, CropType.Hay, record =>
        (record.fertilityPercent, record.fieldFertileAgainTime) = (0, Core.Get<TimeManager>().Now.AddHours(hoursToRest)));

    /// <summary>
    /// Empties the purse of this seed first, so that the bed meets exactly the given number
    /// whatever the save held.
    /// </summary>
    private static Action<FarmFieldTests, FarmField> Plant(CropType crop, int owned) => (_, bed) =>
    {
        Purse.TryRemoveSeedTypeAmountFromInventory(crop, Purse.GetInventoryAmountOfSeedType(crop));
        Purse.AddSeeds(crop, owned);
        bed.PlantSeedType(Seed(crop));
    };

    private static SeedItem Seed(CropType crop) => Farm.GetSeedItemByType(crop)!;

    private static CropItem Crop(CropType crop) => Farm.GetCropItemByType(crop)!;

    private static int GrowTime(CropType crop) => Seed(crop).growDuration;

    /// <summary>
    /// Saved is a function and not a record, so each run gets a fresh bed with times from its own
    /// clock. Holds may be left out where the stage says enough.
    /// </summary>
    private sealed record Transition(
        Func<FarmFieldModel> Saved, Action<FarmFieldTests, FarmField> Act, FarmStage Expected, Func<FarmFieldModel, bool>? Holds = null);
}
