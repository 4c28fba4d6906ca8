/*
 * Drives the horse salon through its activity object: which horse stands on the spot, where the
 * head and tail camera pivots sit, which camera is current and where leaving leads. The
 * constructor puts two horses in the paddock, Enter opens the salon, and the tests then change the
 * active horse, switch cameras or leave. The salon must follow the roster's active horse while it
 * is open and stop once it is left.
 */
using Hoofwick.Art.World;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class HorseSalonActivityTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each starts from this paddock. The number of
    /// horses matters: some tests find the other horse with Single, which throws on none or
    /// several.
    /// </summary>
    public HorseSalonActivityTests() => Run.StartInPaddock(new(
        new PreparedHorse("Honey", "Heart") { Breed = Links.Breeds.Haflinger },
        new PreparedHorse("Midnight", "Star", Level: 8) { Breed = Links.Breeds.Friesian }));

    /// <summary>How near a camera may come to a wall, the floor or the ceiling, in metres.</summary>
    private const float Clearance = 0.3f;

    private static HorseManager Roster => Core.Get<HorseManager>();

    [Fact]
    public void The_active_horse_stands_still_on_the_spot_alone_with_the_head_and_tail_cameras_on_its_points()
    {
        var active = Roster.ActiveHorse!;
        var salon = Enter();

        var horse = Assert.IsType<Horse>(salon.ShownHorse);
        Assert.Equal(active.Model, horse.Model);
        Assert.Equal((salon.horseTransform, Vector3.Zero, Quaternion.Identity),
            (horse.Transform.Parent, horse.Transform.LocalPosition, horse.Transform.LocalRotation));
        Assert.False(horse.Animator.HasTarget);
        Assert.Single(Roster.GetUserHorses(), each => each.GameObject.ActiveInHierarchy);

        // The horse has stood in its idle pose for some frames since the pivots were placed.
        AssertPivotsOn(salon, horse, within: 0.1f);
    }

    [Fact]
    public void Another_horse_made_active_takes_the_spot_and_moves_both_pivots_at_once_keeping_their_turn()
    {
        var salon = Enter();
        var (first, second) = (salon.ShownHorse!, Roster.GetUserHorses().Single(each => each != salon.ShownHorse));
        var head = salon.headCamera.CameraTarget!;
        // Read before the switch, because the pivot itself is moved and would otherwise be
        // compared with its own new position.
        var (headBefore, turnBefore) = (head.Position, head.Rotation);

        Roster.SetActiveHorse(second);

        Assert.Equal(second, salon.ShownHorse);
        Assert.False(first.GameObject.ActiveSelf);
        Assert.Equal(salon.horseTransform, second.Transform.Parent);
        // No frame has been waited for since the switch, so the idle pose has not moved the points
        // and the tolerance can be a hundred times tighter than on entering.
        AssertPivotsOn(salon, second, within: 0.001f);
        Assert.NotEqual(headBefore, head.Position);
        Assert.Equal(turnBefore, head.Rotation);
    }

    [Theory]
    [InlineData(CosmeticPlacement.Head)]
    [InlineData(CosmeticPlacement.Tail)]
    [InlineData(CosmeticPlacement.Saddle)]
    public void At_every_limit_each_camera_stays_in_the_room_and_keeps_what_it_shows_of_the_foal_and_the_tall_horse_in_frame(
        CosmeticPlacement placement)
    {
        var salon = Enter();
        salon.SwitchCamera(placement, out var steered);
        var (camera, controller) = (salon.ActivityCamera!, (SalonCameraController)steered!);
        // Copied to a list first, so that changing the active horse inside the loop cannot disturb
        // the enumeration.
        foreach (var horse in Roster.GetUserHorses().ToList())
        {
            Roster.SetActiveHorse(horse);
            // The turns add up, so their order walks the corners of the range: both axes high,
            // then X low, Y low, and X high again. A step of 2000 undoes the first 1000 and goes
            // as far the other way.
            foreach (var turn in (Vector2[])[new(1000, 1000), new(-2000, 0), new(0, -2000), new(2000, 0)])
            {
                controller.RotateCamera(turn);
                var eye = camera.Transform.Position;
                Assert.InRange(eye.X, -SalonLayout.HalfWidth + Clearance, SalonLayout.HalfWidth - Clearance);
                Assert.InRange(eye.Z, SalonLayout.FrontZ + Clearance, SalonLayout.BackZ - Clearance);
                Assert.InRange(eye.Y, Clearance, SalonLayout.Height - Clearance);
                foreach (var point in Shown(horse, placement))
                {
                    // Viewport X and Y run from 0 to 1 across the picture. Z above 0 means in
                    // front of the camera, which rules out points behind it that would still
                    // project into that range.
                    var seen = camera.WorldToViewport(point.Position);
                    Assert.True(seen is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 },
                        $"{point.GameObject.Name} of {horse.FullName} at {seen} from {eye} after a turn of {turn}");
                }
            }
        }
    }

    [Theory]
    [InlineData(CosmeticPlacement.Head, 0)]
    [InlineData(CosmeticPlacement.Tail, 1)]
    [InlineData(CosmeticPlacement.Multiple, 2)]
    [InlineData(CosmeticPlacement.Saddle, 2)]
    [InlineData(CosmeticPlacement.Blanket, 2)]
    public void Each_placement_is_seen_through_its_camera(CosmeticPlacement placement, int index)
    {
        var salon = Enter();
        // Starting from the tail camera makes the other placements prove a real change.
        salon.SwitchCamera(CosmeticPlacement.Tail, out _);

        salon.SwitchCamera(placement, out var steered);

        var camera = salon.cameras[index];
        Assert.Equal(camera, salon.ActivityCamera);
        Assert.Equal(camera, Core.Get<CameraManager>().CurrentCamera);
        Assert.Single(salon.cameras, each => each.GameObject.ActiveSelf);
        Assert.Equal(camera.GameObject.Get<SalonCameraController>(), steered);
    }

    [Fact]
    public void A_placement_without_a_camera_is_warned_of_and_keeps_the_camera_it_had()
    {
        var salon = Enter();
        salon.SwitchCamera(CosmeticPlacement.Tail, out _);

        salon.SwitchCamera(CosmeticPlacement.Paddock_1, out var steered);

        Assert.True(Sandbox.Log.Contains("no camera for placement Paddock_1"));
        Assert.Equal(salon.cameras[1], Core.Get<CameraManager>().CurrentCamera);
        // The out value is the controller of the camera that was kept, so the caller still has
        // something to steer.
        Assert.Equal(salon.tailCamera, steered);
    }

    [Fact]
    public void The_mouse_turns_the_chosen_camera_by_a_drag_and_zooms_it_with_the_wheel_unless_it_is_on_the_interface()
    {
        var salon = Enter();
        salon.SwitchCamera(CosmeticPlacement.Head, out var steered);
        // The input component takes the camera to steer from its host, so this host fixes it to
        // the head camera, whatever the salon's own screen has chosen.
        salon.GameObject.Get<CameraTouchInputSalon>().salonHud = new Host(steered);
        var (pivot, lens) = (salon.headCamera.CameraTarget!, salon.cameras[0]);
        var (yaw, fieldOfView) = (pivot.EulerAngles.Y, lens.FieldOfView);

        // Left of the middle, where the drag stays clear of the salon screen's board.
        var middle = new Vector2(Screen.Width * 0.3f, Screen.Height / 2);

        Player.MoveTo(middle);
        Player.Drag(middle, middle + new Vector2(Screen.Height / 4, 0));
        // The drag ends a quarter of the screen height to the right, so the pointer goes back
        // before scrolling. This move holds no button and must not turn the camera.
        Player.MoveTo(middle);
        Player.Scroll(2);
        Player.WaitFrames(2);

        // A drag of a quarter of the screen height turns the pivot 30 degrees, which is 270 pixels
        // on a screen 1080 high. Two wheel steps narrow the view by 2 * 0.12 * 20 = 4.8.
        Assert.Equal(yaw + 30, pivot.EulerAngles.Y, precision: 1);
        Assert.Equal(fieldOfView - 2 * 0.12f * 20, lens.FieldOfView, precision: 2);
    }

    [Fact]
    public void Leaving_parks_the_horses_and_a_horse_made_active_afterwards_stays_out_of_the_salon()
    {
        var salon = Enter();
        salon.Leave(default);
        Player.WaitForActivity<PaddockActivity>();
        var other = Roster.GetUserHorses().Single(each => each != Roster.ActiveHorse);

        // A salon that still followed the roster after closing would pull this horse onto its
        // spot.
        Roster.SetActiveHorse(other);

        Assert.False(salon.Exists());
        Assert.False(other.Transform.IsWithin(salon.horseTransform));
    }

    [Fact]
    public void Leaving_goes_where_the_opener_s_parameters_say()
    {
        var salon = Enter(new HorseSalonActivity.Parameters { OverrideNextActivity = Links.Activities.Stable });

        salon.Leave(default);

        Player.WaitForActivity<StableActivity>();
    }

    private HorseSalonActivity Enter(HorseSalonActivity.Parameters? parameters = null)
    {
        Core.Get<ActivityManager>().SetActivity(Links.Activities.HorseSalon, parameters);
        return Player.WaitForActivity<HorseSalonActivity>();
    }

    /// <summary>What a camera is there to show: the head and muzzle, the tail's bow, or the whole horse down to its hooves.</summary>
    private static Transform[] Shown(Horse horse, CosmeticPlacement placement)
    {
        var figure = horse.View.MeshDescriptor;
        // The last arm takes in saddles, blankets and sets, which share one camera that has to
        // show the horse from head to hooves.
        return placement switch
        {
            CosmeticPlacement.Head => [figure.HeadTopTransform, figure.Figure.TreatMouth.Transform],
            CosmeticPlacement.Tail => [figure.TailBowTransform],
            _ => [figure.HeadTopTransform, figure.TailBowTransform, figure.HoofFL, figure.HoofFR, figure.HoofBL, figure.HoofBR],
        };
    }

    private static void AssertPivotsOn(HorseSalonActivity salon, Horse horse, float within)
    {
        var figure = horse.View.MeshDescriptor;
        Assert.InRange(Vector3.Distance(figure.HeadTopTransform.Position, salon.headCamera.CameraTarget!.Position), 0, within);
        Assert.InRange(Vector3.Distance(figure.TailBowTransform.Position, salon.tailCamera.CameraTarget!.Position), 0, within);
    }

    private sealed class Host(ManualCameraController? camera) : ISalonCameraHost
    {
        public ManualCameraController? ManualCamera => camera;
    }
}
