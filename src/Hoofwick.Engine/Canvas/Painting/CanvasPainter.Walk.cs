/*
 * Paint loads the canvas-wide state, then Visit walks depth first, so a parent's graphics are
 * written before its children's and a later sibling lands over an earlier one. PaintElement
 * narrows the inherited values for the branch below, and PaintGraphic copies them into the writer
 * and the painter's fields before the graphic calls back to draw. Those fields are overwritten for
 * each graphic, so they hold good only while that graphic paints.
 */
namespace Hoofwick.Engine;

// The walk down a canvas, which hands each graphic the fade, mask and sharpness that its place calls for.
public sealed partial class CanvasPainter
{
    private const float EyeDistance = 1100;
    private const float Negligible = 1e-4f;

    // Shadows, outlines and overflowing text reach outside their rectangles.
    private static readonly Vector2 CullingMargin = new(48);

    // A swelling button or a bouncing window is stretched; only what is much enlarged is painted anew.
    private const float ToleratedStretch = 1.3f;

    private Canvas? _canvas;
    private Camera? _camera;
    /// <summary>
    /// Null on the screen, where an element's world matrix already leads to the plane.
    /// </summary>
    private Matrix4x4? _worldToPlane;
    private float _planeDensity;
    private float _restingScale;

    internal void Paint(Canvas canvas, DrawList list, Camera? camera)
    {
        var root = canvas.Root;
        if (!root.IsLive)
            return;

        canvas.RectTransform.LayOutNow();
        _atlas.BeginPainting();
        (_canvas, _camera, _writer.List) = (canvas, camera, list);
        _writer.PlaneToWorld = camera is null ? null : root.Transform.LocalToWorld;
        _worldToPlane = camera is null ? null : root.Transform.WorldToLocal;
        _planeDensity = camera is null ? canvas.RasterScale : DensitySeenBy(camera, root.Transform);
        _restingScale = canvas.ScaleFactor;
        // The canvas's own group is left to PaintElement, so AlphaAbove covers only its ancestors
        // and nothing is multiplied in twice.
        Visit(canvas.Transform, new(AlphaAbove(canvas.Transform), Mask: null, Eye: null));
    }

    /// <summary>False when the mask hides all of a rectangle of the element, so that it need not be drawn.</summary>
    internal bool MayShow(Rect rect) => _writer.Mask is not { } mask
        || !mask.Intersect(new Rect(rect.Min - CullingMargin, rect.Max + CullingMargin).Transformed(_writer.ToPlane)).IsEmpty;

    private static float AlphaAbove(Transform element) => element.Parent is { } parent
        ? AlphaAbove(parent) * (parent.GameObject.Find<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1)
        : 1;

    private static float DensitySeenBy(Camera camera, Transform sign)
    {
        var distance = MathF.Max(Vector3.Distance(sign.Position, camera.Transform.Position), camera.Near);
        // The view is 2 * distance * half-view metres high: 1080 pixels at distance 10 with a
        // half-view of 0.5 give 108 pixels to a metre. A sign scaled by 0.01 then needs 1.08,
        // which rounds up to 2.
        var pixelsPerMetre = camera.PixelSize.Y / (2 * distance * camera.HalfViewAtOneMetre.Y);
        return NextOctave(Math.Clamp(pixelsPerMetre * MathF.Abs(sign.Scale.Y), 0.25f, 4));
    }

    /// <summary>
    /// Rounds up to a power of two, so the density holds still while a scale drifts within an
    /// octave. Callers clamp first, which keeps zero out of the logarithm.
    /// </summary>
    private static float NextOctave(float scale) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale)));

    private void Visit(Transform element, Inherited inherited)
    {
        // The copy is this call's own, so what PaintElement changes reaches the children but not
        // the siblings.
        if (element is RectTransform rect && !PaintElement(rect, ref inherited))
            return;

        var children = element.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject.ActiveSelf)
                Visit(children[i], inherited);
        }
    }

    /// <summary>Paints an element's own graphics, and says whether its children are to follow.</summary>
    private bool PaintElement(RectTransform element, ref Inherited inherited)
    {
        var parts = ElementParts.Of(element);
        if (parts.Canvas is not null && parts.Canvas != _canvas || element.IsOneSided && !element.ShowsFrontTo(_camera))
            return false;

        inherited.Alpha *= Maths.Clamp01(parts.Group?.Alpha ?? 1);
        if (inherited.Alpha <= 0)
            return false;

        var toPlane = _worldToPlane is { } worldToPlane ? element.LocalToWorld * worldToPlane : element.LocalToWorld;
        // M13 and M23 are the depth that the element's X and Y axes gain, so they are near zero
        // while it lies flat. The first turned element sets the eye and its descendants keep it,
        // which gives the whole card one perspective.
        if (_camera is null && inherited.Eye is null && MathF.Abs(toPlane.M13) + MathF.Abs(toPlane.M23) > Negligible)
            inherited.Eye = new Vector3(element.Rect.Transformed(toPlane).Center, toPlane.M43 - EyeDistance * _restingScale);

        var components = element.GameObject.Components;
        for (var i = 1; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsLive: true, Alpha: > 0 } graphic)
                PaintGraphic(graphic, element.Rect, toPlane, inherited);
        }

        // Narrowed only after the element's own graphics, so a mask cuts its children and not
        // itself. Nested masks intersect.
        if (parts.IsMask)
        {
            var covered = element.Rect.Transformed(toPlane);
            inherited.Mask = inherited.Mask?.Intersect(covered) ?? covered;
        }

        return true;
    }

    private void PaintGraphic(Graphic graphic, Rect rect, in Matrix4x4 toPlane, in Inherited inherited)
    {
        (_writer.ToPlane, _writer.Mask, _writer.Eye) = (toPlane, graphic.Maskable ? inherited.Mask : null, inherited.Eye);
        // MayShow reads the matrix and mask just handed to the writer, so they have to be set
        // before it.
        if (!MayShow(rect))
            return;

        var enlargement = MathF.Max(toPlane.X.Length(), toPlane.Y.Length()) / _restingScale;
        // An enlargement of 1.2 stays at density 1; 2 gives 1.54 and so 2; 3 gives 2.31 and so 4,
        // the most allowed.
        _density = _planeDensity * NextOctave(Math.Clamp(enlargement / ToleratedStretch, 1, 4));
        var isOnPixels = _camera is null && MathF.Abs(toPlane.M11 - _density) + MathF.Abs(toPlane.M22 - _density) < Negligible;
        // Null turns off snapping in the drawing methods, as when the element is scaled, rotated,
        // seen in perspective or on a sign.
        _pixelOrigin = isOnPixels && inherited.Eye is null ? toPlane.Translation.XY : null;
        _alpha = inherited.Alpha;
        // Clears the cuts that the previous graphic may have left in the writer.
        CutTo();
        try
        {
            graphic.Paint(this);
        }
        catch (Exception exception)
        {
            // One failing graphic is logged and the walk goes on with the next.
            Log.Exception(exception, graphic);
        }
    }

    private record struct Inherited(float Alpha, Rect? Mask, Vector3? Eye);
}
