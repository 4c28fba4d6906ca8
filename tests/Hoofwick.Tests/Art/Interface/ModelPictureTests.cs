/*
 * Checks when the model behind a picture is built and how it is framed. The tests show the sprite
 * on a canvas for three frames, then question the sprite or the WatchingDisplay. That display
 * draws nothing: it projects the model's vertices through the camera it is handed, so framing is
 * judged in viewport coordinates. OpenWindow has to come before Show, as the picture builds
 * nothing without a display.
 */
using Hoofwick.Art.Interface;
using Hoofwick.Art.Sculpting;

namespace Hoofwick.Tests.Art.Interface;

public sealed class ModelPictureTests : SandboxTest
{
    private static readonly Mesh Shard = new() { Positions = [new(-3, 0, 1), new(2, 0.5f, -1), new(0, 2, 4)], Normals = [], Indices = [0, 1, 2] };

    private readonly WatchingDisplay _display = new();

    [Fact]
    public void WithoutAWindowTheModelIsNeverBuilt()
    {
        var picture = Show(ModelPicture.Of(GameObject () => throw new InvalidOperationException()));

        Assert.False(picture.IsReady);
    }

    [Fact]
    public void ASlowMeshIsWaitedForAndThenRenderedOnceOutOfTheScenesSight()
    {
        OpenWindow();
        // Holding background work keeps the mesh unmade, so the first Show must end with a picture
        // that is not ready.
        Sandbox.Background.Hold = true;
        var mesh = new SlowMesh("Test shard", () => (Shard, null));
        var picture = Show(ModelPicture.Of(() => new GameObject("Model", new MeshRenderer(null), new SlowMeshLoader(mesh))));
        Assert.False(picture.IsReady || mesh.IsMade);

        Sandbox.Background.Hold = false;
        Show(picture);

        Assert.True(picture.IsReady);
        // Render adds three points for the shard's three vertices, so a count of three means one
        // render, although four images show the picture.
        Assert.Equal(Shard.Positions.Length, _display.Seen.Count);
        Assert.False(_display.SceneSawAModel);
    }

    [Theory]
    [InlineData(0, 0, 160)]
    [InlineData(-62, 35, 60)]
    [InlineData(140, -10, 400)]
    public void TheModelIsCentredAndReachesTheMargin(float bearing, float elevation, float width)
    {
        OpenWindow();
        var framing = new Framing { Bearing = bearing, Elevation = elevation, Size = new(width, 160), Margin = 0.1f };

        Show(ModelPicture.Of(() => new GameObject("Model", new MeshRenderer(Shard)).At(5, 1, 0), framing));

        var box = Bounds.Around([.. _display.Seen]);
        // A margin of 0.1 on both sides leaves 1 - 2 × 0.1 = 0.8 of the viewport for the longer
        // extent.
        Assert.Equal(0.8f, MathF.Max(box.Size.X, box.Size.Y), 0.001f);
        Assert.InRange(Vector2.Distance(box.Center.XY, new(0.5f)), 0, 0.03f);
    }

    private void OpenWindow() => Sandbox.Restart(host => host with { Display = _display });

    private Sprite Show(Sprite picture)
    {
        Ui.Canvas("Page", 0, Ui.Image(picture), Ui.Image(picture)).Spawn();
        Sandbox.RunFrames(3);
        return picture;
    }

    private sealed class WatchingDisplay : IDisplay
    {
        public List<Vector3> Seen { get; } = [];
        public bool SceneSawAModel { get; private set; }
        public Vector2 Size => new(1280, 720);
        public Cursor Cursor { get; set; }
        public string Clipboard { get; set; } = "";

        /// <summary>
        /// The value latches, so a single presented frame with the model still in the scene is
        /// enough to fail the test.
        /// </summary>
        public void Present() => SceneSawAModel |= Scenes.Find<MeshRenderer>() is not null;

        public Picture ReadScreen() => new(1, 1);

        public Picture Read(RenderTexture texture) => new(texture.Width, texture.Height);

        public void Render(Camera camera, RenderTexture target)
        {
            var model = Scenes.Find<MeshRenderer>()!;
            Seen.AddRange(model.Mesh!.Positions.Select(point => camera.WorldToViewport(Vector3.Transform(point, model.Transform.LocalToWorld))));
        }
    }
}
