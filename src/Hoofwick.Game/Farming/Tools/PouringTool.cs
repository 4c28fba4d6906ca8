namespace Hoofwick.Game.Farming;

/// <summary>
/// A tool of the farm that is dragged over the beds and pours onto the one under it. It tips while it pours, plays its
/// effect and the shower's loop, shows its sign while a bed needs it and it is not in hand, and tells the farming manager
/// while it is in hand, so that the farm lets taps on the world be meanwhile.
/// </summary>
public abstract class PouringTool : Component
{
    /// <summary>What a tool's amount a second is reckoned in: pouring follows the frame rate.</summary>
    private protected const float FramesASecond = 60;

    /// <summary>Follows the ray to where it meets a bed, while it meets one.</summary>
    public required GameObject impact;

    /// <summary>What the tool is carried over; it is there only while the tool is in hand.</summary>
    public required GameObject dragSurface;

    /// <summary>The tool's turn while it pours, in degrees.</summary>
    public Vector3 canTiltRotation;

    /// <summary>How quickly the tool tips over and back.</summary>
    public float canAnimationSmoothen = 6;

    private protected SoundManager _soundManager = null!;
    private protected FarmingManager _farmingManager = null!;
    private protected DraggableObject _draggableObject = null!;
    private protected SimpleRaycaster _raycaster = null!;
    private protected Quaternion _initialRotation;
    private protected Vector3 _initialCanPosition;
    private bool _isPlayingSound;

    /// <summary>What plays while the tool pours.</summary>
    protected abstract ParticleSystem? Effect { get; }

    /// <summary>Whether the tool is pouring; a ray that meets a bed which wants nothing keeps what it was.</summary>
    protected abstract bool IsPouring { get; set; }

    /// <summary>The camera of the activity that is current, which the tool's sign turns to.</summary>
    private protected static Camera? ActivityCamera => Core.Get<ActivityManager>().CurrentActivity?.ActivityCamera;

    /// <summary>Pours onto a bed under the tool, if it wants what the tool holds. True when it did.</summary>
    protected abstract bool PourOnto(FarmField bed);

    /// <summary>Shows or hides the tool's sign, and tells the farm whether the tool is in hand.</summary>
    protected abstract void ShowSign(bool dragged);

    protected override void Wake()
    {
        _draggableObject = GameObject.Get<DraggableObject>();
        _raycaster = GameObject.Get<SimpleRaycaster>();
        Effect?.Stop();
        _soundManager = Core.Get<SoundManager>();
        _farmingManager = Core.Get<FarmingManager>();
        (_initialRotation, _initialCanPosition) = (Transform.LocalRotation, Transform.LocalPosition);
    }

    protected override void OnEnable() => GlobalEventManager.Instance.OnCameraChanged += OnCameraChanged;

    protected override void OnDisable()
    {
        GlobalEventManager.Instance.OnCameraChanged -= OnCameraChanged;
        StopPouring();
    }

    protected abstract void OnCameraChanged(Camera camera);

    protected override void Step()
    {
        var dragged = _draggableObject.Dragging;
        dragSurface.SetActive(dragged);
        _raycaster.Enabled = dragged;
        impact.SetActive(dragged && _raycaster.HittingObject);
        ShowSign(dragged);

        if (impact.ActiveSelf)
            Aim();
        else
            StopPouring();
        Tilt();
    }

    private void Aim()
    {
        impact.Transform.Position = _raycaster.HitPoint;
        GameObject.StopTweens();
        if (_raycaster.HitCollider?.GameObject.Find<FarmField>() is { } bed && PourOnto(bed))
        {
            Effect?.Play();
            IsPouring = true;
            if (!_isPlayingSound)
            {
                _soundManager.PlaySound(SoundType.ShowerLoop, additive: false, loop: true);
                _isPlayingSound = true;
            }
        }
    }

    // The can and the wheelbarrow share the shower's loop, so each stops it only when it was the one that started it.
    private void StopPouring()
    {
        if (_isPlayingSound)
        {
            _soundManager.StopSoundByType(SoundType.ShowerLoop);
            _isPlayingSound = false;
        }

        Effect?.Stop();
        IsPouring = false;
    }

    private void Tilt()
    {
        var target = IsPouring ? Quaternion.Euler(canTiltRotation) : _initialRotation;
        Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, target, Time.Delta * canAnimationSmoothen);
    }
}
