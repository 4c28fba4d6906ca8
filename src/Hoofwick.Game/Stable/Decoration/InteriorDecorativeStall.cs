using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;
using Specific = Hoofwick.Game.Stable.InteriorDecorationPlacementSpecific;

namespace Hoofwick.Game.Stable;

/// <summary>The decoration spots of one stall, with the camera and the horse's place while the player decorates it.</summary>
public sealed class InteriorDecorativeStall : Component
{
    public required Link<TagAsset> stallTag;
    public required List<InteriorDecorativeAnchorPoint> anchorPoints;
    public required Camera camera;

    /// <summary>Where the horse stands while its stall is decorated, with every spot in the camera's sight.</summary>
    public required Transform horseSpot;

    public Link<TagAsset> StallTag => stallTag;

    public IReadOnlyList<InteriorDecorativeAnchorPoint> AnchorPoints => anchorPoints;

    public Camera Camera => camera;

    /// <summary>
    /// The spots of a stall, to stand at the middle of its gate and face into it: the big and the small feeder, the picture and
    /// the extra, each with its default item, and the frame of the horse's show photo.
    /// </summary>
    public static GameObject Build(Link<TagAsset> stallTag)
    {
        var stall = new StallLayout(0);
        var furniture = StallFurniture.Of(ThemePalette.Default);
        GameObject[] spots =
        [
            Spot("Big feeder", stall.BigFeeder, CosmeticPlacement.InteriorFeeder, Specific.FeederBig, furniture.BigFeeder),
            Spot("Small feeder", stall.SmallFeeder, CosmeticPlacement.InteriorFeeder, Specific.FeederSmall,
                furniture.SmallFeeder),
            Spot("Picture", stall.Picture, CosmeticPlacement.InteriorPicture, Specific.None, furniture.Picture),
            Spot("Extra", stall.Extra, CosmeticPlacement.InteriorAdditional, Specific.None, null),
        ];
        var horse = Staging.Mark("Horse spot", stall.Decorating.Spot);
        return new GameObject(
            "Interior decoration",
            [
                .. spots,
                DecorationImageLoader.Build(stall.Photo, PhotoFrame.Of(ThemePalette.Default)),
                horse,
                DecorativeHUD.ClearOfTheBoard(Staging.ActivityCamera(stall.Decorating, out var camera)),
                new InteriorDecorativeStall
                {
                    stallTag = stallTag,
                    anchorPoints = [.. spots.Select(spot => spot.Get<InteriorDecorativeAnchorPoint>())],
                    camera = camera,
                    horseSpot = horse.Transform,
                },
            ]);
    }

    private static GameObject Spot(string name, Mount mount, CosmeticPlacement placement, Specific specifics, Model? item) =>
        new GameObject(name).At(mount.Position).Turned(mount.Yaw).With(new InteriorDecorativeAnchorPoint
        {
            placement = placement,
            cosmeticType = CosmeticAsset.CosmeticType.Interior,
            cosmeticPlacementSpecifics = specifics,
            defaultDecorationItem = item is null ? null : new(item.Build),
        });
}
