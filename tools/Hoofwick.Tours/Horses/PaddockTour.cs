/*
 * Runs the paddock on a prepared save, with steps that share the one running game and build on one
 * another. The static properties look up the active horse and the camera afresh at each read, so
 * they follow a change of selection. The later steps depend on what the horses do by themselves,
 * and so they wait for a condition and not for a fixed time.
 */
using Hoofwick.Art.World;
using Hoofwick.Game;
using Hoofwick.Game.Horses;

namespace Hoofwick.Tours;

/// <summary>Six horses live in the paddock, and the player looks round, sends one off and picks another.</summary>
public sealed class PaddockTour : Tour
{
    /// <summary>
    /// The limit for waits that end when the horses happen to do something.
    /// </summary>
    private const float LongestWait = 180;

    public override string Name => "paddock";

    private static HorseManager Roster => Core.Get<HorseManager>();
    private static Horse Active => Roster.ActiveHorse!;
    private static int Pose => Active.Animator.Animator.CurrentState().FullPathHash;
    private static Vector3 Eye => Sight.Viewer!.Transform.Position;
    /// <summary>
    /// Measured over the ground, without height, so raising the camera does not count as moving
    /// away.
    /// </summary>
    private static float Distance => Vector2.Distance(Eye.XZ, Active.Transform.Position.XZ);

    public override void Play(SimulatedPlayer player)
    {
        var herd = PreparedSave.WithHerd(count: 6, level: 8).Horses;
        // Horses 0 and 3 go down to level 1 and the other four stay at 8, so the herd is mixed.
        new GameRun(player.Sandbox).StartInPaddock(new([.. herd.Select((horse, i) => i % 3 == 0 ? horse with { Level = 1 } : horse)]));
        player.Wait(0.8f);
        player.Look("six horses come out to the paddock");
        SendTheHorse(player);
        LookRound(player);
        PickAnotherHorse(player);
        WatchThemLive(player);
    }

    private static void SendTheHorse(SimulatedPlayer player)
    {
        var goal = new Vector3(-19.5f, 0, -8);
        player.Click(Sight.PixelOf(goal));
        player.Wait(0.35f);
        player.Check(Active.Animator.HasTarget);
        player.Look("a click on the grass sends the horse there");

        player.WaitUntil(() => !Active.Animator.HasTarget);
        player.Check(Vector3.Distance(Active.Transform.Position, goal) < 0.5f);
    }

    private static void LookRound(SimulatedPlayer player)
    {
        // The eye is copied before the drag, to compare with later. The drag runs from (0.3, 0.8)
        // of the screen to (0.7, 0.5).
        var (eye, sky) = (Eye, Screen.Size * new Vector2(0.3f, 0.8f));
        player.Drag(sky, sky + Screen.Size * new Vector2(0.4f, -0.3f));
        player.Scroll(-10);
        player.Wait(1);
        // The last condition proves that the drag was not taken for a click that sends the horse
        // off.
        player.Check(Eye.Y > eye.Y + 2 && MathF.Abs(Distance - PaddockLayout.Orbit.MaxDistance) < 0.05f && !Active.Animator.HasTarget);
        player.Look("from above, with its hoof prints");

        // From (0.3, 0.5) back up to (0.3, 0.8), against the vertical direction of the first drag.
        player.Drag(sky - Screen.Size * new Vector2(0, 0.3f), sky);
        player.Scroll(10);
        player.Wait(1);
        player.Check(MathF.Abs(Distance - PaddockLayout.Orbit.MinDistance) < 0.05f);
        player.Look("as near as the wheel goes");
        player.Scroll(-3);
    }

    private static void PickAnotherHorse(SimulatedPlayer player)
    {
        player.WaitUntil(() => AnotherInSight() is not null, LongestWait);
        // Asked again straight after the wait, with no frame between, to get the horse that ended
        // it.
        var other = AnotherInSight()!;
        player.MoveTo(FlankOf(other));
        player.Check(player.Sandbox.Engine.Host.Display.Cursor == Cursor.Hand);
        // Clicks where the pointer already is, so the spot that showed the hand is the one
        // pressed.
        player.Click(Input.PointerPosition);
        player.Wait(1.5f);
        // The pattern demands a single garland in the scene, and it must hang on the newly chosen
        // horse.
        player.Check(Active == other && Sight.Find("Garland") is [var garland] && garland.Transform.IsWithin(other.Transform));
        player.Look("a click on another horse selects it");
    }

    private static void WatchThemLive(SimulatedPlayer player)
    {
        player.WaitUntil(() => Active.AI.stateMachine.CurrentState is HorseAIPlayingState, LongestWait);
        player.Wait(1.2f);
        player.Check(Pose != AnimatorKeys.IdleStatePath, "the horse to be in the middle of a trick");
        player.Look("a trick");

        player.WaitUntil(() => Pose == AnimatorKeys.GrazeStatePath, LongestWait);
        player.Wait(2);
        player.Look("grazing");
    }

    /// <summary>
    /// Aims 0.6 above the ground, at the body and not at the hooves.
    /// </summary>
    private static Vector2 FlankOf(Horse horse) => Sight.PixelOf(horse.Transform.Position + Vector3.Up * 0.6f);

    // Only while all in view stand still, so that nobody walks in between before the click.
    private static Horse? AnotherInSight() => Roster.GetUserHorses().Where(IsInView).ToList() is var seen && !seen.Exists(IsWalking)
        ? seen.Find(horse => horse != Active && Pointer.TargetAt(FlankOf(horse))?.Transform.IsWithin(horse.Transform) == true)
        : null;

    /// <summary>
    /// Viewport shares, with a tenth kept free at the left, right and bottom. Z must be positive
    /// because points behind the camera project too.
    /// </summary>
    private static bool IsInView(Horse horse) =>
        Sight.Viewer!.WorldToViewport(horse.Transform.Position) is { X: > 0.1f and < 0.9f, Y: > 0.1f, Z: > 0 };

    private static bool IsWalking(Horse horse) => horse.Animator.HasTarget;
}
