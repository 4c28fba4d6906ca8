/*
 * Drives the debug screenshot tool in the running game: placing horses, flying the camera, taking
 * pictures and moving between the tool's scenes. The constructor starts a game with two horses and
 * enters the tool from the splash activity, so each test begins with the tool running. Poses are
 * kept in Preferences under keys made from the horse's id and the Suffixes, which is how they
 * outlast a restart.
 */
using System.Reflection;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Content;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Activities.Photo;

public sealed class ScreenshotToolTests : GameTest
{
    /// <summary>
    /// The order must match the list of pose values in the drag test, position first and then
    /// angles.
    /// </summary>
    private static readonly string[] Suffixes = [".pos.x", ".pos.y", ".pos.z", ".rot.x", ".rot.y", ".rot.z"];

    public ScreenshotToolTests()
    {
        Run.Options = Run.Options with { Debug = true };
        Run.StartWith(new(new PreparedHorse("Honey", "Bell", 8), new PreparedHorse("Dusty", "Star", 2)));
        EnterTheTool();
    }

    private static ActivityManager Activities => Core.Get<ActivityManager>();
    private static ScreenShotToolActivity Tool => (ScreenShotToolActivity)Activities.CurrentActivity!;
    private static ScreenShotToolHUD Hud => (ScreenShotToolHUD)Core.Get<HUDManager>().ActivityHud!;
    private static Transform Camera => Tool.ActivityCamera!.Transform;
    /// <summary>
    /// Looked up at each read, so after a restart it gives the horse of the new run.
    /// </summary>
    private static Horse Honey => Core.Get<HorseManager>().GetUserHorses().Single(horse => horse.FirstName == "Honey");

    [Fact]
    public void AHorseNeverMovedStandsOnTheGroundAtTheSpotWithoutATurn()
    {
        foreach (var horse in Core.Get<HorseManager>().GetUserHorses())
        {
            Assert.Equal(Tool.horseParent, horse.Transform.Parent);
            // A local height of 0.1 comes out as 0 in the world, so it is the parent's own height
            // that puts the hooves on the ground.
            Assert.Equal((new Vector3(0, 0.1f, 0), Quaternion.Identity), (horse.Transform.LocalPosition, horse.Transform.LocalRotation));
            Assert.Equal(0, horse.Transform.Position.Y, tolerance: 0.001);
        }
    }

