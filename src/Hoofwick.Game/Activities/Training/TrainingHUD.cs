/*
 * Shows a training's progress and lets the player start or leave it. Template builds the interface
 * and fills the HUD's fields; OnSetup then takes the training, adds its marks and subscribes to
 * its verdicts. The start button leads to UserPressedStart, which sets IsRunning and so lets Step
 * draw the pointer's trail. No gesture is judged here: verdicts arrive through OnGestureCompleted
 * and ShowAttempt displays them.
 */
namespace Hoofwick.Game.Activities;

/// <summary>The HUD of the trainings: the start button, a mark for each attempt, the trail of the stroke, and the way back.</summary>
public sealed class TrainingHUD : HUD
{
    /// <summary>In canvas units.</summary>
    private static readonly ParticleStyle Sparkles = new()
    {
        Shape = EmitterShape.Sphere(8),
        Lifetime = (0.4f, 0.7f),
        Speed = (40, 130),
        Size = (16, 32),
        Spin = (-200, 200),
        Gravity = 160,
    };

    public Template successIndicator = new(SuccessIndicator.Template);
    public GameObject indicatorsContainer = null!;
    /// <summary>
    /// Holds the whole invitation, hint and button together, so hiding it removes both.
    /// </summary>
    public GameObject startButton = null!;
    public ParticleSystem particles = new(Sparkles, Celebration.Stars) { Rate = 45, PlaysOnEnable = false, DrawsOnScreen = true };

    /// <summary>
    /// Indexed by attempt from 0, so the order of adding matters.
    /// </summary>
    private readonly List<SuccessIndicator> _successIndicators = [];
    /// <summary>
    /// Stays null when the HUD is set up for another kind of activity; the other methods allow for
    /// that.
    /// </summary>
    private TrainingActivity? _training;
    private StrokeTrail _trail = null!;

    public IReadOnlyList<SuccessIndicator> SuccessIndicators => _successIndicators;

    public static GameObject Template()
    {
        var hud = new TrainingHUD();
        return Ui.Element(
            nameof(TrainingHUD),
            hud,
            StrokeTrail.Build(out hud._trail),
            Ui.Element("Sparkles", hud.particles),
            Row().Spaced(12).Padded(26, 10).Backed(Panels.Pill).Sized(height: 84).ClickThrough().Keep(out hud.indicatorsContainer)
                .Pinned(Anchor.Top).SlidingOut(Anchor.Top),
            Column(hud.Invitation().Keep(out hud.startButton)).Sized(height: 134).Pinned(Anchor.Bottom).SlidingOut(Anchor.Bottom),
            Button.Back(hud.Return).Pinned(Anchor.BottomLeft).SlidingOut(Anchor.Bottom),
            HudWords.CheatButton(hud)).Stretched();
    }

    public void StartActivity()
    {
        startButton.SetActive(false);
        _training?.UserPressedStart();
    }

    /// <summary>Gives up the training.</summary>
    public void Return() => LeaveActivity();

    protected override void OnSetup(HUDParameters parameters)
    {
        if ((_training = parameters.activity as TrainingActivity) is null)
            return;

        // MaxAttempts is read just once, here, so raising it later would leave ShowAttempt without
        // a mark for the extra attempts.
        for (var i = 0; i < _training.MaxAttempts; i++)
            _successIndicators.Add(successIndicator.Instantiate(indicatorsContainer.Transform).Get<SuccessIndicator>());
        _training.OnGestureCompleted += ShowAttempt;
    }

    protected override void OnDestroy() => _training?.OnGestureCompleted -= ShowAttempt;

    protected override void Step()
    {
        // A press on a button or other interface element must not leave a stroke.
        if (_training is { IsRunning: true } && Input.IsHeld() && !Pointer.IsOverInterface)
        {
            _trail.DrawTo(Input.PointerPosition);
            particles.Transform.Position = new(Input.PointerPosition, 0);
            if (!particles.IsEmitting)
                particles.Play();
        }
        else if (particles.IsEmitting)
        {
            // Emission doubles as the sign of an open stroke, so the trail is lifted once, on
            // release, over the interface or when the run ends.
            _trail.Lift();
            particles.Stop();
        }
    }

    private GameObject Invitation() => Column(
        Pill(Text("training_how", TextStyles.Strong with { Wraps = false })).ClickThrough(),
        Button.Captioned("training_start", Enamel.Green, StartActivity, Glyphs.Play).AtLeast(width: 240).With(new Throbbing { Swell = 0.05f }))
        .Spaced(12);

    private void ShowAttempt(bool success, int attempt)
    {
        _trail.Tint((success ? Enamel.Green : Enamel.Berry).Light);
        var mark = _successIndicators[attempt];
        (mark.CurrentState, mark.Glowing, mark.Big) = (success ? SuccessIndicator.State.Success : SuccessIndicator.State.Fail, success, true);
        // With attempt 2, mark 1 loses its glow and size but keeps its verdict; attempt 0 has no
        // predecessor.
        if (attempt > 0)
            (_successIndicators[attempt - 1].Glowing, _successIndicators[attempt - 1].Big) = (false, false);
    }
}
