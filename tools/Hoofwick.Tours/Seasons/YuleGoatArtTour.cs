/*
 * Stages goats on a patch of winter ground, without starting a game, and takes captioned pictures
 * of them. Play waits until the scenery is ready, circles one goat, sets off its animator
 * triggers, and then puts the gathering in its place. The private Look aims the camera before each
 * picture. Both goat and gathering are spawned under the scene, whose destruction at the end
 * clears the stage.
 */
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Tours;

/// <summary>
/// Looks closely at the yule goats on the snow: a goat from its front, side and back, nodding, shaking its head and trotting,
/// and the gathering of the big goat with the five little ones.
/// </summary>
public sealed class YuleGoatArtTour : Tour
{
    private static readonly ThemePalette Palette = ThemePalette.Winter;

    public override string Name => "yule-goats-art";

    public override void Play(SimulatedPlayer player)
    {
        Lighting.Current = Palette.Lighting;
        var camera = new GameObject("Camera", new Camera());
        var scene = new GameObject("Snow", Paddock.Of(Palette).BuildGrounds(), camera).Spawn();
        var goat = YuleGoats.Build().With(YuleGoats.BuildSparkles()).At(-19, 0, -5.5f).Spawn(scene.Transform);
        player.WaitUntil(() => scene.FindAllInChildren<Scenery>().All(scenery => scenery.IsReady));

        foreach (var (turn, caption) in ((float, string)[])[(20, "front"), (90, "side"), (200, "back")])
            Look(player, camera, $"a yule goat, from its {caption}", goat.Transform.Position, 1.9f, turn);

        var animator = goat.Get<Animator>();
        // The moments are waits that add up: the nod is pictured about 0.45 and 0.75 seconds after
        // its trigger.
        foreach (var (trigger, moments) in ((string, float[])[])[(YuleGoats.Nod, [0.45f, 0.3f]), (YuleGoats.Shake, [0.35f, 0.2f])])
        {
            animator.SetTrigger(trigger);
            foreach (var (i, moment) in moments.Index())
            {
                player.Wait(moment);
                Look(player, camera, $"a yule goat, {trigger.ToLowerInvariant()} {i + 1}", goat.Transform.Position, 1.7f, 35);
            }

            player.Wait(1.5f);
        }

        animator.SetTrigger(YuleGoats.Run);
        // Again added up, so the trot is caught at about 0.5, 0.59 and 0.68 seconds, close enough
        // to show successive steps.
        foreach (var (i, moment) in ((float[])[0.5f, 0.09f, 0.09f]).Index())
        {
            player.Wait(moment);
            Look(player, camera, $"a yule goat trotting {i + 1}", goat.Transform.Position, 1.9f, 95);
        }

        goat.Destroy();
        var gathering = YuleGoats.BuildGathering().At(-19, 0, -5.5f).Spawn(scene.Transform);
        player.Wait(1);
        Look(player, camera, "the gathering", gathering.Transform.Position, 5.5f, 20, height: 2.2f);
        Look(player, camera, "the gathering, from its side", gathering.Transform.Position, 5, 75, height: 1.8f);
        scene.Destroy();
        player.WaitFrames();
    }

    private static void Look(SimulatedPlayer player, GameObject camera, string caption, Vector3 at, float distance, float turn,
        float height = 0.75f)
    {
        // The two shares of the height add up to the whole: at 2.2 the camera stands 2.2 above the
        // spot and looks down at a point 1.21 above it. A turn of 0 puts it on the forward side.
        var look = at + Vector3.Up * (height * 0.55f);
        camera.At(look + Quaternion.Euler(0, turn, 0) * Vector3.Forward * distance + Vector3.Up * (height * 0.45f)).Facing(look);
        player.WaitFrames();
        player.Look(caption);
    }
}
