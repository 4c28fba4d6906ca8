using Hoofwick.Art.Care;
using Hoofwick.Art.Horses;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Activities;

/// <summary>
/// The petting quest: slow strokes on the muzzle or the neck fill the bar, fastest at one gentle speed, and the horse leans into
/// them.
/// </summary>
public sealed class PettingActivity : TaskActivity
{
    private const string Muzzle = "PettingMuzzle";
    private const string Neck = "PettingNeck";

    /// <summary>How near the view comes to the head and neck, as a share of the distance that shows the whole horse.</summary>
    private const float Nearness = 0.55f;

    /// <summary>How far up the neck, from its root towards the head, the view is centred.</summary>
    private const float FocusAlongNeck = 0.65f;

    /// <summary>The share of the way from the coat towards the eye at which hearts appear, so that the coat hides none.</summary>
    private const float HeartLift = 0.06f;

    public float optimalPettingVelocity = 0.3f;
    public float baseProgressVelocity = 0.2f;
    public float optimalFalloffFactor = 0.15f;
    public required CareStage stage;
    public required Transform horseTransform;
    public required Camera adultCamera;
    public LayerMask pettingMask = LayerMask.Of(LayerMasks.Petting);
    public required ParticleSystem pettingParticles;

    private SoundManager _soundManager = null!;
    private bool _isPetting;
    private bool _playedSound;
    private Horse? _horse;

    /// <summary>A grown horse is seen through its own camera, which stands where the one that aims the strokes does.</summary>
    public override Camera? ActivityCamera => _horse is { LifeStage: LifeStage.Adult } ? adultCamera : activityCamera;

    public override DragHint? Hint => IsRunning && !_isPetting && !Finished && _horse is { } horse ? Stroke(horse) : null;

    protected override IReadOnlyList<TaskEvent> TaskEvents => [TaskEvent.PlayPettingActivity];

    public static GameObject Build()
    {
        var set = CareStage.Build(PaddockLayout.Yard, out var stage);
        var adult = new GameObject("Adult camera", new Camera().Keep(out var adultCamera)).Tagged(Camera.MainTag).Inactive();
        var hearts = new GameObject("Hearts", PettingKit.BuildHearts().Keep(out var particles));
        return new GameObject("Pet", set, adult, hearts, new PettingActivity
        {
            activityReference = Links.Activities.Pet,
            activityCamera = stage.Camera,
            hud = Links.Huds.Task,
            tutorial = Links.Tutorials.Pet,
            usesProgressBar = true,
            stage = stage,
            horseTransform = stage.HorseTransform,
            adultCamera = adultCamera,
            pettingParticles = particles,
        }).Inactive();
    }

    public static GameObject Tutorial() => CaptionTutorial.Build(Icons.Petting, "tutorial_pet");

    protected override void OnSetup(ActivityParameters? parameters)
    {
        _soundManager = Core.Get<SoundManager>();
        var horse = _horse = Horse;
        var figure = horse.View.MeshDescriptor.Figure;
        stage.Present(horse, figure[HorseBone.Neck2]);

        // A hand strokes, so there is no tool to wait in the rest, whose empty disc would stand over the horse.
        stage.HideToolRest();
        Frame(figure);
        (_isPetting, _playedSound, Progress) = (false, false, 0);
        horse.Animator.SetParameter(AnimatorKeys.PetMuzzle, false);
    }

    protected override void Step()
    {
        if (!IsRunning || _horse is null)
            return;

        if (Input.IsHeld())
            Stroke();
        else if (Input.WasReleased())
            EndStroke();
    }

    protected override void OnExit()
    {
        // Leaving in mid-stroke brings no release, which would have ended the loop.
        EndStroke();
        if (_horse.Exists())
            _horse.Animator.SetParameter(AnimatorKeys.PetMuzzle, false);
        _horse = null;
    }

    private void Stroke()
    {
        var ray = activityCamera!.ScreenToRay(Input.PointerPosition);
        if (!Rays.Cast(ray, out var hit, layers: pettingMask) || hit.Collider.GameObject.Name is not (Muzzle or Neck))
            return;

        if (!_isPetting)
        {
            _isPetting = true;
            _soundManager.PlaySound(SoundType.Wash, additive: false, loop: true);
            _horse!.Animator.SetParameter(AnimatorKeys.PetMuzzle, true);
            return;
        }

        var speed = Core.Get<InputManager>().XNormalizedSwipeVelocity.Length();
        var miss = (optimalPettingVelocity - speed) / optimalFalloffFactor;
        Progress += MathF.Exp(-(miss * miss)) * baseProgressVelocity * Time.Delta;
        // At the spot under the hand, since the collider's own centre lies inside the head or neck, where no heart is seen.
        pettingParticles.Transform.Position = hit.Point + (ray.Origin - hit.Point) * HeartLift;
        pettingParticles.Emit(1);
        if (Progress >= 0.5f && !_playedSound)
        {
            _soundManager.PlaySound(SoundType.Horseblow1, additive: false, loop: false);
            _playedSound = true;
        }

        if (Progress < 1)
            return;

        TaskFinished();
        _soundManager.StopSoundByType(SoundType.Wash);
        Finish(new(success: true));
    }

    private void EndStroke()
    {
        _isPetting = false;
        _soundManager.StopSoundByType(SoundType.Wash);
    }

    // Both cameras take the same place, so that a stroke aimed through the one lands where the other shows it.
    private void Frame(HorseFigure figure)
    {
        var eye = stage.Camera.Transform;
        var focus = Vector3.Lerp(figure[HorseBone.Neck1].Position, figure[HorseBone.Head].Position, FocusAlongNeck);
        eye.Position = focus + (eye.Position - focus) * Nearness;
        eye.Rotation = Quaternion.LookRotation(focus - eye.Position);
        adultCamera.FieldOfView = stage.Camera.FieldOfView;
        (adultCamera.Transform.Position, adultCamera.Transform.Rotation) = (eye.Position, eye.Rotation);
    }

    // Down the neck to the muzzle, as one strokes a horse.
    private static DragHint Stroke(Horse horse)
    {
        var figure = horse.View.MeshDescriptor.Figure;
        return new(figure.PettingNeck.Transform.Position, figure.PettingMuzzle.Transform.Position);
    }
}