    [Fact]
    public void ADraggedAndTurnedHorseStaysUnderThePointerAndKeepsItsPoseUnderItsIdAcrossARestart()
    {
        var honey = Honey;
        var yaw = honey.Transform.EulerAngles.Y;
        // Grabs the horse one unit above its feet, so that the press lands on its body and not on
        // the ground.
        var (press, by) = (Sight.PixelOf(honey.Transform.Position + Vector3.Up), new Vector2(-200, -30));
        var feet = Sight.PixelOf(honey.Transform.Position);
        Player.Press(press);
        Player.Glide(press + by);
        // Scrolling turns the horse while it is held: two notches make the 30 degrees checked
        // below, 15 each.
        Player.Scroll(2);
        Player.Release();

        // The feet must move by as many pixels as the pointer did, within 3, although the grip was
        // higher up.
        Assert.Equal(feet + by, Sight.PixelOf(honey.Transform.Position), new Vector2Comparer(3));
        // The remainder handles a turn past the full circle: 350 + 30 is read back as 20.
        Assert.Equal((yaw + 30) % 360, honey.Transform.EulerAngles.Y, tolerance: 0.1);
        var pose = HorsePose.Of(honey.Transform);
        // NaN as the fallback makes a key that was not written fail the comparison.
        Assert.Equal(
            [pose.Position.X, pose.Position.Y, pose.Position.Z, pose.EulerAngles.X, pose.EulerAngles.Y, pose.EulerAngles.Z],
            Suffixes.Select(suffix => Preferences.GetFloat(HorsePose.Key(honey.Id, suffix), float.NaN)));

        Run.Restart();
        EnterTheTool();
        Assert.Equal(pose.Position, Honey.Transform.LocalPosition, new Vector3Comparer(0.001f));
        // A dot product near 1 means the same rotation, however its angles happen to be written.
        Assert.True(Quaternion.Dot(Quaternion.Euler(pose.EulerAngles), Honey.Transform.LocalRotation) > 0.99999f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APressOnNothingOrOverTheControlsPicksNoHorseAndKeepsEveryPose(bool overTheControls)
    {
        var honey = Honey;
        var start = overTheControls ? Player.PointAt("Photo") : new Vector2(640, 700);
        var place = honey.Transform.Position;
        Player.Press(start);
        // The pointer crosses the horse with the button already down. The press alone decides what
        // is picked, so passing over a horse later must not grab it.
        Player.Glide(Sight.PixelOf(place + Vector3.Up));
        Player.Glide(Sight.PixelOf(place + Vector3.Up) + new Vector2(150, 0));
        Player.Release();

        Assert.Null(Camera.GameObject.Get<SelectTouchableElement>().SelectedObject);
        Assert.Equal(place, honey.Transform.Position);
        // A press that picked nothing must not store a pose either.
        Assert.False(Preferences.Has(HorsePose.Key(honey.Id, ".pos.x")));
    }

    [Fact]
    public void TheCameraFliesAlongItsOwnAxesAtATenthOfItsSpeedUnderShiftAndTurnsAfterThePointer()
    {
        var start = Camera.Position;
        Player.HoldKeys(0.5f, Key.W);
        var fast = Vector3.Distance(start, Camera.Position);
        Assert.True(Vector3.Dot(Camera.Position - start, Camera.Forward) > 0);

        start = Camera.Position;
        Player.HoldKeys(0.5f, Key.Shift, Key.W);
        // Both flights last half a second, so the distances compare directly; the tolerance is a
        // fifth of the distance expected.
        Assert.Equal(fast / 10, Vector3.Distance(start, Camera.Position), tolerance: fast / 50);

        var looking = Camera.Forward;
        // The pointer moves 20 pixels right and 20 up. The view must rise, and the positive Y of
        // the cross product shows a turn from +Z towards +X.
        Player.DragWith(MouseButton.Right, new(640, 360), new(660, 380));
        Assert.True(Camera.Forward.Y > looking.Y);
        Assert.True(Vector3.Cross(looking, Camera.Forward).Y > 0);
    }

    [Fact]
    public void ALeftToolNoLongerHearsAHorsesClick()
    {
        var selector = Honey.GameObject.FindInChildren<HorseSelector>()!;
        // Shows first that the tool does listen, so that its absence after leaving means it
        // unsubscribed.
        Assert.Contains(Listeners(selector), listener => listener.Target is ScreenShotToolActivity);

        Activities.SetActivity(Links.Activities.Paddock);
        Sandbox.RunUntil(() => Activities is { InTransition: false, CurrentActivity: PaddockActivity });
        Assert.DoesNotContain(Listeners(selector), listener => listener.Target is ScreenShotToolActivity);
        Assert.Null(Honey.GameObject.FindChild(ScreenShotToolActivity.SelectionName));
    }

    [Fact]
    public void APhotoLeavesTheControlsOutAndASquareIsWrittenToTheDataFolder()
    {
        // Called directly rather than clicked, so that the hidden controls can be seen before
        // another frame runs.
        var saving = Hud.SavePicture();
        Assert.False(Hud.contents.ActiveSelf);
        Sandbox.RunUntil(() => saving.IsDone);
        Assert.True(Hud.contents.ActiveSelf);
        Assert.Single(Directory.GetFiles(Sandbox.Pictures.Root));

        Player.Click("Square");
        // The square has a fixed name in the data folder, apart from the pictures; decoding it
        // shows that it is a readable image.
        var square = Picture.Decode(Sandbox.Data.Read(ScreenShotToolActivity.SquarePictureName + ".png"))!;
        Assert.Equal((PNGCreator.Size, PNGCreator.Size), (square.Width, square.Height));
    }

    [Fact]
    public void TheToolsOtherSceneAndTheWaysOutComeBackToTheTool()
    {
        // Just the button to the other scene is offered, so the two swap once the tool stands in
        // the stable.
        Assert.Equal((true, false), (Hud.stableButton.ActiveSelf, Hud.paddockButton.ActiveSelf));
        Player.Click("Stable");
        Sandbox.RunUntil(() => Activities is { InTransition: false, CurrentActivity: ScreenShotToolActivity { IsStable: true } }, 30);
        Assert.Equal((false, true), (Hud.stableButton.ActiveSelf, Hud.paddockButton.ActiveSelf));

        Player.Click("Salon");
        Sandbox.RunUntil(() => Activities is { InTransition: false, CurrentActivity: HorseSalonActivity }, 30);
        Activities.CurrentActivity!.Leave(default);
        Sandbox.RunUntil(() => Activities is { InTransition: false, CurrentActivity: ScreenShotToolActivity { IsStable: true } }, 30);

        Player.Click("New horse");
        Sandbox.RunUntil(() => Activities is { InTransition: false, CurrentActivity: CreationActivity }, 30);
        Activities.CurrentActivity!.Leave(default);
        // After the creation activity the tool must be back, but unlike after the salon its scene
        // is not checked.
        Sandbox.RunUntil(() => Activities is { InTransition: false, CurrentActivity: ScreenShotToolActivity }, 30);
    }

    /// <summary>
    /// An event declared like a field keeps its listeners in a private field of the same name,
    /// which reflection can read. With no listeners that field is null, and the result is empty.
    /// </summary>
    private static IEnumerable<Delegate> Listeners(HorseSelector selector) =>
        (typeof(HorseSelector).GetField(nameof(HorseSelector.OnClick), BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(selector) as Delegate)?.GetInvocationList() ?? [];

    /// <summary>
    /// Works just while the splash activity is current, as after a start or a restart; otherwise
    /// the cast throws.
    /// </summary>
    private void EnterTheTool()
    {
        ((SplashActivity)Activities.CurrentActivity!).LoadScreenShotTool();
        Sandbox.RunUntil(() => Activities is { InTransition: false, CurrentActivity: ScreenShotToolActivity, CurrentActivity.IsRunning: true }, 30);
        Player.Wait(1);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors that are equal within a tolerance could hash differently, so one constant keeps
        /// hashes consistent with Equals.
        /// </summary>
        public int GetHashCode(Vector2 vector) => 0;
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector3 vector) => 0;
    }
}
