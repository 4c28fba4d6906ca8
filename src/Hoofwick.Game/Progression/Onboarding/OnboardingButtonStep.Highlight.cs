namespace Hoofwick.Game.Progression;

// The light round the button to press: a golden ring that breathes, a wave that runs out from it again and again, and
// sparkles that rise from round its rim. It lets every touch through to the button.
public sealed partial class OnboardingButtonStep
{
    /// <summary>The height that the particle camera is put at, below the world and out of every other camera's sight.</summary>
    public const float ParticleCameraHeight = -100;

    private const float WavePeriod = 1.6f;
    private const float WaveReach = 0.3f;

    private static readonly ParticleStyle Sparkles = new()
    {
        Shape = EmitterShape.Ring(50),
        Lifetime = (0.9f, 1.6f),
        Speed = (8, 26),
        Size = (12, 24),
        Rotation = (-30, 30),
        Spin = (-90, 90),
        Gravity = -20,
        Colors = [Color.White, Palette.Sunlight],
    };

    /// <summary>Made on the button: it covers it, and sizes its rings and sparkles to it when it starts.</summary>
    public static GameObject HighlightTemplate()
    {
        var glimmer = new Glimmer();
        var sparkles = new ParticleSystem(Sparkles, Celebration.ShiningStars)
        {
            Rate = 14,
            DrawsOnScreen = true,
            CarriesParticles = true,
            SortOrder = CanvasOrder.Huds + 1,
        };
        return Ui.Element(
                "Highlight",
                glimmer,
                Ui.Image(Trimmings.Halo).Stretched().With(new Throbbing { Swell = 0.07f }).Named("Halo").KeepPart(out glimmer.halo),
                Ui.Image(Trimmings.Halo).Stretched().Named("Wave").KeepPart(out glimmer.wave),
                Ui.Element("Sparkles", sparkles).CenteredOn(Anchor.Center).Turned(yaw: 0, pitch: 90).KeepPart(out glimmer.sparkles))
            .Stretched()
            .ClickThrough();
    }

    private sealed class Glimmer : Component
    {
        public Image halo = null!;
        public Image wave = null!;
        public ParticleSystem sparkles = null!;

        protected override void Start()
        {
            var size = ((RectTransform)Transform).Size;
            var ring = size / 2 + new Vector2(4 + 0.07f * MathF.Min(size.X, size.Y));
            foreach (var image in (ReadOnlySpan<Image>)[halo, wave])
                image.RectTransform.SizeDelta = 2 * ring / Trimmings.HaloRing - size;

            sparkles.Style = Sparkles with { Shape = EmitterShape.Ring(ring.X) };
            sparkles.Transform.LocalScale = new(1, 1, ring.Y / ring.X);
        }

        protected override void Step()
        {
            var phase = Time.Elapsed % WavePeriod / WavePeriod;
            wave.Transform.LocalScale = new(1 + WaveReach * Ease.CubicOut.At(phase));
            wave.Color = Color.White.WithAlpha(0.8f * (1 - phase));
        }
    }
}
