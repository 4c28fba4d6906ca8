/*
 * Takes a picture of each ability of the renderer on the picnic corner. Play passes one camera
 * through the steps, which move it and change its lighting and effects, so each step starts from
 * the view the last one left. ShowLight puts the lighting back when it is done, and ShowEffects
 * ends by switching the camera off. The checks therefore come last, when the screen is free for
 * their own cameras.
 */
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Tours;

/// <summary>Shows each thing that the renderer does on one small scene.</summary>
public sealed class RenderingTour : Tour
{
    /// <summary>
    /// Left out by the main camera and the only layer of the portrait camera, so the crate of
    /// apples is seen through its picture alone.
    /// </summary>
    private const int StageLayer = 30;

    public override string Name => "rendering";

    public override void Play(SimulatedPlayer player)
    {
        PicnicCorner.Build().Spawn();
        new GameObject("Camera", new Camera { Layers = LayerMask.Everything.Without(StageLayer) }.Keep(out var camera)).Spawn();
        player.Wait(0.5f);

        ShowLight(player, camera);
        ShowCameraPictures(player);
        ShowEffects(player, camera);
        // The checks read pixels back, which calls for a player that takes pictures.
        if (player.TakesPictures)
            RenderingChecks.Run(player);
    }

    private static void ShowLight(SimulatedPlayer player, Camera camera)
    {
        camera.GameObject.At(-0.4f, 0.7f, -2.9f).Facing(new(-0.4f, 0.35f, -1));
        player.Look("Matte, sheen, two passes, glass and bones");

        camera.GameObject.At(0, 1.5f, -5).Facing(new(-5, 5.5f, -10));
        player.Look("Sun and clouds");

        camera.GameObject.At(-3, 4, -7).Facing(new(1, 0, 8));
        player.Look("Shadows and haze into the distance");

        camera.GameObject.At(0, 1.4f, -5.2f).Facing(new(0, 1, 0));
        player.Look("A fine afternoon");

        // The sun stands ahead of the camera, which looks along positive Z, and only about 13
        // degrees above the horizon.
        camera.Lighting = new()
        {
            ToSun = new(0.5f, 0.22f, 0.85f),
            Sun = Color.Hex(0xFFC080),
            SunIntensity = 1.5f,
            SkyLight = Color.Hex(0xA498B8),
            Fog = Color.Hex(0xF2C8A4),
            Sky = new() { Zenith = Color.Hex(0x6C78C0), Horizon = Color.Hex(0xFFCB9A), Clouds = Color.Hex(0xFFD8C8) },
        };
        player.Look("Against the evening sun");
        // Ends the evening, which would otherwise colour the pictures that follow.
        camera.Lighting = null;
    }

    private static void ShowCameraPictures(SimulatedPlayer player)
    {
        var portrait = new RenderTexture(256, 256);
        var lens = new Camera { Target = portrait, Layers = LayerMask.Of(StageLayer), Backdrop = CameraBackdrop.Color };
        // The card on the screen starts at Height - 286 and is 256 high, which leaves a margin of
        // 30 at the top, as at the left.
        var pictures = new GameObject(
            "Camera pictures",
            new Model("Apples", () => Vessels.AppleCrate(ThemePalette.Default)).Build().OnLayer(StageLayer),
            new GameObject("Portrait camera", lens).At(0.5f, 0.8f, -0.9f).Facing(new(0, 0.15f, 0)),
            new GameObject("On the screen", new Postcard(portrait, new(30, Screen.Height - 286, 256, 256), isOnScreen: true)),
            new GameObject("In the world", new Postcard(portrait, new(-0.5f, 0, 1, 1), isOnScreen: false)).At(-0.5f, 0.6f, 1.2f));
        pictures.Spawn();
        player.Look("A camera's picture on the screen and in the world");
        // Switches off the portrait camera and both cards together, so that they do not appear
        // among the effects.
        pictures.SetActive(false);
    }

    private static void ShowEffects(SimulatedPlayer player, Camera camera)
    {
        camera.GameObject.At(0.2f, 1, -3).Facing(new(0.7f, 0.85f, -0.6f));
        // The focus lies slightly before the point that the camera faces, which is about 2.46
        // away.
        camera.Effects = new() { DepthOfField = { Enabled = true, FocusDistance = 2.3f, SharpRange = 0.5f } };
        player.Look("Depth of field");

        var frame = new RenderTexture(Screen.Width, Screen.Height);
        // The frame has to be rendered before it becomes the override. From then on the effects
        // work on this still image, not on the scene.
        camera.RenderTo(frame);
        camera.OverrideImage = frame;
        camera.Effects = new() { Bloom = { Enabled = true }, ChromaticAberration = { Enabled = true } };
        player.Look("Bloom and colour fringes on the frozen frame");

        var sepia = ColorGrading.MakeLookup(Sepia);
        // A new set of effects replaces the old one whole, so bloom and fringes are gone here.
        camera.Effects = new() { ColorGrading = { Enabled = true, Lookup = sepia }, Vignette = { Enabled = true } };
        player.Look("Grading and vignette on the frozen frame");
        // Leaves the screen to the cameras of RenderingChecks, one of which reads it back.
        camera.Enabled = false;
    }

    /// <summary>
    /// The weights add up to 1, so black becomes the dark brown, white the cream, and a grey of 0.5
    /// the colour halfway between.
    /// </summary>
    private static Color Sepia(Color color) =>
        Color.Lerp(Color.Hex(0x2A1608), Color.Hex(0xFFF0D0), 0.3f * color.R + 0.6f * color.G + 0.1f * color.B);
}
