/*
 * Paints canvases into one draw list and judges the result by its triangles, colours, batches and
 * texture pixels. Paint clears the list first, so it holds the latest painting alone, and
 * PaintFrames runs a frame before each painting so that layout and tweens have moved on. Tests of
 * sprite caching count how often, and at what width, the sprite's drawing callback runs.
 */
using SkiaSharp;

namespace Hoofwick.Tests.Engine;

public sealed class PaintingTests : CanvasTest
{
    private readonly DrawList _list = new();

    /// <summary>
    /// A quarter from the left is a strip from -50 to -25, centred on -37.5. Both round fills start
    /// at the top: a clockwise quarter is the upper right square, centred on (25, 25), and three
    /// anticlockwise quarters lack just that square, which puts their centre at -25 * 2500 / 7500 =
    /// -8.33 on both axes.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 0.25f, -37.5f, 0)]
    [InlineData(FillMode.FromTop, 0.5f, 0, 25)]
    [InlineData(FillMode.Clockwise, 0.25f, 25, 25)]
    [InlineData(FillMode.Anticlockwise, 0.75f, -8.33f, -8.33f)]
    public void AFilledImageShowsItsShare(FillMode mode, float amount, float centerX, float centerY)
    {
        Paint(Show(Ui.Element("dial", new Image { FillMode = mode, FillAmount = amount }).Sized(100, 100)));

        var (area, center) = MeasurePainted();
        Assert.Equal(amount * 100 * 100, area, tolerance: 1f);
        Assert.Equal(0, Vector2.Distance(new(centerX, centerY), center), tolerance: 0.1f);
    }

    [Fact]
    public void MasksCutAndGroupsFade()
    {
        // The box spans 30 to 130 and the window ends at 50, so a strip 20 wide is left. The
        // group's alpha scales all four channels of the white box, as the colours are
        // premultiplied.
        var canvas = Show(Ui.Element("window", new CanvasGroup { Alpha = 0.5f }, Box("box").At(80, 0, 0).KeepPart(out Image box))
            .Sized(100, 100).Masked());
        Paint(canvas);
        Assert.Equal(20 * 100, MeasurePainted().Area, tolerance: 1f);
        Assert.Equal(new Color32(128, 128, 128, 128), _list.Vertices[0].Color);

        box.Maskable = false;
        Paint(canvas);
        Assert.Equal(100 * 100, MeasurePainted().Area, tolerance: 1f);
    }

    [Fact]
    public void SiblingsArePaintedInTheirOrderSoTheLastIsOnTop()
    {
        var (black, white) = (Color32.Straight(Color.Black), Color32.Straight(Color.White));
        var canvas = Show(Tile("coal", Color.Black).Keep(out var coal), Tile("snow", Color.White));
        PaintFrames(canvas, 1);
        Assert.Equal([black, white], PaintedColors());

        coal.Transform.SiblingIndex = 1;
        PaintFrames(canvas, 1);
        Assert.Equal([white, black], PaintedColors());

        static GameObject Tile(string name, Color color) => Ui.Element(name, new Image { Color = color }).Sized(100, 100);
    }

    /// <summary>A bubble on the right of the screen is its left-hand twin mirrored, so a negative scale must draw and take taps.</summary>
    [Fact]
    public void AMirroredElementIsPaintedAndTappedWhereItsMirrorImageIs()
    {
        // The parent covers the canvas and flips about its middle, which takes the box from 200 to
        // -200.
        var canvas = Show(Ui.Element("mirror", Box("box").At(200, 0, 0).Keep(out var box)).Stretched().Scaled(new Vector3(-1, 1, 1)));
        Paint(canvas);

        var (area, center) = MeasurePainted();
        Assert.Equal(100 * 100, area, tolerance: 1f);
        Assert.Equal(0, Vector2.Distance(new(-200, 0), center), tolerance: 0.1f);
        Assert.Same(box, Pointer.TargetAt(Middle + new Vector2(-200, 0)));
        Assert.Null(Pointer.TargetAt(Middle + new Vector2(200, 0)));
    }

    [Fact]
    public void ASpriteIsPaintedOnlyWhenDrawnAndOnceForEachSettledSize()
    {
        List<int> widths = [];
        var canvas = Show(Ui.Image(new Sprite(10, 10, skia => widths.Add(skia.DeviceClipBounds.Width)))
            .Sized(50, 50).Keep(out var icon));
        // Show runs frames but paints nothing, so the sprite's callback has not run yet.
        Assert.Empty(widths);

        // The tween ends at 1.1, yet no width of 55 is expected: an element's own scale stretches
        // the picture without a new painting.
        icon.Transform.TweenScale(1.1f, 0.2f, Ease.Linear);
        PaintFrames(canvas, 20);
        // The window grows from 1.1 to 2 times its size, two frames a step, too briefly for a new
        // painting; once the size holds, a single one at 100 follows.
        for (var step = 1; step <= 10; step++)
        {
            Display.Size = Canvas.ReferenceSize * (1 + step / 10f);
            PaintFrames(canvas, 2);
        }

        PaintFrames(canvas, 20);
        Assert.Equal([50, 100], widths);
    }

