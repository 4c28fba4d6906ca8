/*
 * Activates cameras through the shared CameraManager and checks the move from one view to the
 * next, and which camera counts as the previous one after a scene change.
 */
using Hoofwick.Game.UI;

namespace Hoofwick.Tests.Game;

public sealed class CameraTests : StageTest
{
    /// <summary>
    /// The new camera stands at x 10 and the move starts from an object left at x 0. Half a second
    /// into a one-second move, Linear is at 5, SmoothDamp has only reached about 2.6 and Snap has
    /// not left 0.
    /// </summary>
    [Theory]
    [InlineData(CameraTransition.EaseType.Linear, 5)]
    [InlineData(CameraTransition.EaseType.SmoothDamp, 2.6f)]
    [InlineData(CameraTransition.EaseType.Snap, 0)]
    public void ACameraMovesInAndSaysSoOnce(CameraTransition.EaseType ease, float halfWay)
    {
        var cameras = Core.Get<CameraManager>();
        var previous = cameras.CurrentCamera!;
        var transitioner =
            new CameraTransitioner { specialTransitions = [new() { previousCamera = previous, easeType = ease, time = 1 }] };
        transitioner.specialTransitions[0].fromTransform = new GameObject("From").Transform;
        new GameObject("Camera", new Camera().Keep(out var camera), transitioner).At(10, 0, 0).Inactive().Spawn();
        var completions = 0;
        transitioner.OnComplete += () => completions++;

        cameras.ActivateCamera(camera);
        Sandbox.RunSeconds(0.5f);
        Assert.Equal(halfWay, camera.Transform.Position.X, tolerance: 0.1);
        // The old camera is no longer live during the move, though completion has yet to be
        // reported.
        Assert.Equal((0, false), (completions, previous.IsLive));

        Sandbox.RunSeconds(5);
        Assert.Equal(10, camera.Transform.Position.X, tolerance: 0.1);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void AfterASceneLoadTheOldScenesCameraIsThePreviousOne()
    {
        var cameras = Core.Get<CameraManager>();
        Enter(SceneOf("Yard", Plain("Yard"))[0]);
        var (before, previous) = (cameras.CurrentCamera, (Camera?)null);
        // Read inside the event, because what matters is the value that listeners see at that
        // moment.
        Core.Get<SceneLoader>().OnSceneLoaded += _ => previous = cameras.PreviousCamera;

        Enter(SceneOf("Barn", Plain("Barn"))[0]);

        // The reference still compares equal to the old camera although its object is gone by now,
        // hence the separate check with Exists.
        Assert.Equal((true, false), (before is not null && before == previous, before.Exists()));
    }
}
