using Hoofwick.Art.Horses;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Progression;

// The photo corner: the copy's point, the two cameras and the two displays, far below the paddock.
public sealed partial class CompetitionVisualManager
{
    public const int PhotoSize = 512;
    public const int LiveSize = 384;

    private const float FieldOfView = 24;

    /// <summary>How far the cameras look down on the horse, in degrees.</summary>
    private const float Elevation = 7;

    private const float LiveTowardsHead = 0.4f;
    private const float LiveCloser = 0.66f;

    /// <summary>Three-quarters on to the cameras, its head to their left, as the horses stand in their stalls.</summary>
    private const float HorseYaw = 145;

    /// <summary>Beyond the reach of every other camera, ray and path, and apart from the horse portraits' stage.</summary>
    private static readonly Vector3 CornerAt = new(1000, -1000, 0);

    public static GameObject Build()
    {
        Camera Camera(RenderTexture? target) => new()
        {
            FieldOfView = FieldOfView,
            Near = 0.5f,
            Far = 30,
            Layers = LayerMask.Of(LayerMasks.CompetitionPhoto),
            Backdrop = CameraBackdrop.Color,
            BackgroundColor = target is null ? Color.Clear : PhotoCorner.Palette.Canvas,
            Lighting = PhotoCorner.Lighting,
            Target = target,
        };

        var photo = Camera(new RenderTexture(PhotoSize, PhotoSize));
        var live = Camera(null);
        var point = new GameObject("Copy horse point").Turned(HorseYaw);
        var cameras = new GameObject("Cameras", new GameObject("Photo camera", photo), new GameObject("Live camera", live));
        // Dormant until a result is shown, so that the paddock makes none of the corner's meshes before that.
        var photoDisplay = PhotoCorner.Backdrop().Inactive();
        var liveDisplay = PhotoCorner.Stand().Inactive();
        var set = new GameObject("Photo set", point, cameras, photoDisplay, liveDisplay).Inactive();
        return new GameObject(
                "Competition photo",
                set,
                new CompetitionVisualManager
                {
                    copyHorseTransformPoint = point.Transform,
                    copyHorseRenderCamera = cameras,
                    parentObject = set,
                    ssCamera = photo,
                    ssCopyHorseDisplay = photoDisplay,
                    rtrCamera = live,
                    rtrCopyHorseDisplay = liveDisplay,
                })
            .At(CornerAt)
            .OnLayer(LayerMasks.CompetitionPhoto);
    }

    /// <summary>Steps both cameras back until the copy fills their pictures from its ears to its hooves, be it a foal or a Friesian.</summary>
    private void FrameCameras(Horse copy)
    {
        const float RoomToMove = 1.1f;

        var skeleton = copy.View.MeshDescriptor.Figure.Skeleton;
        var turn = copyHorseTransformPoint.LocalRotation;
        Vector3[] outline =
        [
            turn * skeleton.Muzzle, turn * skeleton.TailTip, turn * skeleton[HorseBone.EarLeft], turn * skeleton[HorseBone.EarRight],
            turn * skeleton[HorseBone.ForeHoofLeft], turn * skeleton[HorseBone.HindHoofRight],
        ];
        var (left, right) = (outline.Min(point => point.X), outline.Max(point => point.X));
        var top = outline.Max(point => point.Y);
        var middle = copyHorseTransformPoint.LocalPosition + new Vector3((left + right) / 2, top * 0.5f, 0);
        var halfView = MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);
        var distance = MathF.Max(top, right - left) * RoomToMove / 2 / halfView + MathF.Abs(outline.Min(point => point.Z));
        var head = copyHorseTransformPoint.LocalPosition + (outline[0] + outline[2]) / 2;
        Aim(ssCamera, middle, distance);

        // The result's picture is small, so it comes closer to the head, where the ribbon is worn.
        Aim(rtrCamera, Vector3.Lerp(middle, head, LiveTowardsHead), distance * LiveCloser);
    }

    private static void Aim(Camera camera, Vector3 target, float distance)
    {
        var pitch = Elevation * Maths.DegreesToRadians;
        camera.GameObject.At(target + new Vector3(0, MathF.Sin(pitch), -MathF.Cos(pitch)) * distance).Facing(target);
    }
}
