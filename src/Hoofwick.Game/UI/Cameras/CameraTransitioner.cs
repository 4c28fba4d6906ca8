using static Hoofwick.Game.UI.CameraTransition.EaseType;

namespace Hoofwick.Game.UI;

/// <summary>
/// Moves its camera in when that is activated, and then holds it there. Only a snap works under a parent that is not at
/// the origin: the others take the camera's local place for one in the world.
/// </summary>
public sealed class CameraTransitioner : Component
{
    /// <summary>True always takes the general transition.</summary>
    public bool anyPreviousCamera;

    public CameraTransition generalTransition = new();
    public List<CameraTransition> specialTransitions = [];

    private float _timer;
    private Vector3 _velocity;
    private Vector3 _originalPosition;
    private Quaternion _originalRotation;
    private CameraTransition? _selectedTransition;

    /// <summary>Raised once, and then emptied. A listener who comes after the end is called in the next frame.</summary>
    public event Action? OnComplete;

    private Vector3 StartPosition => _selectedTransition?.fromTransform?.Position ?? _originalPosition;

    public void Begin(Camera? previousCamera)
    {
        _timer = 0;
        _selectedTransition = anyPreviousCamera
            ? generalTransition
            : specialTransitions.Find(transition => transition.previousCamera == previousCamera);
        if (_selectedTransition is { easeType: SmoothDamp or Snap })
            Transform.Position = StartPosition;
    }

    protected override void Wake() => (_originalPosition, _originalRotation) = (Transform.LocalPosition, Transform.LocalRotation);

    protected override void LateStep()
    {
        if (_selectedTransition is not { easeType: var ease, time: var time })
            return;

        _timer += Time.Delta;
        var isOver = _timer >= time;
        if (ease == Linear)
            Transform.Position = Vector3.Lerp(StartPosition, _originalPosition, isOver ? 1 : _timer / time);
        else if (ease == SmoothDamp)
            Transform.Position = Vector3.SmoothDamp(Transform.Position, _originalPosition, ref _velocity, time, Time.Delta);
        else if (isOver)
            (Transform.LocalPosition, Transform.LocalRotation) = (_originalPosition, _originalRotation);

        if (isOver)
            Finish();
    }

    private void Finish()
    {
        var listeners = OnComplete;
        OnComplete = null;
        listeners?.Invoke();
    }
}
