using Hoofwick.Art.World;

namespace Hoofwick.Game.Stable;

public sealed partial class StableActivity
{
    /// <summary>The connector's run through the hall takes about a second and a half after a swipe past the end.</summary>
    private const float ConnectorReactivity = 0.22f;

    /// <summary>The ring of sections, each with its stalls, its aisle and its way on to the next, and the camera that follows them.</summary>
    public static GameObject Build()
    {
        var records = Links.Stables.Home.Require().stalls;
        var sections = Enumerable.Range(0, records.Count / StableLayout.StallCount)
            .Select(index => Section(index, records.GetRange(index * StableLayout.StallCount, StableLayout.StallCount)))
            .ToArray();
        var stalls = sections.SelectMany(section => section.stalls).ToArray();
        var camera = Staging.ActivityCamera(out var lens).With(new StableCameraMover().Keep(out var mover));
        // The stalls stay in sight while the stable's other activities (decorating the hall or a stall) are played, so they stand
        // beside the activity's own object, which is switched off whenever another activity takes over.
        return new GameObject(
            "Stable",
            new GameObject("Sections", sections.Select(section => section.GameObject)),
            new GameObject(
                "Stable activity",
                camera,
                new StableActivity
                {
                    activityReference = Links.Activities.Stable,
                    activityCamera = lens,
                    hud = Links.Huds.Main,
                    tutorial = Links.Tutorials.BuyStalls,
                    ambientSound = SoundType.AmbientStable,
                    music = SoundType.MusicStable,
                    cameraMover = mover,
                    stableSections = sections,
                },
                new StableController
                {
                    horseTransforms = [.. stalls.Select(stall => stall.HorseTransform)],
                    buttonTransforms = [.. stalls.Select(stall => stall.buttonTransform)],
                }).Inactive());
    }

    private static StableSection Section(int index, List<StableAsset.Stall> records)
    {
        var stalls = records.Select((record, i) => StallAt(StableLayout.Stalls[i], record)).ToArray();
        var aisle = Path("Aisle", StableLayout.AislePath, out var aisleCamera);
        aisleCamera.snapValues = [.. StableLayout.AisleStops];
        aisleCamera.useLimits = true;
        aisleCamera.limits = new(-StableLayout.Overshoot, 1 + StableLayout.Overshoot);
        var connector = Path("Connector", StableLayout.ConnectorPath, out var connectorCamera);
        connectorCamera.snapValues = [0, 1];
        connectorCamera.snapReactivity = ConnectorReactivity;
        var section = new StableSection
        {
            sectionIndex = index,
            stalls = stalls,
            splineCameraController = aisleCamera,
            nextSectionSplineConnectorController = connectorCamera,
        };
        new GameObject($"Section {index}", [section, .. stalls.Select(stall => stall.GameObject), aisle, connector]);
        return section;
    }

    // The stall stands at the middle of its gate, and its interior is furnished from there.
    private static Stall StallAt(StallLayout layout, StableAsset.Stall record)
    {
        var gate = Vector3.Right * layout.X;
        var horse = Staging.Mark("Horse", layout.Horse).At(layout.Horse.Position - gate);
        var button = new GameObject("Button").At(layout.Button.Position - gate).Turned(layout.Button.Yaw + 180);
        var plate = StallNamePlate.Build(layout.NamePlate with { Position = layout.NamePlate.Position - gate });
        var stall = new Stall
        {
            StallTag = record.tag,
            HorseTransform = horse.Transform,
            buttonTransform = button.Transform,
            namePlate = plate.Get<StallNamePlate>(),
            unlockWithLogin = record.unlockWithLogin,
        };
        new GameObject($"Stall {record.tag.Load()?.AssetName}", stall, horse, button, plate, InteriorDecorativeStall.Build(record.tag)).At(gate);
        return stall;
    }

    // A straight path, which goes on beyond its ends so that a drag can overshoot them.
    private static GameObject Path(string name, (Vector3 From, Vector3 To) ends, out SplineCameraController controller)
    {
        var along = ends.To - ends.From;
        var spline = new Spline { p0 = ends.From, p1 = ends.To, k0 = along, k1 = -along, updateChildRotation = false, clamp = false, val = 0 };
        controller = new SplineCameraController { snapValues = [] };
        var eye = new GameObject($"{name} camera", controller);
        eye.Transform.LocalRotation = StableLayout.AisleRotation;
        return new GameObject(name, spline, eye);
    }
}
