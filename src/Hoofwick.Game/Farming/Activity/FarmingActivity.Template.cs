using Hoofwick.Art.Farming;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Farming;

// The farm's tools at their places about the beds, which are seen from the paddock too, and the activity with its camera.
public sealed partial class FarmingActivity
{
    /// <summary>How high the can's grip is carried, so that it showers the crops from just above them.</summary>
    private const float CanHeight = 1.1f;

    /// <summary>How high the barrow's axle is carried: its wheel clears the beds' edges.</summary>
    private const float BarrowHeight = 0.45f;

    private const float SurfaceThickness = 0.02f;

    /// <summary>The barrow tips with its wheel to the west, so that the farm's camera sees it from the side.</summary>
    private const float BarrowPouringYaw = 270;

    /// <summary>The can is small from the farm's camera, so the hand may take it from well around it.</summary>
    private static readonly Vector3 CanGripSize = new(0.7f, 0.75f, 1);

    private static readonly Vector3 CanGripCentre = new(0, -0.22f, 0.1f);

    private static readonly Vector3 BarrowSize = new(1, 0.85f, 1.75f);
    private static readonly Vector3 ShopBarrowSize = new(1, 1.35f, 1.7f);

    /// <summary>What the tools are carried over: all of the farm, and the ground around it that the camera sees.</summary>
    private static readonly Vector2 SurfaceSize = new(34, 26);

    private static readonly LayerMask Beds = LayerMask.Of(LayerMasks.Props);

    public static GameObject Build() => Build(ThemePalette.Default);

    public static GameObject Build(ThemePalette palette)
    {
        var can = WateringCanTool(palette, out var canSurface, out var canImpact);
        var barrow = WheelbarrowTool(palette, out var barrowSurface, out var barrowImpact);
        var shop = ShopWheelbarrow(palette, out var opener);
        barrow.Get<FertilizerWheelbarrow>().shopWheelbarrow = shop;
        return new(
            "Farm tools",
            can,
            canSurface,
            canImpact,
            barrow,
            barrowSurface,
            barrowImpact,
            shop,
            Bags(),
            new GameObject(
                "Farming",
                Staging.ActivityCamera(PaddockLayout.Farm, out var camera),
                new FarmingActivity
                {
                    activityReference = Links.Activities.Farming,
                    activityCamera = camera,
                    hud = Links.Huds.Farming,
                    wateringCan = can,
                    wheelbarrow = barrow,
                    openShopFertilizer = opener,
                    StartCardProduct = Links.Products.Fertilizer.Upcast<PurchasableAsset>()!,
                }).Inactive());
    }

    // The can turns about its grip, which the hand holds.
    private static GameObject WateringCanTool(ThemePalette palette, out GameObject surface, out GameObject impact)
    {
        var spot = PaddockLayout.WateringCan;
        var can = Art.Farming.WateringCan.Build(palette).At(spot.Position + Vector3.Up * Art.Farming.WateringCan.GripHeight);
        can.Transform.LocalRotation = spot.Rotation;
        var rose = can.FindChild(Art.Farming.WateringCan.Shower)!;
        surface = DragSurface("Can's reach", CanHeight);
        impact = Impact("Can's impact");
        var drag = new DraggableObject { dragSurfaceColliders = [surface.Get<Collider>()], Enabled = false };
        return can.With(
            new BoxCollider(CanGripSize, CanGripCentre),
            Aim(rose, out var aim),
            drag,
            new ToolGrip { drag = drag },
            new SimpleRaycaster { raycastTransform = aim, impactLayerMask = Beds, Enabled = false },
            new WateringCan
            {
                stream = rose,
                waterParticles = rose.Get<ParticleSystem>(),
                impact = impact,
                dragSurface = surface,
                canTiltRotation = (spot.Rotation * Art.Farming.WateringCan.Pouring).EulerAngles,
                Enabled = false,
            });
    }

    // The barrow turns about its axle, so that it tips forward over the wheel.
    private static GameObject WheelbarrowTool(ThemePalette palette, out GameObject surface, out GameObject impact)
    {
        var spot = PaddockLayout.Wheelbarrow;
        var barrow = Wheelbarrows.BuildFertilizer(palette).At(spot.Position + spot.Rotation * Wheelbarrows.Axle);
        barrow.Transform.LocalRotation = spot.Rotation;
        var lip = barrow.FindChild(Wheelbarrows.Pour)!;
        surface = DragSurface("Barrow's reach", BarrowHeight);
        impact = Impact("Barrow's impact");
        var fertilizer = new FertilizerWheelbarrow
        {
            impact = impact,
            dragSurface = surface,
            fertilizerMesh = barrow.FindChild(Wheelbarrows.Load),
            fertilizerParticles = lip.Get<ParticleSystem>(),
            canTiltRotation = (Quaternion.Euler(0, BarrowPouringYaw, 0) * Wheelbarrows.Pouring).EulerAngles,
            Enabled = false,
        };
        var press = new WheelbarrowButton { fertilizerWheelbarrow = fertilizer };
        var drag = new DraggableObject { dragSurfaceColliders = [surface.Get<Collider>()], Enabled = false };
        return barrow.With(
            new BoxCollider(BarrowSize, new(0, BarrowSize.Y / 2 - Wheelbarrows.WheelRadius, -Wheelbarrows.Axle.Z)),
            Aim(lip, out var aim),
            drag,
            new ToolGrip { drag = drag },
            new SimpleRaycaster { raycastTransform = aim, impactLayerMask = Beds, Enabled = false },
            fertilizer,
            press,
            new PhysicalButton { onClickEvent = press.OnButtonClick });
    }

    /// <summary>The barrow under an awning, which opens the shop; it stands there only on the farm, while no fertilizer is owned.</summary>
    private static GameObject ShopWheelbarrow(ThemePalette palette, out OpenShopWheelbarrow opener)
    {
        var spot = PaddockLayout.ShopWheelbarrow;
        opener = new OpenShopWheelbarrow();
        return Wheelbarrows.BuildShop(palette).Named("Shop wheelbarrow").At(spot.Position).Turned(spot.Yaw)
            .With(new BoxCollider(ShopBarrowSize, Vector3.Up * ShopBarrowSize.Y / 2), opener, new PhysicalButton { onClickEvent = opener.OpenShowClick })
            .Inactive();
    }

    private static GameObject Bags()
    {
        var bags = PaddockLayout.FertilizerBags.Select((spot, i) => FertilizerBag.Build(i).At(spot.Position).Turned(spot.Yaw)).ToList();
        return new GameObject("Fertilizer bags", new FertilizerBags { fertilizerBagList = bags }).With(bags);
    }

    /// <summary>An unseen, level pane that a tool is carried on, which rays pass through.</summary>
    private static GameObject DragSurface(string name, float height)
    {
        var size = new Vector3(SurfaceSize.X, SurfaceThickness, SurfaceSize.Y);
        return new GameObject(name, new BoxCollider(size) { IsZone = true }).At(PaddockLayout.Farm.Spot.Position + Vector3.Up * height).Inactive();
    }

    private static GameObject Impact(string name) => new GameObject(name).Inactive();

    /// <summary>Where a tool's ray starts: high over the point that it pours from.</summary>
    private static GameObject Aim(GameObject point, out Transform aim)
    {
        var line = new GameObject("Aim", new PlumbLine { point = point.Transform });
        aim = line.Transform;
        return line;
    }
}
