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

        var pixels = Vector2.Max(Screen.Size, Vector2.One);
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
