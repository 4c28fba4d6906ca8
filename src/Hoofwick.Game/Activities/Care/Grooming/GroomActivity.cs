/*
 * Turns brush strokes over the horse's coat into progress and finishes the quest when that reaches
 * 1. Build hangs the dust and hair effects on the brush and has the stage supply its dragging and
 * aiming. OnSetup readies the scene with dragging off, and OnActivityStarted switches it on. Step
 * then adds progress, puffs and sound while the brush is dragged over the horse, and _brushing
 * remembers whether the sound loop is running. Reset, OnExit and OnDisable each undo a part of
 * this.
 */
using Hoofwick.Art.Care;
using Hoofwick.Art.Horses;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Activities;

/// <summary>The grooming quest: the faster the player's brush strokes the coat, the sooner the horse is groomed.</summary>
public sealed class GroomActivity : TaskActivity
{
    /// <summary>How long a brush may rest on the coat before the hand shows it again where to go.</summary>
    private const float IdleSeconds = 1.2f;

    private const int DustPerPuff = 3;

    /// <summary>Where the tote stands for the tallest horse: before its chest, on the camera's side.</summary>
    private static readonly Vector3 TotePlace = new(-0.35f, 0, 1.55f);
    private const int HairsPerPuff = 2;

    public required CareStage stage;
    public required GameObject brush;
    public required DraggableObject brushDrag;
    public required SimpleRaycaster brushRaycaster;
    public required MeshRenderer brushRenderer;
    public required Transform tote;
    public float velocitySensitivity = 1;
    public List<ParticleSystem> dustParticleSystems = [];
    public float dustParticlesPerFullProgress = 100;

    /// <summary>The quest that the activity finishes by itself when its starter does not wait for the result.</summary>
    public Link<QuestAsset> groomQuest = Links.Quests.Groom;

    /// <summary>
    /// The progress at which the last puff came, not a time.
    /// </summary>
    private float _lastProgressDustParticleEmitted;
    private float _dustParticleStepSize;
    private bool _brushing;
    /// <summary>
    /// Seconds without pointer movement, counted up by Step and set back to 0 by a stroke; not a
    /// moment in time.
    /// </summary>
    private float _stillSince;

    public override DragHint? Hint => IsRunning && brushDrag.IsLive && !Finished ? BrushHint() : null;

    protected override IReadOnlyList<TaskEvent> TaskEvents => [TaskEvent.PlayGroomActivity];

    public static GameObject Build()
    {
        var set = CareStage.Build(PaddockLayout.Yard, out var stage, GroomingKit.BuildTote().Turned(-60).Keep(out var tote));
        var model = GroomingKit.BuildBrush();
        var brush = HeldTool.Build("Brush", model).With(
            new GameObject("Dust", GroomingKit.Puff(GroomingKit.Dust, DustPerPuff).Keep(out var dust)),
            new GameObject("Hairs", GroomingKit.Puff(GroomingKit.Hairs, HairsPerPuff).Keep(out var hairs)).At(0, -0.02f, 0));
        // The aim is limited to the horse's layer, so HittingObject in Step means that the brush
        // is over the horse.
        stage.Rest(brush, LayerMask.Of(LayerMasks.Horse), out var drag, out var aim);
        return new GameObject("Groom", set, new GroomActivity
        {
            activityReference = Links.Activities.Groom,
            activityCamera = stage.Camera,
            hud = Links.Huds.Task,
            tutorial = Links.Tutorials.Groom,
            usesProgressBar = true,
            stage = stage,
            brush = brush,
            brushDrag = drag,
            brushRaycaster = aim,
            brushRenderer = model.FindAllInChildren<MeshRenderer>(includeInactive: true).First(),
            tote = tote.Transform,
            dustParticleSystems = [dust, hairs],
        }).Inactive();
    }

    public static GameObject Tutorial() => CaptionTutorial.Build(Icons.Grooming, "tutorial_groom");

    /// <summary>
    /// With the default of 100 a puff is due about every 0.01 of progress. It is worked out only
    /// here, so a later change to the field has no effect.
    /// </summary>
    protected override void Wake() => _dustParticleStepSize = 1 / dustParticlesPerFullProgress;

    protected override void OnSetup(ActivityParameters? parameters)
    {
        var horse = Horse;
        stage.Present(horse, horse.View.MeshDescriptor.Figure[HorseBone.Ribs]);
        tote.LocalPosition = TotePlace * stage.Size;
        // The brushing component works only during this activity; OnExit switches it off again.
        Coat(horse).Enabled = true;
        brush.SetActive(true);
        brushRenderer.Enabled = true;
        // The brush can be seen but not dragged until OnActivityStarted, so no progress is made
        // before then.
        brushDrag.Enabled = false;
        (Progress, _lastProgressDustParticleEmitted, _stillSince) = (0, 0, 0);

        OnCompletion ??= result =>
        {
            if (result.success)
                Core.Get<QuestManager>().FinishQuest(horse, groomQuest, result.metadata);
        };
    }

