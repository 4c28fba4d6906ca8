/*
 * Builds the outdoor home scene and readies it on each entry. Build assembles the horses' parent,
 * the spawn points, the decoration holder and the camera, and hands the same objects to the
 * components that place horses and aim the view. OnSetup then settles which horse is active before
 * anything that depends on it, and OnExit takes back the speech bubble flag.
 */
using Hoofwick.Art.World;

namespace Hoofwick.Game.Stable;

/// <summary>The home screen outdoors, where the horses of the active horse's section live their own lives.</summary>
public sealed class PaddockActivity : Activity
{
    /// <summary>Holds what the player has put up in the paddock, which other activities may hide.</summary>
    public required GameObject decoration;

    public static GameObject Build()
    {
        // Made ahead of the tree because the orbit camera, the placer and the tree itself all need
        // this one object.
        var horses = new GameObject("Horses");
        var points = new GameObject("Spawn points", PaddockLayout.SpawnPoints.Select(spot => Staging.Mark("Spawn point", spot)));
        var orbit = OrbitCamera(PaddockLayout.Orbit, horses.Transform);
        return new GameObject(
            "Paddock",
            horses,
            points,
            new GameObject("Decoration").Keep(out var decoration),
            Staging.ActivityCamera(out var camera).With(new CameraTouchInput { manualCamera = orbit }, orbit),
            new PaddockActivity
            {
                activityReference = Links.Activities.Paddock,
                activityCamera = camera,
                hud = Links.Huds.Main,
                tutorial = Links.Tutorials.Camera,
                decoration = decoration,
            },
            new ActivityComponents.HorsePlacer { horseParent = horses.Transform, spawnPointContainer = points.Transform },
            new ActivityComponents.HorseNavigation(),
            new ActivityComponents.HorseAI(),
            new ActivityComponents.HorseSelection(),
            new ActivityComponents.CameraTargeting { cameraController = orbit }).Inactive();
    }

    protected override void OnSetup(ActivityParameters? parameters)
    {
        var horses = Core.Get<HorseManager>();
        horses.RemoveInactiveHorses(fromPaddock: true);
        // Takes the first horse not in a competition, even if another was active; with none at
        // home the active horse stays as it was, possibly null.
        if (horses.GetUserHorses().FirstOrDefault(horse => !horse.IsInCompetition) is { } atHome)
            horses.SetActiveHorse(atHome);
        horses.ActiveHorse?.EnableAllEquippedCosmetics();
        Core.Get<VisitorManager>().ShowSpeechBubble = true;
        decoration.SetActive(true);
        // Zoom 1 is the nearest distance, so a foal is first seen close up. This must follow the
        // choice of active horse above.
        if (horses.ActiveHorse?.LifeStage == LifeStage.Foal)
            ActivityCamera!.GameObject.Get<LegacyManualCameraController>().startZoom = 1;
    }

    protected override void OnExit() => Core.Get<VisitorManager>().ShowSpeechBubble = false;

    /// <summary>
    /// The turn is left unbounded, while pitch and distance keep to the limits. Zoom runs from 0 at
    /// the farthest to 1 at the nearest: with distances from 2 to 10, a start at 4 gives (4 - 10) /
    /// (2 - 10) = 0.75.
    /// </summary>
    internal static LegacyManualCameraController OrbitCamera(OrbitLimits limits, Transform horses) => new()
    {
        lookAtOffset = Vector3.Up * limits.LookAtHeight,
        minAngle = float.MinValue,
        maxAngle = float.MaxValue,
        minHeightAngle = limits.MinPitch,
        maxHeightAngle = limits.MaxPitch,
        minFollowDistance = limits.MinDistance,
        maxFollowDistance = limits.MaxDistance,
        startCameraDirection = limits.StartDirection,
        startHeightAngle = limits.StartPitch,
        startZoom = Maths.InverseLerp(limits.MaxDistance, limits.MinDistance, limits.StartDistance),
        bystanders = horses,
    };
}