    // Shown at 50 and then at 80: a painting ahead for the first showing is only copied, and one of another size is let go at
    // once rather than kept for the run, so that the later showing at its size paints anew.
    [Theory]
    [InlineData(50, new[] { 50, 80 })]
    [InlineData(80, new[] { 80, 50, 80 })]
    public void APaintingAheadServesOnlyTheFirstShowing(int aheadWidth, int[] painted)
    {
        List<int> widths = [];
        var sprite = new Sprite(10, 10, skia =>
        {
            // The lock keeps the list whole even if a painting ahead runs on another thread.
            lock (widths)
                widths.Add(skia.DeviceClipBounds.Width);
        });
        sprite.PaintAhead(new(aheadWidth));
        Sandbox.RunFrames();

        var canvas = Show(Ui.Image(sprite).Sized(50, 50).Keep(out var icon));
        PaintFrames(canvas, 2);
        icon.RectTransform.SizeDelta = new(80);
        PaintFrames(canvas, 2);

        Assert.Equal(painted, widths);
    }

    [Fact]
    public void AFullAtlasStartsAfreshAndStillShowsTheRightPixels()
    {
        var canvas = Show(Ui.Image(null).Sized(600, 600).KeepPart(out Image image), Ui.Label("Hay"));
        // The 29 pictures of 600 by 600 come to over ten million texels. Each has its own shade,
        // so a stale picture would show, and shades start at 1 so that an empty black texel cannot
        // pass for one.
        for (byte shade = 1; shade < 30; shade++)
        {
            var color = new SKColor(shade, 0, 0);
            image.Sprite = new(1, 1, skia => skia.Clear(color));
            PaintFrames(canvas, 2);

            var texture = Assert.Single(_list.Batches.ToArray()).Texture!;
            // Vertices 0 and 2 are opposite corners, so their average is the middle of the image.
            // Multiplying both axes by the width relies on a square texture.
            var texel = (_list.Vertices[0].Uv + _list.Vertices[2].Uv) / 2 * texture.Width;
            Assert.Equal(shade, texture.Picture[(int)texel.X, (int)texel.Y].R);
        }
    }

    [Fact]
    public void AQuietFrameAllocatesNothingAndIsOneBatch()
    {
        var panel = new Sprite(30, 30, skia => skia.Clear(SKColors.Tan)) { Border = 10 };
        var style = new TextStyle { OutlineWidth = 2, Sprites = [panel] };
        var rows = Enumerable.Range(0, 20)
            .Select(i => Ui.Row(Box("icon"), Ui.Label($"Row {i} <sprite=0>", style)).Backed(panel).OnClick(() => { }));
        var canvas = Show(Ui.Scroller(Axis.Vertical, Ui.Column(rows)).AtMost(height: 600));
        new GameObject("Camera", new Camera()).Tagged(Camera.MainTag).Spawn();
        // A pointer resting on the clickable rows brings hovering into the measured frames.
        Player.MoveTo(Middle);
        // These frames get the work of the first showing done before the counting starts.
        PaintFrames(canvas, 30);

        // While other tests run beside this one the count can jump once; an allocation of the painting shows in every window.
        var fewest = long.MaxValue;
        for (var window = 0; window < 3 && fewest > 0; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            PaintFrames(canvas, 10);
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, fewest);
        Assert.Equal(1, _list.Batches.Length);
    }

    private void Paint(Canvas canvas)
    {
        _list.Clear();
        canvas.Paint(_list, camera: null);
    }

    private void PaintFrames(Canvas canvas, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Sandbox.RunFrames();
            Paint(canvas);
        }
    }

    /// <summary>
    /// Follows the indices, which are in painting order, and keeps the first of each colour.
    /// </summary>
    private Color32[] PaintedColors() => [.. _list.Indices.ToArray().Select(index => _list.Vertices[index].Color).Distinct()];

    /// <summary>The area of all triangles, and their centre of gravity from the middle of the screen.</summary>
    private (float Area, Vector2 Center) MeasurePainted()
    {
        var (area, moment) = (0f, Vector2.Zero);
        // Three indices in a row make one triangle. Overlapping triangles count twice, so tests
        // measure shapes that don't overlap.
        foreach (var corners in _list.Indices.ToArray().Select(index => _list.Vertices[index].Position.XY - Middle).Chunk(3))
        {
            // The cross product's sign depends on the winding, which a mirrored element reverses;
            // without Abs its area would be negative. Each triangle's centre is weighted by its
            // area, so an empty list has no usable centre.
            var size = MathF.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2;
            (area, moment) = (area + size, moment + (corners[0] + corners[1] + corners[2]) / 3 * size);
        }

        return (area, moment / area);
    }
}
