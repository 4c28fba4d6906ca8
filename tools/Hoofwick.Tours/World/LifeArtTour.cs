/*
 * Spawns the stable with a camera and an empty object at each of the cat's perches, then takes
 * pictures while time runs on between them. One cat serves for all: its animator is triggered for
 * the pastimes on the first perch, and it is then moved by changing its parent. The lanterns are
 * added last, each with its own motion. CatPerches, Stalls and HallX come from StableLayout
 * through the static using.
 */
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;
using Hoofwick.Game.UI;
using static Hoofwick.Art.World.StableLayout;

namespace Hoofwick.Tours;

/// <summary>
/// Looks at the life in the stable: the cat at each of its pastimes close up, on each of its perches from the aisle, and the
/// hall's lanterns swinging and bobbing on their hooks.
/// </summary>
public sealed class LifeArtTour : Tour
{
    private static readonly ThemePalette Palette = ThemePalette.Default;
    private static readonly Model Lantern = new("Hanging lantern", HangingLantern);

    public override string Name => "life-art";

    public override void Play(SimulatedPlayer player)
    {
        Lighting.Current = Palette.StableLighting;
        // Each perch object carries the place and heading, so the cat needs only the right parent.
        // The array keeps the order of CatPerches, and ShowPerches uses one index for both.
        var perches = CatPerches.Select((perch, i) => new GameObject($"Perch {i + 1}").At(perch.Position).Turned(perch.Yaw)).ToArray();
        var scene = new GameObject("Stable",
                StableInterior.Of(Palette).Build(),
                new GameObject("Camera", new Camera()).Keep(out var camera),
                new GameObject("Perches", perches))
            .Spawn();
        var cat = Cat.Build().Spawn(perches[0].Transform);
        player.WaitUntil(() => scene.FindAllInChildren<Scenery>().All(scenery => scenery.IsReady));

        ShowPastimes(player, camera, cat, CatPerches[0]);
        ShowPerches(player, camera, cat, perches);
        ShowLanterns(player, camera, scene);
        scene.Destroy();
        player.WaitFrames();
    }

    private static void ShowPastimes(SimulatedPlayer player, GameObject camera, GameObject cat, Mount perch)
    {
        var animator = cat.Get<Animator>();
        player.Show(camera, "the cat sitting, close up", CloseUp(perch, 0.9f, 20));
        player.Show(camera, "the cat sitting, from its side", CloseUp(perch, 0.9f, 80));
        // The moments are waits one after another, not times from the start: the stretch is
        // pictured about 0.8, 2.0 and 2.9 seconds after its trigger.
        foreach (var (pastime, moments) in ((string, float[])[])
                 [(Cat.Wash, [1.2f, 1.4f]), (Cat.Stretch, [0.8f, 1.2f, 0.9f]), (Cat.Sleep, [2]), (Cat.Walk, [0.3f, 0.25f])])
        {
            // Going back to sitting, and giving that a moment to take hold, lets each pastime
            // start from the same pose whatever the last one was.
            animator.Play(Cat.Sit);
            player.WaitFrames();
            animator.SetTrigger(pastime);
            for (var i = 0; i < moments.Length; i++)
            {
                player.Wait(moments[i]);
                player.Show(camera, $"the cat, {pastime.ToLowerInvariant()} {i + 1}", CloseUp(perch, 0.85f, i % 2 == 0 ? 25 : 70));
            }
        }

        animator.Play(Cat.Sit);
    }

    private static void ShowPerches(SimulatedPlayer player, GameObject camera, GameObject cat, GameObject[] perches)
    {
        for (var i = 0; i < perches.Length; i++)
        {
            // Without keeping the world placement, the cat takes on the new perch's place and
            // heading; keeping it would leave the cat where it was.
            cat.Transform.SetParent(perches[i].Transform, keepWorldPlacement: false);
            player.WaitFrames();
            player.Show(camera, $"the cat on perch {i + 1}, from the aisle", CloseUp(CatPerches[i], 2.4f, 10, height: 1.3f));
        }

        cat.Transform.SetParent(perches[0].Transform, keepWorldPlacement: false);
        player.Show(camera, "the cat from the stable's camera by stall 1", Stalls[0].View);
        player.Show(camera, "the cat from the stable's camera by stall 3", Stalls[2].View);
    }

    private static void ShowLanterns(SimulatedPlayer player, GameObject camera, GameObject scene)
    {
        var hook = new Vector3(HallX - 1.2f, 2.25f, -1.2f);
        Lantern.Build().At(hook).With(new SwingingMotionAnimator { amplitude = 0.05f, frequency = 0.6f }).Spawn(scene.Transform);
        Lantern.Build().At(hook + new Vector3(1.2f, 0.1f, 0))
            .With(new PingPongTween { targetPosition = Vector3.Up * 0.06f, time = 1.6f }).Spawn(scene.Transform);
        // The lanterns hang 1.2 apart, so looking 0.6 along from the first hook puts both evenly
        // in the picture.
        var view = new Stage(new(hook.X, hook.Z), Eye: hook + new Vector3(0.6f, -0.7f, -2.6f), LookAt: hook + new Vector3(0.6f, -0.3f, 0));
        foreach (var moment in (float[])[0.2f, 0.4f, 0.4f])
        {
            player.Wait(moment);
            player.Show(camera, "the hall's lanterns, one swinging and one bobbing", view);
        }
    }

    /// <summary>
    /// The model's origin is the hook: the rod runs up to it and the lantern hangs 0.62 below, so a
    /// turn about the origin swings the whole thing from its top.
    /// </summary>
    private static Shape HangingLantern() =>
        Furnishings.Lantern(Palette).At(0, -0.62f, 0) + Shapes.Tube([new(0, -0.25f, 0), Vector3.Zero], 0.006f, 0.006f, 4).Painted(Palette.Iron);

    /// <summary>A view of a perch from in front of it, turned from its heading by some degrees.</summary>
    private static Stage CloseUp(Mount perch, float distance, float turn, float height = 0.35f)
    {
        // A turn of 0 looks at the perch from straight ahead. The height counts from the perch
        // itself: the 0.16 that lifts the look point is taken off again, so the default 0.35 puts
        // the eye 0.19 above that point.
        var away = Quaternion.Euler(0, perch.Yaw + turn, 0) * Vector3.Forward * distance;
        var look = perch.Position + Vector3.Up * 0.16f;
        return new(new(perch.Position.X, perch.Position.Z, perch.Yaw), Eye: look + away + Vector3.Up * (height - 0.16f), LookAt: look);
    }
}
