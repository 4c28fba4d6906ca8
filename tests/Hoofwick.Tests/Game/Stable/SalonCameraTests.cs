/*
 * Tests the salon's camera in three parts: the controller that turns a pivot and sets the field of
 * view, the input that makes turns and zooms out of touches, and the HUD's shift of the view clear
 * of its panels. Controller tests use Orbit, which spawns a real camera on a pivot. Input tests
 * mostly use Steering, which puts a recorder in the controller's place, and feed Read one array of
 * touches per frame. The input remembers the finger distance between calls, so the order of the
 * frames is part of each case.
 */
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tests.Game;

public sealed class SalonCameraTests : SandboxTest
{
    /// <summary>
    /// The touch input measures in screen heights, so the pixels in these tests are divided by
    /// this: 144 pixels are 0.2.
    /// </summary>
    private const float ScreenHeight = 720;

    /// <summary>
    /// An angle of 350 counts as -10. With a lift of 8 it becomes -2, which reads back as 358. From
    /// 10, a lift of 30 gives 40, held to 30, and one of -30 gives -20, held to -5 or 355.
    /// </summary>
    [Theory]
    [InlineData(350, 0, 355)] // -10 beside limits of -5 and 30, not 350 held to 30
    [InlineData(350, 8, 358)]
    [InlineData(10, 30, 30)]
    [InlineData(10, -30, 355)]
    public void The_pitch_is_read_signed_before_the_limits_apply(float startPitch, float lift, float pitchAfter)
    {
        var (pivot, camera) = Orbit(startPitch, startYaw: 20);

        camera.RotateCamera(new(0, lift));

        Assert.Equal(pitchAfter, pivot.EulerAngles.X, precision: 2);
        Assert.Equal(20, pivot.EulerAngles.Y, precision: 2);
    }

    /// <summary>
    /// The limits lie 50 to either side of the starting 300. 345 + 45 = 390 is held to 350 and not
    /// wrapped to 30, and 350 - 200 = 150 is held to 250.
    /// </summary>
    [Fact]
    public void The_yaw_is_held_within_its_limits_about_the_starting_yaw_and_is_not_wrapped()
    {
        var (pivot, camera) = Orbit(startPitch: 5, startYaw: 300);

        camera.RotateCamera(new(45, 0));
        Assert.Equal(345, pivot.EulerAngles.Y, precision: 2);
        camera.RotateCamera(new(45, 0));
        Assert.Equal(350, pivot.EulerAngles.Y, precision: 2);
        camera.RotateCamera(new(-200, 0));
        Assert.Equal(250, pivot.EulerAngles.Y, precision: 2);
        Assert.Equal(5, pivot.EulerAngles.X, precision: 2);
    }

    [Fact]
    public void A_zoom_narrows_the_field_of_view_within_its_limits_and_a_preview_placement_changes_nothing()
    {
        var (pivot, camera) = Orbit(startPitch: 5, startYaw: 0);
        var (lens, turned) = (camera.GameObject.Get<Camera>(), pivot.Rotation);

        // A zoom of 0.25 takes 5 degrees off the starting 40, which is 20 degrees per unit. The
        // zooms of 10 and -10 go far beyond both limits.
        camera.ChangeZoom(0.25f);
        Assert.Equal(35, lens.FieldOfView, precision: 3);
        camera.ChangeZoom(10);
        Assert.Equal(camera.minFOV, lens.FieldOfView);
        camera.ChangeZoom(-10);
        Assert.Equal(camera.maxFOV, lens.FieldOfView);

        camera.SetCameraToPreviewPosition(90, 40, 1);
        Assert.Equal((turned, camera.maxFOV), (pivot.Rotation, lens.FieldOfView));
    }

    /// <summary>
    /// A whole screen height turns by 120 degrees: 72 of 720 pixels are 0.1, which gives 12. The
    /// vertical part changes its sign, so 36 gives -6.
    /// </summary>
    [Theory]
    [InlineData(0, 36, 0, -6)]
    [InlineData(72, 0, 12, 0)]
    [InlineData(-36, -72, -6, 12)]
    public void A_drag_turns_by_screen_heights_with_the_vertical_movement_negated(float dx, float dy, float yaw, float pitch)
    {
        var (input, camera) = Steering();

        input.Read([new(new(600, 300), new(dx, dy), IsOverInterface: false)], ScreenHeight);

        Assert.Equal([new Vector2(yaw, pitch)], camera.Turns);
        Assert.Empty(camera.Zooms);
    }

