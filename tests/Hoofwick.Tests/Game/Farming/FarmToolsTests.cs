/*
 * Drives the farm's watering can and wheelbarrow with the pointer and checks what comes of it in
 * the beds, the stock of fertilizer, the particles, the shower's sound and the signs. A test hands
 * its beds' records to Enter, which starts in the paddock, goes on to the farm and keeps the
 * activity in Farming, where Can and Barrow find their tools. Tests that look at the paddock first
 * call StartOnTheFarm themselves. CarryOnto keeps hold of the tool until Release, so what is
 * asserted between the two is the state with the tool in hand.
 */
using Hoofwick.Art.World;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Farming;

public sealed class FarmToolsTests : FarmTest
{
    /// <summary>
    /// Seconds to hold a tool over a bed, the same whether the bed should take a whole pour or
    /// refuse it, so that a refusal is not just a hold that was too short.
    /// </summary>
    private const float LongEnough = 2.5f;

    /// <summary>
    /// Null until the test has reached the farm, so Can and Barrow must not be read before that.
    /// </summary>
    private FarmingActivity Farming { get; set; } = null!;

    private GameObject Can => Farming.wateringCan;

    private GameObject Barrow => Farming.wheelbarrow;

    private static AudioClip? Shower => Core.Get<SoundManager>().soundMap.GetByType(SoundType.ShowerLoop)?.Asset;

    /// <summary>
    /// Looks through all the audio sources for the shower's clip, so it tells that the loop plays
    /// but not who started it.
    /// </summary>
    private static bool IsShowering => Scenes.FindAll<AudioSource>().Any(source => source.IsPlaying && source.Clip == Shower);

    [Fact]
    public void TheCanShowersASownBedUntilItIsWateredAndOnUntilItLeavesTheBedsAndIsPutBackWhenLetGo()
    {
        Enter(() => [Sown(0)]);
        // Taken before the can is lifted, to compare with where and how it stands after it is let
        // go.
        var (rest, upright) = (Can.Transform.Position, Can.Transform.Rotation);
        var shower = Can.Get<WateringCan>().waterParticles!;

        // Half a second is too short to fill the bed, which therefore still stands at IsWatering
        // with the pour going on.
        Player.CarryOnto(Can, Bed(0), holdSeconds: 0.5f);
        Assert.Equal(FarmStage.IsWatering, Bed(0).farmFieldModel.currentStage);
        Assert.True(shower.IsEmitting && IsShowering && Farm.CanActive);
        Assert.True(Quaternion.Angle(upright, Can.Transform.Rotation) > 20, "the can to tip as it pours");

        Player.WaitUntil(() => Bed(0).farmFieldModel.currentStage == FarmStage.TimerRunning);
        Player.Wait(0.5f);
        Assert.True(shower.IsEmitting && IsShowering, "a bed that wants no more water to leave the pour as it was");
        // Six units along the ground from the farm's spot there is no bed under the can, though it
        // is still held, so leaving the beds alone must end the pour.
        Player.Glide(Sight.PixelOf(PaddockLayout.Farm.Spot.Position + new Vector3(0, 0, -6)));
        Player.WaitFrames(3);
        Assert.False(shower.IsEmitting || IsShowering);

        Player.Release();
        Player.Wait(1);
        Assert.Equal(rest, Can.Transform.Position);
        Assert.True(Quaternion.Angle(upright, Can.Transform.Rotation) < 1);
        Assert.False(Farm.CanActive);
    }

