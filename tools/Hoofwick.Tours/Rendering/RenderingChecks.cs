/*
 * Renders tiny scenes and compares single pixels with the colours they must have. Run gives each
 * check a new camera at the origin; the check hangs cards or slabs below that camera, takes a
 * picture with Shoot and tests it with IsNear. Since the objects are the camera's children,
 * switching the camera's object off clears them away before the next check. CamerasStackInOrder
 * reads the screen itself, so no other camera may be drawing there.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Tours;

/// <summary>Reads pixels back to check the promises that the game relies on, which a glance at a picture would not catch.</summary>
internal static class RenderingChecks
{
    /// <summary>
    /// The checking camera draws this layer alone, which keeps the scene already spawned out of its
    /// pictures.
    /// </summary>
    private const int Layer = 29;
    private const int Side = 64;
    /// <summary>
    /// Measured across all four channels together; in a single channel it allows about 5 steps of
    /// 255.
    /// </summary>
    private const float Tolerance = 0.02f;

    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);
    private static readonly Lazy<Mesh> Card = new(() => Shapes.Flat([new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)]).ToMesh());

    public static void Run(SimulatedPlayer player)
    {
        Action<SimulatedPlayer, Camera>[] checks =
        [
            PicturesAreUprightAndPremultiplied, LaterPassesWin, MirroredObjectsKeepTheirFronts, CamerasStackInOrder,
            ChangedTexturesAreUploaded, IdleEffectsChangeNothing, ShadowsFallFromWhatIsOutOfSight, BrokenShadersAreLogged,
        ];
        foreach (var check in checks)
        {
            // Half of 90 degrees has a tangent of 1, so at distance 1 the square view is 2 by 2,
            // just the size of Card. The positions and pixels in the checks are worked out from
            // this.
            var camera = new Camera { Layers = LayerMask.Of(Layer), Backdrop = CameraBackdrop.Color, FieldOfView = 90 };
            new GameObject("Checking camera", camera).Spawn();
            check(player, camera);
            camera.GameObject.SetActive(false);
        }
    }

    private static void PicturesAreUprightAndPremultiplied(SimulatedPlayer player, Camera camera)
    {
        // At distance 2 the view reaches from -2 to 2, and the card from 0 to 2 both ways, so it
        // fills the top right quarter.
        Show(camera, new Material(Shader.Unlit) { Color = Red.WithAlpha(0.5f), Blend = Blend.Alpha }).At(1, 1, 2);
        var picture = Shoot(camera);
        // Rows count from the top. Red at half alpha must come back as 0.5, not 1, because the
        // colour is stored multiplied by its alpha.
        player.Check(IsNear(picture[Side * 3 / 4, Side / 4], new(0.5f, 0, 0, 0.5f)), "half-clear red at the top right");
        player.Check(IsNear(picture[Side / 4, Side * 3 / 4], Color.Clear), "nothing at the bottom left");
    }

    private static void LaterPassesWin(SimulatedPlayer player, Camera camera)
    {
        const string Cut = "void surface(inout Surface s) { if (vRest.x < 0.0) discard; }";
        var rightHalf = new Shader("Right half") { Lit = false, Surface = Cut };
        // Both passes lie at the same depth, so the blue one appears only if equal depth does not
        // hide it.
        Show(camera, new(Shader.Unlit) { Color = Red }, new(rightHalf) { Color = Blue });
        var picture = Shoot(camera);
        player.Check(IsNear(picture[8, 8], Red) && IsNear(picture[Side - 8, 8], Blue), "the second pass where it is not discarded");
    }

    private static void MirroredObjectsKeepTheirFronts(SimulatedPlayer player, Camera camera)
    {
        // A scale of -1 reverses the winding of the triangles, which would turn the front into a
        // back if the renderer did not allow for it.
        var card = Show(camera, new Material(Shader.Unlit)).Scaled(new Vector3(-1, 1, 1));
        player.Check(IsNear(Shoot(camera)[8, 8], Color.White), "the front of a mirrored card");
        card.Turned(180);
        player.Check(IsNear(Shoot(camera)[8, 8], Color.Clear), "no back of a one-sided card");
    }

    private static void CamerasStackInOrder(SimulatedPlayer player, Camera camera)
    {
        (camera.Backdrop, camera.Order) = (CameraBackdrop.Earlier, 1);
        // Sees no layers and only paints the backdrop blue. The checking camera, at order 1, keeps
        // that picture and draws over it.
        camera.GameObject.Add(new Camera { Layers = default, Backdrop = CameraBackdrop.Color, BackgroundColor = Blue });
        // At distance 4 the view is 8 high, so the card covers the middle quarter and leaves the
        // corner to the others.
        Show(camera, new Material(Shader.Unlit) { Color = Red }).At(0, 0, 4);
        camera.GameObject.Add(new Postcard(null, new(0, 0, 20, 10), isOnScreen: true) { Tint = Color.Black });
        var picture = Screen.Read();
        player.Check(IsNear(picture[picture.Width / 2, picture.Height / 2], Red), "the later camera over the earlier");
        player.Check(IsNear(picture[5, picture.Height - 5], Color.Black), "the canvas at the bottom left");
        // On the screen Y counts up from the bottom, so the canvas covers the lowest 10 rows; 15
        // rows up is just above it.
        player.Check(IsNear(picture[5, picture.Height - 15], Blue), "the earlier camera beside the canvas");
    }

    private static void ChangedTexturesAreUploaded(SimulatedPlayer player, Camera camera)
    {
        var texture = new Texture(Picture.Flat(1, 1, Color32.Straight(Red)));
        Show(camera, new Material(Shader.Unlit) { MainTexture = texture });
        // This first picture also makes sure that the texture has been in use before it changes,
        // so that the next one tests a replacement.
        player.Check(IsNear(Shoot(camera)[8, 8], Red), "the texture as it was made");
        texture.Picture[0, 0] = Color32.Straight(Blue);
        texture.Upload();
        player.Check(IsNear(Shoot(camera)[8, 8], Blue), "the texture as it was changed");
    }

    private static void IdleEffectsChangeNothing(SimulatedPlayer player, Camera camera)
    {
        camera.BackgroundColor = Color.Hex(0xC08439);
        // The lookup gives every colour back as it is, and with no card in view the background
        // must pass through unchanged.
        camera.Effects = new() { ColorGrading = { Enabled = true, Lookup = ColorGrading.MakeLookup(color => color) } };
        player.Check(IsNear(Shoot(camera)[1, 1], camera.BackgroundColor), "the same colour through a neutral lookup");
    }

    // A roof behind the camera shades the ground before it, since the sun stands behind both.
    private static void ShadowsFallFromWhatIsOutOfSight(SimulatedPlayer player, Camera camera)
    {
        camera.Lighting = new() { ToSun = new Vector3(0, 1, -1).Normalized };
        Slab(camera, new(8, 0.1f, 8)).At(0, -1.05f, 3);
        // The light falls as far forward as it falls down: from height 3 to the ground at -1 is 4,
        // so the shadow's centre moves from Z = -1 to Z = 3.
        Slab(camera, new(2, 0.1f, 2)).At(0, 3, -1);
        var picture = Shoot(camera);
        // Row 42 of 64 meets the ground at about Z = 3. Column 32 is at X = 0, inside the shadow,
        // and column 53 at about X = 2, beyond its edge at 1.
        var (shaded, lit) = (picture[Side / 2, Side * 2 / 3].ToColor(), picture[Side * 5 / 6, Side * 2 / 3].ToColor());
        player.Check(shaded.G < lit.G * 0.8f, "the shadow of a roof behind the camera on the ground before it");
    }

    private static void BrokenShadersAreLogged(SimulatedPlayer player, Camera camera)
    {
        // Must come before the picture is taken, since an error that nobody expected makes the
        // sandbox fail when it is disposed of.
        player.Sandbox.Log.AllowError("The shader Broken");
        Show(camera, new Material(new("Broken") { Surface = "void surface(inout Surface s) { s.albedo = noSuchThing; }" }));
        // The picture itself is not looked at; drawing is what brings the shader into use and its
        // error into the log.
        Shoot(camera);
        player.Check(player.Sandbox.Log.Contains("noSuchThing"), "the driver's message in the log");
    }

    /// <summary>Hangs a card where it just fills the camera's view.</summary>
    private static GameObject Show(Camera camera, params Material[] passes) =>
        new GameObject("Card", new MeshRenderer(Card.Value, passes)).At(0, 0, 1).OnLayer(Layer).Spawn(camera.Transform);

    private static GameObject Slab(Camera camera, Vector3 size) =>
        new Model("Slab", () => Shapes.Box(size.X, size.Y, size.Z, bevel: 0)).Build().OnLayer(Layer).Spawn(camera.Transform);

    private static Picture Shoot(Camera camera)
    {
        var texture = new RenderTexture(Side, Side);
        camera.RenderTo(texture);
        return texture.Read();
    }

    /// <summary>
    /// The pixel is compared as stored, so a half-clear colour has to be given with its channels
    /// already multiplied by alpha.
    /// </summary>
    private static bool IsNear(Color32 pixel, Color expected)
    {
        var (r, g, b, a) = pixel.ToColor();
        return Vector4.Distance(new(r, g, b, a), new(expected.R, expected.G, expected.B, expected.A)) < Tolerance;
    }
}
