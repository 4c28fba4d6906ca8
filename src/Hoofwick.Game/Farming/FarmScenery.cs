using Hoofwick.Art.Farming;
using Hoofwick.Art.Goods;
using Hoofwick.Art.World;
using static Hoofwick.Game.Farming.SignWords;

namespace Hoofwick.Game.Farming;

/// <summary>
/// What the game tends in the paddock's farm corner: the six beds under <see cref="FarmingManager.FarmsParentName"/>, each
/// with its soil, its sign and its glimmer, the apple box with its sign, and the signs over the tools.
/// </summary>
public static class FarmScenery
{
    /// <summary>
    /// The height of a bare bed's box, its frame and soil. Seen from the farm's camera, a front bed's box no higher than this
    /// leaves the bed behind it uncovered; the box grows with the crop on it (<see cref="FarmField"/>).
    /// </summary>
    private const float BedHeight = 0.3f;

    /// <summary>How high the apple box's status floats over the box.</summary>
    private const float AppleBoxStatusHeight = 0.95f;

    private static readonly Vector3 AppleBoxSize = new(1.2f, 0.9f, 0.9f);
    private static readonly Vector2 ToolSignSize = new(150, 130);

    public static GameObject Build() => Build(ThemePalette.Default);

    public static GameObject Build(ThemePalette palette)
    {
        var farms = Beds(palette, out var signs);
        return new(
            "Farm",
            farms,
            signs,
            Box(palette, farms),
            ToolSign<WateringStatusSign>("Watering sign", PaddockLayout.WateringSign, Icons.WateringCan),
            ToolSign<FertilizerBagStatusSign>("Fertilizer sign", PaddockLayout.FertilizerSign, GoodsPictures.Fertilizer));
    }

    // The beds are numbered from 1, front row first, as the layout lists them; the second is the tutorials' bed. Each bed has
    // a post, where its sign stands, and the signs are drawn at once, by an object beside the beds, which are all that the
    // farm's parent holds.
    private static GameObject Beds(ThemePalette palette, out GameObject signs)
    {
        var middle = PaddockLayout.Farm.Spot.Position;
        var posts = PaddockLayout.Fields.Select(_ => new GameObject("Field sign").At(FieldSign.OnBed)).ToList();
        signs = new GameObject("Field signs", FieldSign.BuildRow(palette, posts.ConvertAll(post => post.Transform)));
        return new GameObject(
                FarmingManager.FarmsParentName, PaddockLayout.Fields.Select((spot, i) => Bed(palette, $"Farm{i + 1}", posts[i]).At(spot.Position - middle)))
            .At(middle);
    }

    private static GameObject Bed(ThemePalette palette, string name, GameObject post)
    {
        var soil = FieldBed.Of(palette).Build();
        var glimmer = FarmParticles.BuildFertility().Inactive();
        var status = FarmFieldStatusSign.Build(out var sign, out var timesTwo).At(FieldSign.OnBed + FieldSign.Status);
        var field = new FarmField
        {
            StatusSign = sign,
            soil = soil.Get<Looks<SoilLook>>(),
            fertilizedParticleSystem = glimmer,
            times2Multiplier = timesTwo,
        };
        var collider = new BoxCollider(new(PaddockLayout.FieldSize, BedHeight, PaddockLayout.FieldSize), Vector3.Up * BedHeight / 2);
        // The sign turns as the farm's middle is seen, which lies three levels above it, so that every sign of the farm
        // and the apple box's lie square to the farm's camera.
        var bed = new GameObject(name, field, collider, soil, glimmer, post, OnlyOnTheFarm(status)).Tagged(ObjectTags.FarmField);
        bed.Layer = LayerMasks.Props;
        return bed;
    }

    private static GameObject Box(ThemePalette palette, GameObject farms)
    {
        var spot = PaddockLayout.AppleBox;
        var crate = Art.Farming.AppleBox.Of(palette).Build();
        var box = new AppleBox { ApplesObject = crate.FindChild(Art.Farming.AppleBox.Apples)!.Transform.Children[(int)AppleBoxLook.Full].GameObject };
        var status = AppleBoxStatusSign.Build(box, farms, out var sign).At(Vector3.Up * AppleBoxStatusHeight);
        box.StatusSign = sign;
        var collider = new BoxCollider(AppleBoxSize, Vector3.Up * AppleBoxSize.Y / 2);
        var apples = new GameObject("Apple box", box, collider, crate, OnlyOnTheFarm(status))
            .At(spot.Position)
            .Turned(spot.Yaw)
            .Tagged(ObjectTags.AppleBox);
        apples.Layer = LayerMasks.Props;
        return apples;
    }

    private static GameObject ToolSign<TSign>(string name, Vector3 place, Sprite? picture)
        where TSign : ToolStatusSign, new()
    {
        var bubble = Bubble(Anchor.Bottom, Icon(picture, BobbingIconSize)).With(new Bobbing()).Anchored(Anchor.Bottom).ClickThrough();
        return Ui.WorldCanvas(name, ToolSignSize, ToolSignSize.X * UnitMetres, Ui.Element("Sign", new TSign(), bubble).Stretched())
            .Pivoted(Anchor.Bottom)
            .At(place);
    }

    /// <summary>A sign's canvas is off until the farm's camera is switched on and shows it.</summary>
    private static GameObject OnlyOnTheFarm(GameObject status)
    {
        status.Get<Canvas>().Enabled = false;
        return status;
    }
}
