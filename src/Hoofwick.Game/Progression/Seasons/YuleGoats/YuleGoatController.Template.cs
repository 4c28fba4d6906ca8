using Hoofwick.Art.Farming;
using Hoofwick.Art.Sounds;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Progression;

// The hunt as it is set out in the winter paddock: the goats at their hiding places, their goals, the gathering and the counter.
public sealed partial class YuleGoatController
{
    /// <summary>Over the HUDs, which the counter must not hide behind, and under the windows.</summary>
    private const int CounterOrder = CanvasOrder.Huds + 10;

    private const float PictureSize = 58;

    /// <summary>Room above the counter's plate, so that it comes to rest below the main HUD's top bar when let down.</summary>
    private const float CounterDrop = 190;

    /// <summary>How far a tap may miss the goat's middle and still find it: a little beyond it, for small fingers.</summary>
    private const float TapReach = YuleGoats.Reach * 1.25f;

    private const float GoatRadius = 0.35f;
    private const float TurnSpeed = 360;

    /// <summary>The hunt's place in the winter paddock; the hunt itself is made when the winter is first shown.</summary>
    public static GameObject Build() => new("Yule goat hunt", new MadeWhenShown { template = BuildHunt });

    private static GameObject BuildHunt()
    {
        var goals = YuleGoatLayout.Goals.Select((goal, i) => new GameObject($"Goal {i + 1}", Poof()).At(goal)).ToList();
        GameObject[] shown = [.. YuleGoatLayout.HidingPlaces.Select((place, i) => Slot(i + 1, place, goals[i].Transform)), Gathering()];
        var counter = Counter();
        var audio = new AudioSource();
        return new GameObject(
            "Yule goats",
            [
                new YuleGoatController
                {
                    yuleGoatObjects = shown,
                    yuleGoatSelectedSound = SoundLibrary.YuleGoatFound,
                    lastYuleGoatSound = SoundLibrary.YuleGoatsAllFound,
                    audioSource = audio,
                    textParentRect = counter.RectTransform,
                    fadeCurve = new((0, 0), (0.12f, 1.06f), (0.18f, 1), (0.82f, 1), (1, 0)),
                    animationDuration = 2.6f,
                },
                audio,
                .. shown,
                new GameObject("Goals", goals),
                Ui.Canvas("Yule goat counter", CounterOrder, counter).ClickThrough(),
            ]);
    }

    private static GameObject Slot(int number, Spot place, Transform goal)
    {
        var goat = YuleGoats.Build();
        var sparkles = YuleGoats.BuildSparkles();
        var collider = new SphereCollider(TapReach, new(0, YuleGoats.BodyHeight, 0.05f));
        var agent = new NavAgent
        {
            Radius = GoatRadius,
            Speed = YuleGoats.TrotSpeed,
            TurnSpeed = TurnSpeed,
            StoppingDistance = 0.1f,
        };
        goat.With(
            agent,
            collider,
            sparkles,
            new YuleGoat
            {
                agent = agent,
                goalTransform = goal,
                animator = goat.Get<Animator>(),
                particleSystem = sparkles.Get<ParticleSystem>(),
                collider = collider,
            });
        return new GameObject($"Yule goat {number}", goat).At(place.Position).Turned(place.Yaw).Inactive();
    }

    // The gathering stands where horses may come, so while it is there they walk round it.
    private static GameObject Gathering()
    {
        var footprint = YuleGoatLayout.GatheringFootprint;
        var ground = new GameObject("Room", NavObstacle.Box(footprint.Width, footprint.Height)).At(footprint.Center.AtHeight(0));
        var spot = YuleGoatLayout.Gathering;
        return new GameObject("Yule goats gathered", YuleGoats.BuildGathering(), ground).At(spot.Position).Turned(spot.Yaw).Inactive();
    }

    /// <summary>A burst of snow sparkles where a goat vanishes, waiting to be played.</summary>
    private static ParticleSystem Poof() => new(
        YuleGoats.Sparkles with { Shape = EmitterShape.Sphere(), Speed = (0.6f, 1.3f), Drag = 1.4f, Gravity = -0.2f },
        FarmParticles.Twinkle)
    { Burst = 18, Rate = 0, Loops = false, PlaysOnEnable = false };

    // The plate hangs from the top of the screen by its bottom edge, so that it rests just out of sight.
    private static GameObject Counter()
    {
        var plate = Pill(Icon(YuleGoats.Picture, PictureSize), Text(TextStyles.Number).Named("Count"));
        var counter = Ui.Column(plate).Padded(new Insets(0, CounterDrop - Panels.Pill.Size.Y, 0, 0)).Named("Yule goat count")
            .Anchored(Anchor.Top);
        counter.RectTransform.Pivot = Anchor.Bottom.Point;
        counter.RectTransform.AnchoredPosition = Vector2.Zero;
        return counter;
    }
}
