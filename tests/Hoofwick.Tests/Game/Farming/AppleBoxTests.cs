/*
 * Follows the apple box through its cycle of filling, being full and being emptied by a tap. Tests
 * start the farm, some with a saved box put in place first, then move the clock or tap the box and
 * compare the saved model with the look and sign on screen. Both sides matter, since the player
 * sees one and the next start reads the other.
 */
using Hoofwick.Art.Farming;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Online;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;
using AppleBox = Hoofwick.Game.Farming.AppleBox;

namespace Hoofwick.Tests.Game.Farming;

public sealed class AppleBoxTests : FarmTest
{
    private static AppleBox Box => Farm.GetAppleBox()!;
    private static AppleBoxModel Saved => Box.AppleBoxModel!;
    private static int GrowTime => Farm.GetSeedItemByType(CropType.Apple)!.growDuration;
    /// <summary>
    /// Searches inactive children too, so the look can be read even while its object is hidden.
    /// </summary>
    private static AppleBoxLook Apples => Box.GameObject.FindInChildren<Looks<AppleBoxLook>>(includeInactive: true)!.Shown;

    [Fact]
    public void AFullBoxGivesItsApplesOnATapAndStartsFillingAgainWithItsPanelOpen()
    {
        StartOnTheFarm();
        var apples = Purse.GetInventoryAmountOfCropType(CropType.Apple);
        Assert.Equal((AppleBoxStage.ReadyToHarvest, AppleBoxLook.Full), (Saved.CurrentStage, Apples));

        Box.UserClickedOnField();

        var yield = Farm.GetCropItemByType(CropType.Apple)!.yieldValue;
        Assert.Equal(apples + yield, Purse.GetInventoryAmountOfCropType(CropType.Apple));
        Assert.Equal((AppleBoxStage.TimerRunning, true, AppleBoxLook.Empty), (Saved.CurrentStage, Saved.AppleBoxRestarted, Apples));
        Assert.Equal(UtcNow, Saved.CropTimeStart, TimeSpan.FromSeconds(1));
        Assert.True(Box.StatusSign!.CropTimerInfo.ActiveSelf);
        var harvest = Assert.Single(Run.EventsNamed("resource_change"));
        Assert.Equal(["Crop", "Apple", "harvest", (long)yield, "Source"], harvest.Parameters.Take(5).Select(parameter => parameter.Value));
        Assert.Single(Core.Get<NotificationsManager>().Scheduled, notice => notice.Title == Texts.Get("notification_apple_box_header"));
        // Apples from the box do not count towards the daily harvest task, unlike crops from a
        // bed.
        Assert.Equal(0, Core.Get<TaskManager>().GetDailyTaskSumOfType(TaskEvent.HarvestAnyCrops));
    }

    [Fact]
    public void TheBoxFillsByItselfHalfwayAndThenToTheTop()
    {
        // AppleBoxRestarted is left false and no start time is given, so the box counts its time
        // from this start.
        StartOnTheFarm(then: () => User.UserModel.basicUserData.appleBox = new() { CurrentStage = AppleBoxStage.TimerRunning });

        // At 60 % the box is past halfway but not full; the further 40 % completes the growing
        // time exactly.
        Pass(TimeSpan.FromSeconds(GrowTime * 0.6));
        Assert.Equal((AppleBoxStage.TimerRunning, AppleBoxLook.Filling), (Saved.CurrentStage, Apples));
        Pass(TimeSpan.FromSeconds(GrowTime * 0.4));

        Assert.Equal((AppleBoxStage.ReadyToHarvest, false, AppleBoxLook.Full), (Saved.CurrentStage, Saved.AppleBoxRestarted, Apples));
        Assert.True(Box.StatusSign!.ReadyToCollectBobbing.ActiveSelf);
    }

    [Fact]
    public void ARestartKeepsTheRunningTimer()
    {
        var started = default(DateTime);
        StartOnTheFarm(then: () =>
        {
            // With AppleBoxRestarted set, the saved start must survive loading, so the ten minutes
            // already passed are not lost.
            started = UtcNow.AddMinutes(-10);
            User.UserModel.basicUserData.appleBox = new() { CurrentStage = AppleBoxStage.TimerRunning, CropTimeStart = started, AppleBoxRestarted = true };
        });

        Assert.Equal(started, Saved.CropTimeStart);
    }

    [Fact]
    public void DuringTheOnboardingTheBoxIgnoresTapsAndHidesItsSign()
    {
        StartOnTheFarm();
        Core.Get<OnboardingManager>().OnboardingActive = true;
        // Lets the box notice the onboarding and hide its sign before it is tapped.
        Sandbox.RunFrames();

        Box.UserClickedOnField();

        Assert.Equal(AppleBoxStage.ReadyToHarvest, Saved.CurrentStage);
        Assert.False(Box.StatusSign!.GameObject.ActiveSelf);
    }
}