    [Fact]
    public void A_finger_over_the_interface_or_being_lifted_turns_nothing()
    {
        var (input, camera) = Steering();

        // Two separate frames, since each reason must be enough by itself.
        input.Read([new(new(600, 300), new(40, 40), IsOverInterface: true)], ScreenHeight);
        input.Read([new(new(600, 300), new(40, 40), IsOverInterface: false, HasEnded: true)], ScreenHeight);

        Assert.Empty(camera.Turns);
    }

    [Fact]
    public void Spreading_two_fingers_zooms_in_from_the_second_frame_by_both_factors()
    {
        var (input, camera) = Steering();

        // The first frame with two fingers has no earlier distance to compare with, so it just
        // sets the starting one.
        input.Read(TwoFingers(apart: 144), ScreenHeight);
        Assert.Empty(camera.Zooms);
        input.Read(TwoFingers(apart: 288), ScreenHeight);

        // Squared distances of 0.04 and 0.16 screen heights, times the input's factor of 12.
        var zoom = Assert.Single(camera.Zooms);
        Assert.Equal((0.16f - 0.04f) * 12, zoom, precision: 4);
        Assert.Empty(camera.Turns);
    }

    /// <summary>
    /// Going from 144 to 180 pixels gives (0.0625 - 0.04) * 12 = 0.27. Times a camera factor of -20
    /// that is -5.4, so 35 becomes 29.6; when both factors are negative it becomes 40.4.
    /// </summary>
    [Theory]
    [InlineData(12, -20, -1)]
    [InlineData(12, 20, 1)]
    [InlineData(-12, -20, 1)]
    public void The_field_of_view_changes_with_the_signs_of_both_zoom_factors(float inputFactor, float cameraFactor, int sign)
    {
        var lens = new Camera { FieldOfView = 35 };
        var controller = new SalonCameraController { zoomModifier = cameraFactor };
        new GameObject("Lens", lens, controller).Spawn();
        Sandbox.RunFrames();
        // The real controller is steered here, so the recorder that Steering also returns is
        // dropped.
        var (input, _) = Steering(controller);
        input.zoomModifier = inputFactor;

        input.Read(TwoFingers(apart: 144), ScreenHeight);
        input.Read(TwoFingers(apart: 180), ScreenHeight);

        Assert.Equal(35 + sign * 20 * 12 * (0.0625f - 0.04f), lens.FieldOfView, precision: 3);
    }

    [Fact]
    public void Lifting_one_of_two_fingers_and_putting_it_down_again_starts_a_new_gesture()
    {
        var (input, camera) = Steering();
        input.Read(TwoFingers(apart: 144), ScreenHeight);
        input.Read(TwoFingers(apart: 288), ScreenHeight);

        // One finger alone ends the gesture. Its movement is zero, so it adds no turn worth
        // noting.
        input.Read([new(new(600, 300), Vector2.Zero, IsOverInterface: false)], ScreenHeight);
        // Compared with the 288 from before, 72 would zoom out. The count must stay at one because
        // this frame starts anew.
        input.Read(TwoFingers(apart: 72), ScreenHeight);
        Assert.Single(camera.Zooms);

        input.Read(TwoFingers(apart: 144), ScreenHeight);
        Assert.Equal(2, camera.Zooms.Count);
        // Growing from 72 to 144 zooms in, so the distance was measured from the new start.
        Assert.True(camera.Zooms[1] > 0);
    }

    [Fact]
    public void Two_fingers_of_which_one_is_on_the_interface_zoom_nothing_and_end_the_gesture()
    {
        var (input, camera) = Steering();
        input.Read(TwoFingers(apart: 144), ScreenHeight);

        var onButton = TwoFingers(apart: 288);
        onButton[1] = onButton[1] with { IsOverInterface = true };
        // This frame must also forget the 144 from before; otherwise the next one, at 432, would
        // be compared with it and zoom.
        input.Read(onButton, ScreenHeight);
        input.Read(TwoFingers(apart: 432), ScreenHeight);

        Assert.Empty(camera.Zooms);
    }

