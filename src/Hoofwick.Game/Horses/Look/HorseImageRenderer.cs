using Hoofwick.Art.Horses;

namespace Hoofwick.Game.Horses;

/// <summary>Films a living double of a horse on a hidden stage, for windows to show as a <see cref="RawImage"/>.</summary>
public sealed class HorseImageRenderer : Manager
{
    private const int TextureSize = 512;
    private const float FieldOfView = 22;
    private const float Elevation = 6;

    /// <summary>Beyond the reach of every other camera, ray and path.</summary>
    private const float StageDepth = 1000;

    public required Transform foalProfileTransform;
    public required Transform adultProfileTransform;
    public required Transform showroomTransform;
    public required Camera cam;

    /// <summary>The picture: square, with the whole horse on a clear background.</summary>
    public RenderTexture Texture { get; } = new(TextureSize, TextureSize);

    /// <summary>The double, which shares the record of its original; null while there is no picture.</summary>
    public Horse? Horse { get; private set; }

    public static GameObject Build()
    {
        var camera = new Camera
        {
            FieldOfView = FieldOfView,
            Near = 1,
            Far = 20,
            Layers = LayerMask.Of(LayerMasks.UIHorse),
            Backdrop = CameraBackdrop.Color,
            Lighting = new()
            {
                ToSun = Quaternion.Euler(-40, 25, 0) * Vector3.Forward,
                SkyLight = Color.Hex(0xC2C8D6),
                GroundLight = Color.Hex(0xB0A088),
                ShadowStrength = 0.7f,
                ShadowDistance = 12,
            },
        };
        return new GameObject(
            nameof(HorseImageRenderer),
            new GameObject("Camera", camera).Inactive(),
            new GameObject("Foal Profile").Turned(-54).Keep(out var foal),
            new GameObject("Adult Profile").Turned(-54).Keep(out var adult),
            new GameObject("Showroom").Turned(52).Keep(out var showroom),
            new HorseImageRenderer
            {
                cam = camera,
                foalProfileTransform = foal.Transform,
                adultProfileTransform = adult.Transform,
                showroomTransform = showroom.Transform,
            }).At(0, -StageDepth, 0);
    }

    public void SetupProfileImage(Horse targetHorse) =>
        Show(targetHorse, targetHorse.LifeStage == LifeStage.Adult ? adultProfileTransform : foalProfileTransform);

    public void SetupShowroomImage(Horse targetHorse) => Show(targetHorse, showroomTransform);

    /// <summary>Puts the double and everything on it on a layer. Only the stage's camera sees <see cref="LayerMasks.UIHorse"/>.</summary>
    public void SetHorseLayerMask(int layerMask) => Horse?.GameObject.OnLayer(layerMask);

    public void Cleanup()
    {
        Horse?.GameObject.Inactive().Destroy();
        Horse = null;
        cam.GameObject.SetActive(false);
    }

    private void Show(Horse original, Transform point)
    {
        Cleanup();

        // Without a set-up the double follows neither the date nor star claims, so it never changes the record.
        Horse = Core.Get<HorseManager>().horseRootPrefab.Require().Template.Instantiate(point).Get<Horse>();
        Horse.Rebuild(original.Model);
        Horse.View.ToggleBridle(original.View.MeshDescriptor.Bridle.GameObject.ActiveSelf);
        Horse.Animator.Idle = true;
        SetHorseLayerMask(LayerMasks.UIHorse);

        Frame(Horse.View.MeshDescriptor.Figure.Skeleton, point);
        cam.Target = Texture;
        cam.GameObject.SetActive(true);
    }

    /// <summary>Steps back until the horse fills the picture, be it a Shetland foal or a Friesian.</summary>
    private void Frame(HorseSkeleton skeleton, Transform point)
    {
        const float RoomToMove = 1.38f;

        var height = skeleton[HorseBone.EarLeft].Y;
        var nose = (point.LocalRotation * skeleton.Muzzle).X;
        var tail = (point.LocalRotation * skeleton.TailTip).X;
        var middle = new Vector3((nose + tail) / 2, height * 0.52f, 0);
        var distance = MathF.Max(height, MathF.Abs(nose - tail)) * RoomToMove / 2 / MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);
        cam.GameObject.At(middle + Quaternion.Euler(-Elevation, 0, 0) * Vector3.Forward * distance).Facing(middle);
    }
}
