using Hoofwick.Art.People;

namespace Hoofwick.Game.Progression;

/// <summary>
/// Films the guide, head and shoulders, on a hidden stage of her own into the texture that its <see cref="RawImage"/> shows. The
/// stage and its camera live only while the picture is enabled; the guide herself is made with the picture, so that her
/// <see cref="Animator"/> can be handed round before she is ever shown, and waits in a dormant fold of the picture meanwhile.
/// </summary>
public sealed class KessaPortrait : CanvasComponent
{
    /// <summary>Enough pixels for the picture on a large screen, and few enough to be drawn in full every frame.</summary>
    public const int TextureSize = 320;

    private const float FieldOfView = 17;

    /// <summary>
    /// Her gentle motion needs no more than thirty pictures a second, which spares every other frame the cost of a camera on a
    /// slow machine.
    /// </summary>
    private const float SecondsPerPicture = 1f / 30;

    /// <summary>A little less than half a frame at sixty a second, so that every other frame is due, whatever the rounding.</summary>
    private const float Leeway = 0.006f;

    /// <summary>How far the camera looks down on her, in degrees.</summary>
    private const float Elevation = 4;

    /// <summary>She turns a little towards her bubble, which is on the picture's right until the picture is mirrored.</summary>
    private const float Yaw = -20;

    /// <summary>From the middle of the head down to the middle of the picture, in metres.</summary>
    private const float BelowHead = 0.04f;

    /// <summary>From the top of the picture to its foot, in metres: over the hat's crown to the top of the chest.</summary>
    private const float Height = 0.55f;

    /// <summary>How far the film lies inside the picture's edge, under the frame's wood, as a share of the picture's size.</summary>
    private const float FilmInset = (GuidePortrait.FrameWidth - 3) / GuidePortrait.Size;

    /// <summary>Beyond the reach of every other camera, ray and path, and apart from the horse portraits and the photo corner.</summary>
    private static readonly Vector3 StageAt = new(-1000, -1000, 0);

    /// <summary>Between the stages of two pictures shown at once, wider than a stage's camera reaches.</summary>
    private static readonly Vector3 StageSpacing = new(0, 0, 40);

    private GameObject _figure = null!;
    private RawImage _film = null!;
    private Transform _fold = null!;
    private GameObject? _stage;
    private Camera? _camera;
    private float _filmedAt = float.NegativeInfinity;

    /// <summary>Where her mouth is in the picture, as a share of its height from the bottom.</summary>
    public static float MouthHeight
    {
        get
        {
            var inFilm = 0.5f + (GuideFigures.KessaMouth.Y - (GuideFigures.KessaHead.Y - BelowHead)) / Height;
            return FilmInset + inFilm * (1 - 2 * FilmInset);
        }
    }

    /// <summary>The guide's animator, which plays whether or not she is being filmed.</summary>
    public Animator Animator => _figure.Get<Animator>();

    /// <summary>What the camera draws into, made with the first showing.</summary>
    public RenderTexture? Texture { get; private set; }

    /// <summary>The stage while the picture is shown; null otherwise.</summary>
    public GameObject? Stage => _stage;

    private static List<KessaPortrait?> Stages => PerRun<List<KessaPortrait?>>.Value;

    /// <summary>
    /// The picture element: the guide in a wooden frame, before a sunny sky, popping in whenever it is shown. It takes the size
    /// that it is given, square.
    /// </summary>
    public static GameObject Build()
    {
        var portrait = new KessaPortrait { _figure = GuideFigures.Kessa().OnLayer(LayerMasks.Guide) };
        var fold = new GameObject("Waiting", portrait._figure).Inactive();
        portrait._fold = fold.Transform;
        var film = Ui.Element("Film", new RawImage().Keep(out portrait._film)).Stretched(FilmInset * GuidePortrait.Size);
        return Ui.Element("Kessa", new Image(GuidePortrait.Backdrop), portrait, new PoppingIn(), film, Ui.Image(GuidePortrait.Frame).Stretched(), fold);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Texture ??= new(TextureSize, TextureSize);
        _film.Texture = Texture;
        _stage = BuildStage(TakeSlot());
        _camera = _stage.FindInChildren<Camera>();
        _figure.Transform.SetParent(_stage.Transform, keepWorldPlacement: false);
        _figure.Transform.LocalRotation = Quaternion.Euler(0, Yaw, 0);
        _stage.Spawn();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _figure.Transform.SetParent(_fold, keepWorldPlacement: false);
        _stage?.Destroy();
        (_stage, _camera, _filmedAt) = (null, null, float.NegativeInfinity);
        var slot = Stages.IndexOf(this);
        if (slot >= 0)
            Stages[slot] = null;
    }

    /// <summary>The camera draws in the frames in which a new picture is due, and rests in the others.</summary>
    protected override void LateStep()
    {
        if (_camera is null)
            return;

        var due = Time.Elapsed - _filmedAt >= SecondsPerPicture - Leeway;
        _camera.Enabled = due;
        _filmedAt = due ? Time.Elapsed : _filmedAt;
    }

    private int TakeSlot()
    {
        var slot = Stages.IndexOf(null);
        if (slot < 0)
            Stages.Add(this);
        else
            Stages[slot] = this;
        return slot < 0 ? Stages.Count - 1 : slot;
    }

    private GameObject BuildStage(int slot)
    {
        var middle = GuideFigures.KessaHead with { X = 0, Z = 0 } - new Vector3(0, BelowHead, 0);
        var distance = Height / 2 / MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);
        var camera = new Camera
        {
            FieldOfView = FieldOfView,
            Near = 0.5f,
            Far = 6,
            Layers = LayerMask.Of(LayerMasks.Guide),
            Backdrop = CameraBackdrop.Color,
            BackgroundColor = Color.Clear,
            Lighting = Light,
            Target = Texture,
        };
        var eye = new GameObject("Camera", camera).At(middle + Quaternion.Euler(-Elevation, 0, 0) * Vector3.Forward * distance).Facing(middle);
        return new GameObject("Kessa's stage", eye).At(StageAt + StageSpacing * slot).OnLayer(LayerMasks.Guide);
    }

    /// <summary>A soft, warm light from over the camera's left shoulder, with no shadows to darken her face.</summary>
    private static Lighting Light { get; } = new()
    {
        ToSun = new Vector3(0.45f, 0.6f, 0.65f).Normalized,
        Sun = Color.Hex(0xFFF0DC),
        SunIntensity = 1.05f,
        SkyLight = Color.Hex(0xE4E0D8),
        GroundLight = Color.Hex(0xD8C4A4),
        ShadowStrength = 0,
        FogStart = 100,
        FogEnd = 200,
    };
}
