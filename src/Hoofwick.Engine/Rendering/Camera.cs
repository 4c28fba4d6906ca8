namespace Hoofwick.Engine;

/// <summary>A perspective view along its object's forward axis, drawn to the window or into a texture while it is live.</summary>
public sealed class Camera : Component
{
    /// <summary>The tag that makes a camera the <see cref="Main"/> one.</summary>
    public const string MainTag = "MainCamera";

    /// <summary>Every live camera of the running engine.</summary>
    public static Roster<Camera> All => PerRun<Roster<Camera>>.Value;

    /// <summary>The live camera with the <see cref="MainTag"/> that was enabled last, or null.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in All)
                main = camera.GameObject.Tag == MainTag ? camera : main;
            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 600;
    public LayerMask Layers { get; set; } = LayerMask.Everything;

    /// <summary>Cameras with a higher order are drawn later.</summary>
    public int Order { get; set; }

    public CameraBackdrop Backdrop { get; set; }
    public Color BackgroundColor { get; set; } = Color.Clear;

    /// <summary>Where the picture goes; null is the window.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>A light of its own, as for a portrait; null uses the scene's.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>The full-screen effects that its picture goes through, wherever it is drawn; null is none.</summary>
    public PostProcessingProfile? Effects { get; set; }

    /// <summary>An image to show in place of what the camera sees. The effects still run on it.</summary>
    public Texture? OverrideImage { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);

    /// <summary>Width over height.</summary>
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Half the width and height of the view, one metre ahead.</summary>
    public Vector2 HalfViewAtOneMetre => HalfViewAt(Aspect);

    /// <summary>
    /// Half the width and height of a picture of this shape, one metre ahead. A camera that draws the window's picture keeps
    /// the reference screen's width of the scene on a narrower window, its view growing taller instead, so that nothing framed
    /// for the reference is cut at the sides. A camera with a texture of its own, or drawing a picture of another shape, keeps
    /// its field of view.
    /// </summary>
    public Vector2 HalfViewAt(float aspect)
    {
        const float SameShape = 0.01f;
        var ofTheWindow = Target is null && MathF.Abs(aspect - Screen.Size.X / Screen.Size.Y) < SameShape;
        var widening = ofTheWindow ? MathF.Max(1, Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y / aspect) : 1;
        return new Vector2(aspect, 1) * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2) * widening;
    }

    /// <summary>X and y from 0 at the bottom left to 1 at the top right; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Transform.Rotation) * (point - Transform.Position);
        return new((seen.XY / (HalfViewAtOneMetre * seen.Z) + Vector2.One) / 2, seen.Z);
    }

    public Vector3 ViewportToWorld(Vector2 viewport, float distance) =>
        Transform.Position + Transform.Rotation * (new Vector3((viewport * 2 - Vector2.One) * HalfViewAtOneMetre, 1) * distance);

    /// <summary>X and y in pixels from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector2 pixel, float distance) => ViewportToWorld(pixel / PixelSize, distance);

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenToRay(Vector2 pixel) => new(ScreenToWorld(pixel, Near), ScreenToWorld(pixel, 1) - Transform.Position);

    /// <summary>Draws the view into a texture now, even when the camera is not enabled.</summary>
    public void RenderTo(RenderTexture target) => Screen.Display.Render(this, target);

    protected internal override void OnEnable() => All.Set(this, present: true);

    protected internal override void OnDisable() => All.Set(this, present: false);
}