    /// <summary>
    /// A pour is scaled to the frame twice, by the tool and by the bed, so its rate grows with the
    /// frame's length: a frame of 1/30 s gives four times the water of one of 1/60 s, and half as
    /// many frames make that twice as much, 0.5 against 0.25.
    /// </summary>
    [Theory]
    [InlineData(60, 0.25f)]
    [InlineData(30, 0.5f)]
    public void TheCanPoursItsAmountEachSecondAtSixtyFramesASecondAndMoreAtFewer(int framesASecond, float filledInHalfASecond)
    {
        Enter(() => [Sown(0)]);
        // Gets the can pouring before the first reading, so that the way to the bed does not
        // count; the water it pours meanwhile drops out in the difference.
        Player.CarryOnto(Can, Bed(0), holdSeconds: 0.2f);
        var water = Bed(0).StatusSign!.WaterProgressIcon;
        var before = water.FillAmount;

        // Half a second either way: 30 frames of 1/60 s or 15 of 1/30 s.
        Sandbox.RunFrames(framesASecond / 2, 1f / framesASecond);

        Assert.Equal(filledInHalfASecond, water.FillAmount - before, 0.01f);
    }

    [Fact]
    public void TheToolsStopTheShowersLoopOnlyWhenTheyStartedIt()
    {
        Enter(() => [Sown(0)]);
        // Started by the test and not by a pour, so the loop must outlast the tools being put away
        // on leaving the farm.
        Core.Get<SoundManager>().PlaySound(SoundType.ShowerLoop, loop: true);

        Player.Wait(1);
        Player.Click("Farming HUD/Back");
        Player.WaitForActivity<PaddockActivity>();

        Assert.True(IsShowering);
    }

    [Fact]
    public void TheWheelbarrowTipsItsFertilizerOntoASpentBedUntilTheBedTakesABag()
    {
        Enter(() => [Spent(0)], then: () => Purse.AddFertilizer(2));
        // Counted after the start, as the save may own bags besides the two added.
        var (bags, dust) = (Purse.OwnedFertilizer, Barrow.Get<FertilizerWheelbarrow>().fertilizerParticles!);

        Player.CarryOnto(Barrow, Bed(0), holdSeconds: 0.5f);
        Assert.True(dust.IsEmitting && IsShowering && Farm.FertilizerActive);
        Player.WaitUntil(() => Bed(0).farmFieldModel.isFertilized);
        Player.Release();
        Player.Wait(1);

        Assert.Equal((FarmStage.ReadyToPlant, bags - 1), (Bed(0).farmFieldModel.currentStage, Purse.OwnedFertilizer));
        Assert.False(dust.IsEmitting || IsShowering || Farm.FertilizerActive);
    }

    [Theory]
    [InlineData(FarmStage.IsDepleted, false, true)]
    [InlineData(FarmStage.ReadyToPlant, false, true)]
    [InlineData(FarmStage.ReadyToPlant, true, false)]
    [InlineData(FarmStage.TimerRunning, false, false)]
    [InlineData(FarmStage.ReadyToWater, false, false)]
    public void FertilizerGoesOnlyOntoABedThatIsSpentOrEmptyAndNotFertilizedYet(FarmStage stage, bool isFertilized, bool takes)
    {
        // The crop starts at this moment, so the bed in TimerRunning is not ripe before the
        // wheelbarrow comes.
        Enter(() => [Record(0, stage, CropType.Hay, bed => (bed.isFertilized, bed.cropTimeStart) = (isFertilized, UtcNow))], then: () => Purse.AddFertilizer(2));
        var bags = Purse.OwnedFertilizer;

        Player.CarryOnto(Barrow, Bed(0), LongEnough);
        Player.Release();

        Assert.Equal(takes ? bags - 1 : bags, Purse.OwnedFertilizer);
        // A bed that was fertilized already keeps its mark though it takes no bag.
        Assert.Equal(takes || isFertilized, Bed(0).farmFieldModel.isFertilized);
    }

