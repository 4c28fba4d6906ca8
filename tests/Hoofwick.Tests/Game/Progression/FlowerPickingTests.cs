/*
 * Plays flower picking in the paddock, from the tap through the show of a garden to the finish
 * window. The save holds one bit for each picked spot, but gardens come out by the number of bits,
 * so the first pick brings out group 0 whichever flower it was. Tests set the bits through
 * StartWithPicked before coming home, or tap a flower and wait on InShowcase, since a tap during a
 * show is ignored. Delays are read from the manager, so the waits follow its settings.
 */
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class FlowerPickingTests : HomeTest
{
    private static FlowerPickingManager Flowers => Core.Get<FlowerPickingManager>();
    private static FlowerPickingManager.FlowerPickingData Saved => Core.Get<UserManager>().UserModel.flowerPickingData;
    private static int Spots => Flowers.flowerTransforms.Count;

    private static bool IsHudShown => Hud.GameObject.FindInChildren<HideShowAnimator>()!.Visible;

    /// <summary>
    /// True when all reward objects of the group are switched on themselves, whatever their parents
    /// are. False means that at least one is off, not that all are.
    /// </summary>
    private static bool IsShown(int group) => Flowers.unlocks[group].rewards.TrueForAll(pair => pair.rewardObject.ActiveSelf);

    /// <summary>
    /// A flower is the first child of its spot, so a spot without children, as after a pick, gives
    /// null.
    /// </summary>
    private static GameObject? FlowerAt(int spot) => Flowers.flowerTransforms[spot].Children.FirstOrDefault()?.GameObject;

    /// <summary>
    /// The negative rows guard the sign bit: -1 has all 32 bits set, and int.MinValue has the top
    /// one alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0b1011, 3)]
    [InlineData(-1, 32)]
    [InlineData(int.MinValue, 1)]
    public void CountBitsCountsTheSetBits(int bits, int count) => Assert.Equal(count, FlowerPickingManager.CountBits(bits));

    // The record is taken once the data are loaded: at the managers' set-up there is none yet.
    [Fact]
    public void AGardenComesOutForEachPickedFlowerByCountNotByWhichFlower()
    {
        StartWithPicked(1 << 5);

        Assert.True(IsShown(0));
        Assert.All(Enumerable.Range(1, Spots - 1), group => Assert.False(IsShown(group)));
        Assert.Null(FlowerAt(5));
        Assert.All(Enumerable.Range(0, Spots).Where(spot => spot != 5), spot => Assert.NotNull(FlowerAt(spot)));
    }

    [Fact]
    public void TheFlowersAndGardensWaitOutsideThePaddockAndComeBackWithIt()
    {
        StartWithPicked(1);
        // Both are kept from before the stable, so that the same flower afterwards proves it was
        // hidden and not laid anew.
        var (world, flower) = (Flowers.world, FlowerAt(1)!);

        Player.EnterTheStable();
        Assert.False(world.ActiveInHierarchy);

        Player.LeaveTheStable();
        Assert.True(world.ActiveInHierarchy);
        Assert.Same(flower, FlowerAt(1));
        Assert.True(IsShown(0));
    }

    [Fact]
    public void APickedFlowerIsCountedShowsItsGardenWithFireworksAndGivesTheCameraBack()
    {
        StartAtHome();
        var home = Core.Get<CameraManager>().CurrentCamera;
        var flower = FlowerAt(2)!;
        SeasonSight.StandBehind(Player, flower.Transform.Position);

        Player.Click(flower);
        Player.WaitFrames();
        Assert.True(Flowers.InShowcase);
        // The flag is the bit of the spot, 1 << 2 = 4, while the counter shows 1 and the garden is
        // that of group 0.
        Assert.Equal(1 << 2, Saved.flowersPickedFlags);
        Assert.Equal($"1/{Spots}", Flowers.CurrentOnScreenText!.FindInChildren<Label>()!.Text);
        Assert.False(IsHudShown);

        // Past both delays, with a tenth of a second to spare, the flower is gone, the garden is
        // out and the camera is on it, but the show still runs.
        Player.Wait(Flowers.showcaseDelay + Flowers.spawnDelay + 0.1f);
        var pair = Flowers.unlocks[0].rewards[0];
        Assert.False(flower.Exists());
        Assert.Same(pair.camera, Core.Get<CameraManager>().CurrentCamera);
        Assert.True(pair.rewardObject.ActiveSelf);
        Assert.All(pair.rewardObject.Transform.Children, child => Assert.Contains(child.Children, part => part.GameObject.Name.StartsWith("Firework")));

        Player.WaitUntil(() => !Flowers.InShowcase);
        Assert.Same(home, Core.Get<CameraManager>().CurrentCamera);
        Assert.True(IsHudShown);
        Assert.False(IsShown(1));
    }

    [Fact]
    public void ATapDuringAShowDoesNothingAndTheFlowerCanBePickedLater()
    {
        StartAtHome();
        var (first, second) = (FlowerAt(0)!, FlowerAt(1)!);
        ClickInCode(first);
        Player.WaitFrames();

        ClickInCode(second);
        // Still bit 0 alone. The same tap after the show adds bit 1, which makes 0b11.
        Assert.Equal(1, Saved.flowersPickedFlags);

        Player.WaitUntil(() => !Flowers.InShowcase);
        ClickInCode(second);
        Assert.Equal(0b11, Saved.flowersPickedFlags);
    }

    // Bits that no spot has, as a save from a layout with more flowers would hold, neither bring out a garden nor end the show.
    [Fact]
    public void BitsBeyondTheSpotsAreLeftOutOfTheCount()
    {
        // Shifting -1 left clears the low bits, one for each spot, and sets all above them. With 8
        // spots it would be -256. The tap then adds bit 0, which must count as the first flower.
        StartWithPicked(-1 << Hoofwick.Art.World.FlowerRewards.Count);
        Assert.All(Enumerable.Range(0, Spots), group => Assert.False(IsShown(group)));

        ClickInCode(FlowerAt(0)!);
        Player.WaitUntil(() => !Flowers.InShowcase);

        Assert.True(IsShown(0));
        Assert.True(IsHudShown);
    }

    [Fact]
    public void PickingTheLastFlowerOpensTheFinishWindowAfterTheLastShow()
    {
        // Sets the bits of all spots but number 3. With 8 spots that would be 255 without 8, which
        // is 247, so one flower is left to pick.
        StartWithPicked(~(1 << 3) & ((1 << Hoofwick.Art.World.FlowerRewards.Count) - 1));
        Assert.All(Enumerable.Range(0, Spots - 1), group => Assert.True(IsShown(group)));

        ClickInCode(FlowerAt(3)!);
        // Just past the show's own length the window must not be open yet; it comes after that.
        Player.Wait(Flowers.showcaseDelay + Flowers.spawnDelay + Flowers.showcaseDuration + 0.1f);
        Assert.Null(Core.Get<WindowManager>().TopWindow);
        Player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is FlowerPickingFinishedWindow);

        Assert.True(IsShown(Spots - 1));
        Assert.Null(Flowers.CurrentOnScreenText);
        Assert.False(Flowers.InShowcase);
    }

    /// <summary>
    /// Calls the handler directly, so a flower can be tapped though the camera does not see it, as
    /// during a show.
    /// </summary>
    private static void ClickInCode(GameObject flower) =>
        ((IPointerClickHandler)flower.Get<ActionOnClick>()).OnPointerClick(new());

    private void StartWithPicked(int flags)
    {
        Run.StartWith(PreparedSave.WithHorse() with { Then = () => Saved.flowersPickedFlags = flags });
        ComeHome();
    }
}
