/*
 * Takes pictures of the default paddock and then of the default stable, each as a scene of its own
 * that is destroyed at the end of its method. The paddock is circled on the game's own orbit
 * first, and then seen from its stages and from some free viewpoints. All pictures go through a
 * local Show, which places the horse and the camera for a stage before the picture is taken. The
 * stable's half of the class shares the number of directions.
 */
using Hoofwick.Art.Horses;
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;
using Hoofwick.Game;

namespace Hoofwick.Tours;

/// <summary>Looks at the paddock and the stable from all round, and at each of their stages.</summary>
public sealed partial class WorldTour : Tour
{
    /// <summary>
    /// Used for the paddock's orbit and for the stable's photo turn alike, so a change alters the
    /// number of pictures in both.
    /// </summary>
    private const int Directions = 8;

    public override string Name => "world";

    public override void Play(SimulatedPlayer player)
    {
        ShowPaddock(player);
        ShowStable(player);
    }

    private static void ShowPaddock(SimulatedPlayer player)
    {
        var paddock = Paddock.Of(ThemePalette.Default);
        Lighting.Current = ThemePalette.Default.Lighting;
        // Keep hands out the camera and the horse while the scene is being put together, so that
        // the local functions below can move them later.
        var scene = new GameObject("Paddock",
            paddock.BuildGrounds(), paddock.BuildBarn(), paddock.BuildFence(), PaddockLife.Build(ThemePalette.Default),
            new GameObject("Camera", new Camera()).Keep(out var camera),
            new HorseFigure(HorseCoats.Of(Breed.Mustang)[0], HorseAge.Adult).Root.Keep(out var horse)).Spawn();
        player.WaitUntil(() => scene.FindAllInChildren<Scenery>().All(scenery => scenery.IsReady));

        var (orbit, spot) = (PaddockLayout.Orbit, PaddockLayout.SpawnPoints[0]);
        // Eight steps of 45° from the orbit's start: i = 2 is captioned "paddock 3" and stands 90°
        // on. The division is done in floats, so a count that does not divide 360 would still
        // spread evenly.
        for (var i = 0; i < Directions; i++)
            Orbit($"paddock {i + 1}", orbit.StartDirection + 360f * i / Directions, orbit.StartPitch, orbit.StartDistance);
        Orbit("paddock from the highest orbit", orbit.StartDirection, orbit.MaxPitch, orbit.MaxDistance);
        Show("from the grass", new(spot, Eye: spot.Position + new Vector3(-1.5f, 0.45f, 4), LookAt: spot.Position + Vector3.Up));
        Show("overview", PaddockLayout.Overview);
        Show("barn", new(PaddockLayout.Yard.Spot, Eye: new(-14, 2.6f, -13),
            LookAt: PaddockLayout.Barn.Position + Vector3.Up * 3.4f));
        Show("yard", PaddockLayout.Yard);
        // Eye and look-at point are offsets from the mobile's own position, so the view follows if
        // the mobile is moved. The dragonfly's view is tied to the start of its flight in the same
        // way.
        var mobile = PaddockLife.MobileSpot.Position;
        Show("the horse mobile", new(spot, Eye: mobile + new Vector3(-2.6f, 1.7f, 0.9f), LookAt: mobile + new Vector3(0, 1.6f, 0)));
        var darting = Dragonflies.PaddockFlights[2].From;
        Show("a dragonfly in the flowers", new(spot, Eye: darting + new Vector3(-0.6f, 0.45f, -0.55f), LookAt: darting));
        // Only the horse's spot is replaced: it waits at the spawn point while the camera takes
        // the farm's own view.
        Show("farm", PaddockLayout.Farm with { Spot = spot });
        Show("training ground", PaddockLayout.Training);
        // Here the eye is replaced instead, so the horse and the point looked at stay those of the
        // training stage.
        Show("along the training ground", PaddockLayout.Training with { Eye = new(-27, 1.8f, -28) });
        Show("pond", new(spot, Eye: new(-30, 3.4f, -12), LookAt: new(-42, 1.2f, -5)));
        Show("splash", PaddockLayout.Splash);
        Show("creation", PaddockLayout.Creation);
        Show("the visitor's place", PaddockLayout.Visitor with { Spot = spot });
        Show("first decoration", PaddockLayout.FirstDecoration);
        Show("second decoration", PaddockLayout.SecondDecoration);
        Show("fence decoration", PaddockLayout.FenceDecoration with { Spot = spot });
        Show("barn decoration", PaddockLayout.BarnDecoration with { Spot = spot });
        Show("the valley", new(spot, Eye: new(-62, 26, -58), LookAt: new(-10, 2, 0)));
        scene.Destroy();

        // Turns an orbit position into a stage. The horse stays at the spawn point, and the camera
        // looks at a point LookAtHeight above the horse's spot, not at the ground.
        void Orbit(string caption, float direction, float pitch, float distance) => Show(caption, new(
            spot, OrbitLimits.Eye(spot.Position, direction, pitch, distance), spot.Position + Vector3.Up * orbit.LookAtHeight));

        void Show(string caption, Stage stage) => player.Show(camera, horse, caption, stage);
    }
}
