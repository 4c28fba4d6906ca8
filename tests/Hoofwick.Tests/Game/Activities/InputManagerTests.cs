/*
 * Stages small scenes and plays keys and pointer presses against them to check how input is
 * answered. The back key tests stack up windows, HUDs and activities, then press Escape through
 * GoBack, which finishes the activity switch before it reports what is left. The pointer tests
 * share EnterMeadow, which puts one prop on a ground with a small walkable square, and aim at
 * world points turned into pixels.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class InputManagerTests : StageTest
{
    private static InputManager Pointing => Core.Get<InputManager>();

    private static bool AsksToQuit => Windows.IsWindowOpen(Links.Windows.CloseGameConfirmation);

    /// <summary>
    /// One press takes away one layer, in a fixed order. It starts with one window, two HUDs and
    /// Task inside Paddock; the presses leave (0, 2, Task), (0, 1, Task) and (0, 1, Paddock), and
    /// the fourth finds nothing to leave and asks.
    /// </summary>
    [Fact]
    public void TheBackKeyClosesAWindowThenAnExtraHudThenLeavesThenAsks()
    {
        var links = SceneOf("Yard", Plain("Paddock"), Plain("Task"));
        Enter(links[0]);
        Enter(links[1]);
        State.horses.Add(new());
        Huds.CreateUnmanagedHUD(new(ToolHud));
        Windows.OpenWindow(WindowOf("Window"));

        Assert.Equal((0, 2, "Task"), GoBack());
        Assert.Equal((0, 1, "Task"), GoBack());
        Assert.Equal((0, 1, "Paddock"), GoBack());
        GoBack();
        Assert.True(AsksToQuit);

        Player.Click("yes");
        Assert.True(Sandbox.Engine.IsQuitRequested);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 2, true)]
    [InlineData(1, 1, false)]
    public void CreationCannotBeLeftWithoutAHorseAtHome(int atHome, int away, bool asks)
    {
        var links = SceneOf("Yard", Plain("Paddock"), Plain("Creation"));
        Enter(links[0]);
        Enter(links[1]);
        State.horses.Clear();
        // The first horses are the ones in a competition. With one at home and one away, i = 0 is
        // away and i = 1 is at home, so the key leads back to Paddock.
        for (var i = 0; i < atHome + away; i++)
            State.horses.Add(new() { isInCompetition = i < away });

        Assert.Equal((asks ? "Creation" : "Paddock", asks), (GoBack().Activity, AsksToQuit));
    }

    [Theory]
    [InlineData(0, 0.1f, true)]
    [InlineData(0, 0.5f, false)]
    [InlineData(1.5f, 0.1f, false)]
    [InlineData(-3.6f, 0.1f, false)]
    public void OnlyAShortPressOnWalkableGroundIsATap(float x, float seconds, bool isTap)
    {
        // The bale covers x from 1 to 2, so the press at 1.5 hits it and not the ground. The press
        // at -3.6 lies 1.6 from the walkable edge at -2, further than the sampling distance of 1.
        EnterMeadow(new GameObject("Bale", new SphereCollider(0.5f)).At(1.5f, 0, 0));
        Pointing.navMeshHitMaxSamplingDistance = 1;
        Pointing.OnUserTappedGround += (_, showTapCircle) => showTapCircle();

        Player.Press(Sight.PixelOf(new(x, 0, 0)));
        Player.Wait(seconds);
        Player.Release();
        Assert.Equal(isTap, Pointing.tapCircle.ActiveSelf);

        Settle();
        Assert.False(Pointing.tapCircle.ActiveSelf);
    }

    [Fact]
    public void ADraggedToolFollowsThePointerAtAMeasuredSpeedAndReturns()
    {
        var tool = new DraggableObject();
        EnterMeadow(new GameObject("Brush", new SphereCollider(0.3f), tool));
        tool.dragSurfaceColliders = [Scenes.Find<GroundCollider>()!];
        var (from, to) = (Sight.PixelOf(Vector3.Zero), Sight.PixelOf(new(2, 0, 0)));

        Player.Press(from);
        Player.Glide(to, seconds: 0.5f);
        Assert.Equal(2, tool.Transform.Position.X, tolerance: 0.01);
        // The glide takes half a second, so the share of the screen width that was crossed is
        // doubled to give a speed per second.
        Assert.Equal((to.X - from.X) / Screen.Width * 2, Pointing.XNormalizedSwipeVelocity.X, tolerance: 0.01);

        Player.Release();
        Assert.Equal((false, Vector3.Zero), (tool.Dragging, tool.Transform.Position));
    }

    private void EnterMeadow(GameObject prop) => Enter(SceneOf("Meadow", () => new(
        "Meadow", new PlainActivity(), new GroundCollider(50), new NavArea([new(-2, -2), new(2, -2), new(2, 2), new(-2, 2)]), prop))[0]);

    /// <summary>
    /// The switch has to finish before the activity is read, or the old one would still be
    /// reported.
    /// </summary>
    private (int Windows, int Huds, string? Activity) GoBack()
    {
        Player.PressKey(Key.Escape);
        FinishSwitch();
        return (Windows.WindowCount, Huds.HUDs.Count, Activities.CurrentActivity?.Name);
    }
}