    /// <summary>
    /// Nothing is asserted: the test passes if no call throws, first with no host set and then with
    /// a host whose camera is null.
    /// </summary>
    [Fact]
    public void Without_a_host_or_a_camera_on_it_the_fingers_do_nothing()
    {
        var input = new CameraTouchInputSalon();
        input.Read([new(new(600, 300), new(40, 40), IsOverInterface: false)], ScreenHeight);
        input.Read(TwoFingers(apart: 144), ScreenHeight);
        input.Read(TwoFingers(apart: 288), ScreenHeight);

        input.salonHud = new Host(null);
        input.Read([new(new(600, 300), new(40, 40), IsOverInterface: false)], ScreenHeight);
        input.Read(TwoFingers(apart: 144), ScreenHeight);
    }

    /// <summary>
    /// Both fingers lie on one horizontal line, so their distance is exactly the given number of
    /// pixels.
    /// </summary>
    private static SalonTouch[] TwoFingers(float apart) =>
        [new(new(600, 300), Vector2.Zero, IsOverInterface: false), new(new(600 + apart, 300), Vector2.Zero, IsOverInterface: false)];

    /// <summary>
    /// The input reaches its camera through the host. Without an argument that is the recorder
    /// returned here; with one, the recorder stays empty.
    /// </summary>
    private static (CameraTouchInputSalon Input, RecordingCamera Camera) Steering(ManualCameraController? steered = null)
    {
        var camera = new RecordingCamera();
        return (new CameraTouchInputSalon { salonHud = new Host(steered ?? camera) }, camera);
    }

    [Theory]
    [InlineData(1334, 750)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Turned_clear_of_the_panels_the_pivot_stands_in_the_middle_of_the_room_they_leave_however_often_it_is_asked(
        float width, float height)
    {
        var (pivot, camera) = Orbit(startPitch: 0, startYaw: 0);
        var lens = camera.GameObject.Get<Camera>();
        Sandbox.Resize(new(width, height));
        Sandbox.RunFrames();

        // Called twice on purpose: a shift added to the one before would move the pivot past the
        // middle the second time.
        HorseSalonHUD.ClearOfThePanels(lens);
        HorseSalonHUD.ClearOfThePanels(lens);

        // The canvas is scaled by the smaller of the two ratios, so the panels' widths in pixels
        // follow from that and not from the screen's width alone.
        var scale = MathF.Min(width / Canvas.ReferenceSize.X, height / Canvas.ReferenceSize.Y);
        var (left, right) = (HorseSalonHUD.LeftShare * Canvas.ReferenceSize.X * scale, HorseSalonHUD.RightShare * Canvas.ReferenceSize.X * scale);
        // The free room runs from left to width - right, and its middle is half the sum of the
        // two.
        Assert.Equal((left + width - right) / 2, lens.WorldToScreen(pivot.Position).X, tolerance: 1);
    }

    /// <summary>
    /// The camera hangs 2.5 behind the pivot as its child, so turning the pivot swings it round.
    /// Tests therefore read angles off the pivot and the field of view off the camera.
    /// </summary>
    private (Transform Pivot, SalonCameraController Camera) Orbit(float startPitch, float startYaw)
    {
        var controller = new SalonCameraController();
        var pivot = new GameObject("Pivot").Turned(startYaw, startPitch)
            .With(new GameObject("Camera", new Camera { FieldOfView = 40 }, controller).At(0, 0, -2.5f));
        // The target is set before the spawn, so that it is there when the controller starts in
        // the frame run below.
        controller.CameraTarget = pivot.Transform;
        pivot.Spawn();
        Sandbox.RunFrames();
        return (pivot.Transform, controller);
    }

    private sealed class Host(ManualCameraController? camera) : ISalonCameraHost
    {
        public ManualCameraController? ManualCamera => camera;
    }

    /// <summary>
    /// Notes down what the input asks for and moves nothing, so tests see the exact values before a
    /// controller applies its limits.
    /// </summary>
    private sealed class RecordingCamera : ManualCameraController
    {
        public List<Vector2> Turns { get; } = [];
        public List<float> Zooms { get; } = [];

        public override void RotateCamera(Vector2 screenInputDelta) => Turns.Add(screenInputDelta);

        public override void ChangeZoom(float zoomDelta) => Zooms.Add(zoomDelta);
    }
}
