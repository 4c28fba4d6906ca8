/*
 * Animates the ring and its glow from a single routine. SetStars, which the Stars setter and Setup
 * both go through, records the count, raises both animating flags and starts CoAnimate unless it
 * is running. Each frame the routine eases the progress bar's value and the glow's scale and
 * alpha, and it ends once both have settled to within Epsilon. MaxStars starts no animation by
 * itself.
 */
namespace Hoofwick.Game.UI;

/// <summary>The level ring: it eases towards its stars, swells and glows when one arrives, and dozes while the horse is tired.</summary>
public sealed class StarBar : Component
{
    private const float Epsilon = 0.001f;

    public float fillReactivity = 5;
    public float pulsateReactivity = 5;

    /// <summary>The scale at full glow.</summary>
    public float maxRadius = 2;

    public float alphaFactor = 10;
    public required CircularProgressBar progressBar;
    public required GameObject fill;
    public required CanvasGroup glowCanvasGroup;
    public GameObject? snoozeOverlay;

    private int _stars;
    private Routine? _animation;

    // A star kicks the impulse to 1, and the glow chases it as it dies away: a quick swell and a slow return.
    private float _impulse;
    private float _glow;

    public int MaxStars { get; set; }

    /// <summary>Setting it makes the bar glow.</summary>
    public int Stars { get => _stars; set => SetStars(value, glow: true); }

    public bool AnimatingFill { get; private set; }
    public bool AnimatingGlow { get; private set; }

    /// <summary>
    /// Without an overlay the setter does nothing and this stays false. In a built bar, fill is the
    /// handle's anchor, so dozing hides the star and not the ring's own fill.
    /// </summary>
    public bool Snooze
    {
        get;
        set
        {
            if (snoozeOverlay is null)
                return;

            field = value;
            fill.SetActive(!value);
            snoozeOverlay.SetActive(value);
        }
    }

    /// <summary>A golden ring round its middle, with a star for a handle.</summary>
    /// <param name="snoozeSigns">What lies over the ring while it dozes.</param>
    public static GameObject Build(GameObject middle, params IEnumerable<SceneObject> snoozeSigns)
    {
        const float TrackRadius = 42;
        var ring = Ring(Enamel.Gold, out var fill, middle);
        var handle = Icon(Icons.Star, 32).CenteredOn(Anchor.Center, y: TrackRadius);
        var anchor = Ui.Element("Handle", handle).Stretched();
        var progress = new CircularProgressBar
        {
            fill = fill,
            handle = handle.Transform,
            handleAnchor = anchor.Transform,
            keepHandleRotationFixed = true,
        };
        var glow = Ui.Element("Glow", Ui.Image(Trimmings.Sunburst).Stretched(), Ui.Image(Trimmings.Glow, Palette.Sunlight).Stretched())
            .Stretched(-46)
            .ClickThrough();
        var snooze = Ui.Element("Snooze", Ui.Image(Enamel.Plum.RingFill).Stretched()).With(snoozeSigns).Stretched().Inactive();
        var bar = new StarBar
        {
            maxRadius = 1.7f,
            alphaFactor = 4,
            progressBar = progress,
            fill = anchor,
            glowCanvasGroup = glow.Get<CanvasGroup>(),
            snoozeOverlay = snooze,
        };
        // Later children are drawn on top, so the glow lies beneath the ring and the snooze
        // overlay above the star.
        return Ui.Element("Star bar", glow, ring.Stretched(), anchor, snooze, progress, bar).Sized(Gauges.RingSize, Gauges.RingSize);
    }

    /// <summary>Sets the bar without a glow.</summary>
    public void Setup(int maxStars, int stars)
    {
        MaxStars = maxStars;
        SetStars(stars, glow: false);
        progressBar.Setup();
    }

    public void SetStars(int stars, bool glow)
    {
        _stars = stars;
        if (glow && !Snooze)
            _impulse = 1;
        // The glow flag goes up even without a new impulse; from rest, EaseGlow lowers it again on
        // its first frame.
        AnimatingFill = AnimatingGlow = true;
        // A running routine reads the new count on its next frame, while a second one would ease
        // twice a frame.
        if (_animation is not { IsDone: false })
            _animation = StartRoutine(CoAnimate());
    }

    protected override void Wake()
    {
        Snooze = false;
        glowCanvasGroup.Alpha = 0;
    }

    private IEnumerator<Wait> CoAnimate()
    {
        yield return Wait.Frame;
        while (AnimatingFill || AnimatingGlow)
        {
            if (AnimatingFill)
                EaseFill();
            if (AnimatingGlow)
                EaseGlow();
            yield return Wait.Frame;
        }

        (Transform.LocalScale, glowCanvasGroup.Alpha) = (Vector3.One, 0);
    }

    private void EaseFill()
    {
        // A maximum of zero counts as a full ring. With 3 of 4 stars the target is 0.75, and at 60
        // frames a second a reactivity of 5 covers a twelfth of the gap each frame.
        var target = MaxStars > 0 ? Maths.Clamp01((float)_stars / MaxStars) : 1;
        progressBar.SetValue(float.Lerp(progressBar.Value, target, Time.Delta * fillReactivity));
        AnimatingFill = MathF.Abs(target - progressBar.Value) >= Epsilon;
    }

    private void EaseGlow()
    {
        // From a fresh impulse at rest, with a reactivity of 5 and a frame of 1/60 second, the
        // impulse falls to 0.917 and the glow rises to 0.076, well above Epsilon, so the animation
        // goes on.
        _impulse -= _impulse * Time.Delta * pulsateReactivity;
        _glow = Maths.Clamp01(float.Lerp(_glow, _impulse, Time.Delta * pulsateReactivity));
        Transform.LocalScale = new(float.Lerp(1, maxRadius, _glow));
        glowCanvasGroup.Alpha = Maths.Clamp01(_glow * alphaFactor);
        AnimatingGlow = _glow >= Epsilon;
    }
}
