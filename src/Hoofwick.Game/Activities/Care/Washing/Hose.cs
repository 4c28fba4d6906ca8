namespace Hoofwick.Game.Activities;

/// <summary>
/// A hose that sprays while it is dragged, and turns its nozzle the higher it is held, so that the water lands a little above
/// it on the screen. Its aim is worked out in the frame of the object that holds it, which is turned as the camera is.
/// </summary>
public sealed class Hose : Component
{
    /// <summary>How far the jet reaches when it meets nothing.</summary>
    private const float Reach = 6;

    public required GameObject stream;
    public required GameObject impact;
    public required Transform sprayingTarget;
    public required Camera washCamera;
    public required DraggableObject draggableObject;
    public required SimpleRaycaster raycaster;

    /// <summary>The jet, which is stretched along z to where the water lands.</summary>
    public required Transform jet;

    public Vector3 hoseRotationScaleFactors = new(1, -0.14f, 0.8f);

    /// <summary>Heights of the target in the holder's frame, for the hose at the bottom and at the top of the view.</summary>
    public Vector2 sprayingTargetYRange = new(-0.73f, -4);

    private Vector3 _initialRotation;
    private bool _playingSound;

    protected override void Wake()
    {
        _initialRotation = Transform.LocalEulerAngles;
        impact.SetActive(false);
        stream.SetActive(false);
    }

    protected override void Step()
    {
        var dragged = draggableObject.Dragging;
        stream.SetActive(dragged);
        raycaster.Enabled = dragged;
        impact.SetActive(dragged && raycaster.HittingObject);
        Splash();
        Aim();
    }

    protected override void OnDisable()
    {
        Core.Get<SoundManager>().StopSoundByType(SoundType.ShowerLoop);
        _playingSound = false;
    }

    private void Splash()
    {
        if (!impact.ActiveSelf)
        {
            Core.Get<SoundManager>().StopSoundByType(SoundType.ShowerLoop);
            _playingSound = false;
            jet.LocalScale = new(1, 1, Reach);
            return;
        }

        impact.Transform.Position = raycaster.HitPoint;
        jet.LocalScale = new(1, 1, Vector3.Distance(jet.Position, raycaster.HitPoint) / Transform.Scale.Z);
        if (!_playingSound)
        {
            Core.Get<SoundManager>().PlaySound(SoundType.ShowerLoop, additive: false, loop: true);
            _playingSound = true;
        }
    }

    private void Aim()
    {
        if (Transform.Parent is not { } holder)
            return;

        var height = Maths.Clamp01(washCamera.WorldToViewport(Transform.Position).Y);
        var target = holder.InverseTransformPoint(sprayingTarget.Position) with
        {
            Y = float.Lerp(sprayingTargetYRange.X, sprayingTargetYRange.Y, height),
        };
        sprayingTarget.Position = holder.TransformPoint(target);

        var direction = (target - Transform.LocalPosition) * hoseRotationScaleFactors;
        var turn = Quaternion.Conjugate(Quaternion.LookRotation(direction, Vector3.Up)).EulerAngles;
        Transform.LocalEulerAngles = new(turn.X, turn.Y, _initialRotation.Z);
    }
}
