namespace Hoofwick.Engine;

/// <summary>
/// Draws the graphics below it in sibling order, over the screen or in the world. On the screen it fills the window and
/// world positions are pixels. A canvas inside another lifts its branch out of the masks and to a sort order of its own.
/// </summary>
public sealed class Canvas : PaintedRenderer, IPhased
{
    // While the window's edge is being dragged, pictures are stretched rather than painted anew for every size.
    private const float ResizeSettlingTime = 0.2f;

    private float _scaleFactor = 1;
    private float _rasterScale;
    private float _rescaledAt;

    /// <summary>
    /// The area that always fits on the screen, in canvas units. A wider or taller window has more room on that axis.
    /// </summary>
    public static Vector2 ReferenceSize => new(1334, 750);

    /// <summary>
    /// True for a canvas that stands in the world at its object's place, to be read looking along its forward axis.
    /// </summary>
    public bool InWorld { get; init; }

    /// <summary>
    /// Null for a canvas over the screen. A camera draws the canvas over its own picture wherever it draws, and the canvas is
    /// laid out for that camera's pixels, so that a camera with a texture of another size takes the interface along.
    /// </summary>
    public Camera? RenderCamera { get; set; }

    /// <summary>False lets the pointer pass through this canvas and those inside it.</summary>
    public bool ReceivesPointer { get; set; } = true;

    public override bool IsOnScreen => !Root.InWorld;

    /// <summary>The outermost canvas that this one lies in, or itself.</summary>
    public Canvas Root => Outer?.Root ?? this;

    /// <summary>Pixels to a canvas unit on the screen; 1 in the world.</summary>
    public float ScaleFactor => Root._scaleFactor;

    public RectTransform RectTransform => GameObject.RectTransform;

    internal static Roster<Canvas> Live => PerRun<Roster<Canvas>>.Value;

    internal Canvas? Outer => Transform.Parent?.GameObject.FindInParents<Canvas>();

    /// <summary>The pixels to a unit that sprites and glyphs are painted at.</summary>
    internal float RasterScale => Root._rasterScale;

    FramePhase IPhased.Phase => FramePhase.Layout;

    public override void Paint(DrawList list, Camera? camera) => PerRun<CanvasPainter>.Value.Paint(this, list, camera);

    void IPhased.Advance()
    {
        FillScreen();
        RectTransform.LayOutNow();
    }

    /// <summary>Whether a camera draws any canvas over its picture.</summary>
    public static bool AnyRenderedBy(Camera camera)
    {
        foreach (var canvas in Live)
        {
            if (canvas.RenderCamera == camera)
                return true;
        }

        return false;
    }

    /// <summary>The canvas that an on-screen graphic is drawn with: the outermost one above it, or null.</summary>
    public static Canvas? Of(PaintedRenderer renderer) =>
        renderer is Canvas canvas ? canvas.Root : renderer.GameObject.FindInParents<Canvas>()?.Root;

    /// <summary>
    /// Fits the canvas to the screen or to its camera at once, and lays it out, with its pictures painted for that size, as
    /// before a picture is taken of it between frames.
    /// </summary>
    public void LayOutNow()
    {
        FillScreen();
        if (!InWorld && Outer is null)
            _rasterScale = _scaleFactor;
        RectTransform.LayOutNow();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Live.Set(this, present: true);
        FillScreen();
        _rasterScale = _scaleFactor;

        // The pictures of a canvas that was switched off were left until it shows.
        foreach (var image in GameObject.FindAllInChildren<Image>())
            image.RequestSprite();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Live.Set(this, present: false);
    }

    private void FillScreen()
    {
        if (InWorld || Outer is not null)
            return;

        var pixels = Vector2.Max(RenderCamera?.PixelSize ?? Screen.Size, Vector2.One);
        var scale = MathF.Min(pixels.X / ReferenceSize.X, pixels.Y / ReferenceSize.Y);
        if (scale != _scaleFactor)
            (_scaleFactor, _rescaledAt) = (scale, Time.Elapsed);
        else if (Time.Elapsed - _rescaledAt > ResizeSettlingTime)
            _rasterScale = scale;

        if (RectTransform.SizeDelta == pixels / scale && Transform.LocalScale.X == scale)
            return;

        RectTransform.SizeDelta = pixels / scale;
        Transform.LocalScale = new(scale);
        Transform.Position = new(pixels / 2, 0);
    }
}