    protected override void OnActivityStarted() => brushDrag.Enabled = true;

    protected override void OnExit()
    {
        if (Core.Get<HorseManager>().ActiveHorse is { } horse)
            Coat(horse).Enabled = false;
    }

    protected override void Step()
    {
        var stroke = Core.Get<InputManager>().XNormalizedSwipeVelocity.Length();
        if (brushDrag.Dragging && brushRaycaster.HittingObject)
        {
            // A stroke of length 0.5 at sensitivity 1 adds 0.5 a second, so the horse is done in 2
            // seconds. A brush held still adds nothing.
            Progress += Time.Delta * stroke * velocitySensitivity;
            AddDustParticles();
            // The loop is started once per contact; without the flag it would be started anew in
            // every step.
            if (!_brushing)
            {
                _brushing = true;
                Sounds.PlaySound(SoundType.Brush, additive: false, loop: true);
            }
        }
        else if (_brushing)
        {
            Sounds.StopSoundByType(SoundType.Brush);
            _brushing = false;
            StopDust();
        }

        _stillSince = stroke > 0 ? 0 : _stillSince + Time.Delta;
        if (Progress >= 1)
        {
            Core.Get<OnboardingManager>().CompleteTutorial();
            // Setting progress back to 0 before finishing keeps the next step from finishing
            // again. It also clears _brushing, so the branch above will not stop the dust, which
            // is why StopDust is called here.
            Reset();
            Finish(new(success: true));
            TaskFinished();
            StopDust();
        }
    }

    protected override void OnDisable()
    {
        // PutAway hides the brush at the end of the work; this makes it visible again for the next
        // use.
        brushRenderer.Enabled = true;
        brushDrag.Enabled = false;
        _brushing = false;

        // An activity that is left in mid-stroke is put away without another step, which would have ended the loop.
        Sounds.StopSoundByType(SoundType.Brush);
    }

    /// <summary>Puts the brush away, and starts the work over.</summary>
    public void Reset()
    {
        (Progress, _lastProgressDustParticleEmitted) = (0, 0);
        PutAway();
    }

    /// <summary>A fresh puff each time the work has gone a step further.</summary>
    public void AddDustParticles()
    {
        // After a puff at 0.20 the next comes once progress passes 0.21. A big leap still gives a
        // single puff, since the mark moves to the current progress and not by one step.
        if (Progress <= _lastProgressDustParticleEmitted + _dustParticleStepSize)
            return;

        foreach (var dust in dustParticleSystems)
        {
            // An effect still emitting is stopped first, so that Play begins a new puff.
            if (dust.IsEmitting)
                dust.Stop();
            dust.Play();
        }

        _lastProgressDustParticleEmitted = Progress;
    }

    private void PutAway()
    {
        brushRenderer.Enabled = false;
        Sounds.StopSoundByType(SoundType.Brush);
        brushDrag.Enabled = false;
        _brushing = false;
        stage.HideToolRest();
    }

    private static HorseBrushing Coat(Horse horse) => horse.View.MeshDescriptor.GameObject.Get<HorseBrushing>();

    private void StopDust()
    {
        foreach (var dust in dustParticleSystems.Where(dust => dust.IsEmitting))
            dust.Stop();
    }

    // The hand first leads the brush onto the coat, and then along it while it rests.
    private DragHint? BrushHint()
    {
        var figure = Horse.View.MeshDescriptor.Figure;
        if (!brushDrag.Dragging)
            return new(stage.ToolRest.Position, figure[HorseBone.Ribs].Position);
        // No hint is given while the brush is dragged off the coat, or until the pointer has been
        // still for 1.2 seconds.
        if (!brushRaycaster.HittingObject || _stillSince < IdleSeconds)
            return null;

        var (chest, pelvis) = (figure[HorseBone.Chest].Position, figure[HorseBone.Pelvis].Position);
        var here = brush.Transform.Position;
        var pixel = PixelOf(here);
        // Points to the end of the body that is farther away on the screen, for the longer stroke:
        // a brush 300 pixels from the chest and 120 from the pelvis is led to the chest. Pixels
        // are compared because the player drags across the screen, not through the world.
        return new(here, Vector2.Distance(PixelOf(chest), pixel) > Vector2.Distance(PixelOf(pelvis), pixel) ? chest : pelvis);

        Vector2 PixelOf(Vector3 point) => stage.Camera.WorldToScreen(point).XY;
    }
}
