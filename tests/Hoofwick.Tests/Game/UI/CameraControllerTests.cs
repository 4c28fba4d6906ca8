/*
 * Tests three camera controllers in a running stage: one that slides along a spline between snap
 * values, one that narrows its view on a distant target, and one that follows. Aisle builds the
 * spline set-up and Swipe drags across it from the middle of the screen, given in screen widths,
 * then lets it settle before anything is read.
 */
using Hoofwick.Game.UI;

namespace Hoofwick.Tests.Game;

public sealed class CameraControllerTests : StageTest
{
    /// <summary>
    /// The stops are out of order on purpose: index 2 is 0.5 and lies between index 1 at 0.1 and
    /// index 0 at 0.9. A swipe to the left raises the value. A slow -0.1 falls back to 0.5, while
    /// -0.2 within 0.1 seconds counts as a flick and goes on to 0.9.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, 1, 2)]
    [InlineData(-0.7f, 1.5f, 0)]
    [InlineData(-0.2f, 0.1f, 0)]
    [InlineData(0.2f, 0.1f, 1)]
    public void ASwipeSettlesOnTheNearestStopAndAFlickOnTheNext(float screenWidths, float seconds, int stop)
    {
        var (spline, controller) = Aisle(startSnapIndex: 2);
        List<int> changes = [];
        controller.OnSnapIndexChanged += changes.Add;

        Swipe(screenWidths, seconds);
        Assert.Equal(controller.snapValues[stop], spline.Value, tolerance: 1e-3);
        // Settling back on the starting stop must raise no event.
        Assert.Equal(stop == 2 ? [] : [stop], changes);
    }

    /// <summary>
    /// Index 0 is 0.9, the furthest stop. From there the switch decides which of the two events
    /// comes; from the middle stop even a drag of 1.2 widths raises neither.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, false)]
    [InlineData(0, false, false, true)]
    [InlineData(2, true, false, false)]
    public void OnlyADragFromTheLastStopReportsTheEnd(int from, bool triggers, bool reachesEnd, bool overshoots)
    {
        var (_, controller) = Aisle(from);
        var (reached, overshot) = (false, false);
        controller.OnEndPointReached += _ => reached = true;
        controller.OnOvershoot += _ => overshot = true;
        controller.SetTriggerEndpointsEvents(triggers, triggers);

        Swipe(from == 0 ? -0.4f : -1.2f, seconds: 1);
        Assert.Equal((reachesEnd, overshoots), (reached, overshot));
    }

    /// <summary>
    /// The last two rows share a distance of 30: after 20 seconds the view is down to 20, but after
    /// 2 only from 60 to 50, even though the target was set as instant.
    /// </summary>
    [Theory]
    [InlineData(5, 20, 60)]
    [InlineData(9, 20, 40)]
    [InlineData(30, 20, 20)]
    [InlineData(30, 2, 50)]
    public void TheFocusCameraNarrowsSlowlyWithDistance(float distance, float seconds, float fieldOfView)
    {
        var (camera, focus) = (new Camera { FieldOfView = 60 }, new FocusCameraController());
        new GameObject("Camera", camera, focus).Spawn();
        focus.SetTarget(new GameObject("Horse").At(distance, 0, 0).Spawn().Transform, instant: true);
        Sandbox.RunSeconds(seconds);
        Assert.Equal(fieldOfView, camera.FieldOfView, tolerance: 0.2);
    }

    [Fact]
    public void AFollowingCameraKeepsATargetGivenEarlyAndDropsItWhenSwitchedOff()
    {
        var follow = new FollowCameraController { followMovement = true };
        var (camera, horse) = (new GameObject("Camera", follow).At(0, 2, -5).Inactive().Spawn(), new GameObject("Horse").Spawn());
        // The target is given while the camera is still inactive and has to survive the
        // activation.
        follow.SetTarget(horse.Transform, instant: true);
        camera.SetActive(true);
        horse.At(3, 0, 0);
        Settle();
        // The camera keeps its distance: the horse moved 3 along x, and so did the camera from (0,
        // 2, -5).
        Assert.Equal(new(3, 2, -5), camera.Transform.Position);

        camera.Inactive().SetActive(true);
        horse.At(6, 0, 0);
        Settle();
        // Switching off dropped the target, so the horse's move to 6 has no effect and the camera
        // is back where it was spawned.
        Assert.Equal(new(0, 2, -5), camera.Transform.Position);
    }

    private (Spline, SplineCameraController) Aisle(int startSnapIndex)
    {
        var controller = new SplineCameraController
        {
            snapValues = [0.9f, 0.1f, 0.5f],
            startSnapIndex = startSnapIndex,
            isActive = true,
            useLimits = true,
            limits = new(-0.3f, 1.3f),
        };
        new GameObject("Aisle", new Spline { clamp = false }.Keep(out var spline), new GameObject("Camera", controller)).Spawn();
        Settle();
        return (spline, controller);
    }

    private void Swipe(float screenWidths, float seconds)
    {
        Player.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(screenWidths * Screen.Width, 0), seconds);
        Settle();
    }
}
