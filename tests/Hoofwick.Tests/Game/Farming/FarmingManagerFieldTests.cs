/*
 * Checks how the paddock's beds are bound to their saved records, and that the records outlast the
 * beds. Farm.FarmFields holds the records, while GetAllFarmFields and Bed give the bed objects in
 * the scene; each bed reaches its record through farmFieldModel. The tests enter the paddock, in
 * some cases leave it or restart the game and enter again, and then compare the two sides.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Farming;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Farming;

public sealed class FarmingManagerFieldTests : FarmTest
{
    /// <summary>
    /// Ids and indexes run from 0 to 5, so this number is also the first index without a bed.
    /// </summary>
    private const int BedCount = 6;

    [Fact]
    public void ThePaddockHasSixTaggedBedsUnderFarmsParentAndOneAppleBox()
    {
        StartOnTheFarm();

        var parent = Assert.Single(Scenes.Objects(), thing => thing.Name == FarmingManager.FarmsParentName);
        Assert.Equal(Farm.FarmsParent, parent);
        Assert.Equal(BedCount, parent.Transform.Children.Count);
        Assert.All(parent.Transform.Children, (bed, i) =>
        {
            // Names count from 1 and indexes from 0: the first child is Farm1 and has to be
            // Bed(0).
            Assert.Equal(($"Farm{i + 1}", ObjectTags.FarmField), (bed.GameObject.Name, bed.GameObject.Tag));
            Assert.Same(bed.GameObject.Get<FarmField>(), Bed(i));
            Assert.NotNull(Bed(i).StatusSign);
        });
        Assert.Equal(ObjectTags.AppleBox, Assert.Single(Scenes.FindAll<AppleBox>()).GameObject.Tag);
        Assert.True(Scenes.FindAll<Canvas>().Where(canvas => canvas.Transform.IsWithin(parent.Transform)).All(canvas => !canvas.Enabled));
    }

    [Fact]
    public void AFirstVisitMakesARecordForEachBedAndAFullAppleBoxAndTheyOutlastARestart()
    {
        var loaded = 0;
        Run.StartWith(PreparedSave.WithHorse());
        // Subscribed before the paddock is entered, or the event would be missed.
        Farm.OnFarmFieldsLoaded += () => loaded++;
        EnterThePaddock();

        Assert.Equal(1, loaded);
        Assert.Equal([0, 1, 2, 3, 4, 5], Farm.FarmFields.Select(record => record.id));
        // Bed and save must share one object, not equal copies: the pear set through the bed
        // further down reaches the save only because of that.
        Assert.All(Farm.FarmFields, (record, i) => Assert.Same(record, Bed(i).farmFieldModel));
        Assert.Equal(AppleBoxStage.ReadyToHarvest, Farm.GetAppleBox()!.AppleBoxModel!.CurrentStage);
        Assert.True(Sandbox.Log.Contains("SetFieldModelDATA"));

        Bed(2).farmFieldModel.plantedSeeds = CropType.Pear;
        // Saved synchronously, so that the write is over before the restart reads it.
        User.SaveUserData(async: false);
        Run.Restart();
        EnterThePaddock();

        Assert.Equal(BedCount, Farm.FarmFields.Count);
        Assert.Equal(CropType.Pear, Bed(2).farmFieldModel.plantedSeeds);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    public void ASaveWithAnotherNumberOfBedsKeepsItsRecordsInOrderAndGetsTheMissingOnes(int saved)
    {
        StartOnTheFarm(() => [.. Enumerable.Range(0, saved).Select(id => Record(id, FarmStage.ReadyToWater, CropType.Hay))]);

        // With 2 saved records, ids 2 to 5 are added to make six. With 8, all eight stay, although
        // only six beds can show one.
        Assert.Equal(Enumerable.Range(0, Math.Max(saved, BedCount)), Farm.FarmFields.Select(record => record.id));
        Assert.All(Enumerable.Range(0, BedCount), i =>
            Assert.Equal(i < saved ? FarmStage.ReadyToWater : FarmStage.ReadyToPlant, Bed(i).farmFieldModel.currentStage));
    }

    [Fact]
    public void ThePaddockLoadedAgainHasItsNewBedsBoundToTheSameRecords()
    {
        StartOnTheFarm(() => [Record(0, FarmStage.ReadyToWater, CropType.Hay)]);
        var (before, record) = (Bed(0), Bed(0).farmFieldModel);

        var activities = Core.Get<ActivityManager>();
        // Going to another activity unloads the paddock, which destroys its beds and empties the
        // list.
        activities.SetActivity(Links.Activities.Splash, instantTransition: true);
        Player.WaitUntil(() => !activities.InTransition);
        Assert.Empty(Farm.GetAllFarmFields());
        EnterThePaddock();

        Assert.False(before.Exists());
        // The old bed is gone but its record is the same object, so a bed's progress lives in the
        // record.
        Assert.Same(record, Bed(0).farmFieldModel);
        Assert.True(Bed(0).StatusSign!.bobbingObject.ActiveSelf);
    }

    [Fact]
    public void TheFlagsTellTheToolsWhetherABedWantsWaterOrFertilizer()
    {
        StartOnTheFarm(() => [Record(0, FarmStage.ReadyToWater, CropType.Hay)]);
        Assert.Equal((true, false), (Farm.FieldsAreReadyToWater, Farm.FieldIsReadyToFertilize));

        Water(Bed(0));
        // The time is set before the stage, so the bed becomes depleted with three hours still to
        // run.
        Bed(1).farmFieldModel.fieldFertileAgainTime = UtcNow.AddHours(3);
        Bed(1).SetCurrentStage(FarmStage.IsDepleted);
        Sandbox.RunFrames();

        Assert.Equal((false, true), (Farm.FieldsAreReadyToWater, Farm.FieldIsReadyToFertilize));
    }

    [Fact]
    public void ATapSelectsABedAndATapBesideTheBedsClosesItsPanels()
    {
        StartOnTheFarm(() => [Record(0, FarmStage.TimerRunning, CropType.Banana, record => record.cropTimeStart = UtcNow)]);

        // One past the last bed: this must select nothing and must not throw.
        Farm.UserSelectsFarmField(BedCount);
        Assert.Null(Farm.SelectedFarmField);
        Farm.UserSelectsFarmField(0);
        Assert.True(Bed(0).StatusSign!.CropTimerInfo.ActiveSelf);
        Farm.DeselectFarmingFields();

        Assert.False(Bed(0).StatusSign!.CropTimerInfo.ActiveSelf);
        Assert.Null(Farm.SelectedFarmField);
    }
}