    [Theory]
    [InlineData(0, false, false, true)]
    [InlineData(2, false, true, false)]
    [InlineData(0, true, false, false)]
    [InlineData(2, true, false, false)]
    public void TheWheelbarrowIsTakenUpOnlyWithFertilizerAndOutsideTheOnboardingAndTheShopsBarrowStandsWhenItIsEmpty(
        int owned, bool onboarding, bool draggable, bool shopStands)
    {
        Enter(() => [Spent(0)], then: () =>
        {
            // Empties the stock first, so that the purse holds exactly the number of the case.
            Purse.TryRemoveFertilizer(Purse.OwnedFertilizer);
            Purse.AddFertilizer(owned);
        }, onboarding);
        var (load, shop) = (Barrow.Get<FertilizerWheelbarrow>().fertilizerMesh!, Farming.openShopFertilizer.GameObject);

        // Not released, since Dragging is read below; of two bags one is left after the pour, so
        // the load still shows.
        Player.CarryOnto(Barrow, Bed(0), LongEnough);

        Assert.Equal(draggable, Barrow.Get<DraggableObject>().Dragging);
        Assert.Equal((owned > 0, shopStands), (load.ActiveSelf, shop.ActiveSelf));
        Assert.Equal(draggable, Bed(0).farmFieldModel.isFertilized);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    [InlineData(7, 5)]
    public void TheBagsShowTheFertilizerOwnedAsFarAsTheRowGoes(int owned, int shown)
    {
        StartOnTheFarm(then: () => Purse.TryRemoveFertilizer(Purse.OwnedFertilizer), withHud: false);
        var bags = Scenes.Find<FertilizerBags>()!.fertilizerBagList;

        // Added with the paddock already up, so the bags must follow a change of the stock and not
        // just its state at the start.
        Purse.AddFertilizer(owned);

        Assert.Equal(shown, bags.Count(bag => bag.ActiveSelf));
        // With the count above, this proves that the row fills from its first bag without gaps: 3
        // owned shows bags 0 to 2.
        Assert.All(bags.Take(shown), bag => Assert.True(bag.ActiveSelf));
    }

    [Fact]
    public void EachToolsSignAsksWhileABedNeedsItAndTheToolIsNotInHandAndOnlyOnTheFarm()
    {
        StartOnTheFarm(() => [Sown(0), Spent(1)], withHud: false);
        var (watering, fertilizer) = (Farm.GetCanStatusSign()!.GameObject, Farm.GetFertilizerBagStatusSign()!.GameObject);
        Assert.False(watering.ActiveSelf || fertilizer.ActiveSelf);

        Farming = Player.GoToTheFarm();
        Assert.True(watering.ActiveSelf && fertilizer.ActiveSelf);
        // Bed 1 is spent and takes no water, so bed 0 still needs it and the can's sign has a
        // reason to return after the release.
        Player.CarryOnto(Can, Bed(1), holdSeconds: 0.2f);
        Assert.True(!watering.ActiveSelf && fertilizer.ActiveSelf);
        Player.Release();
        Player.WaitFrames(2);
        Assert.True(watering.ActiveSelf);

        Player.Click("Farming HUD/Back");
        Player.WaitForActivity<PaddockActivity>();
        Assert.False(watering.ActiveSelf || fertilizer.ActiveSelf);
    }

    private static FarmFieldModel Sown(int id) => Record(id, FarmStage.ReadyToWater, CropType.Hay);

    /// <summary>
    /// Without fertility and twelve hours from regaining it, so it does not recover by itself
    /// during a test. It reads the game's clock, so it must be called once the game runs, which is
    /// why the records are passed as a function.
    /// </summary>
    private static FarmFieldModel Spent(int id) => Record(id, FarmStage.IsDepleted, CropType.Hay, bed =>
        (bed.fertilityPercent, bed.fieldFertileAgainTime) = (0, Core.Get<TimeManager>().Now.AddHours(12)));

    private void Enter(Func<List<FarmFieldModel>> beds, Action? then = null, bool onboarding = false)
    {
        StartOnTheFarm(beds, then, withHud: false);
        // Set between the paddock and the farm, so the start runs without the onboarding and the
        // farm is entered with it.
        if (onboarding)
            (Flags.hasToDoOnboarding, Core.Get<OnboardingManager>().OnboardingActive) = (true, true);
        Farming = Player.GoToTheFarm();
    }
}
