namespace Hoofwick.Game.UI;

/// <summary>Slides the <see cref="Spline"/> above it as the player swipes sideways, and settles on one of its stops.</summary>
public sealed class SplineCameraController : CameraController
{
    /// <summary>The stops, in any order.</summary>
    public required List<float> snapValues;

    public float dragSensitivity = 0.5f;
    public float snapReactivity = 3;

    /// <summary>A release faster than this goes on to the neighbouring stop.</summary>
    public float velocityTreshold = 0.5f;

    public int startSnapIndex;
    public Curve animationCurve = Curve.EaseInOut;
    public bool useLimits;

    /// <summary>The lower limit in x and the upper in y.</summary>
    public Vector2 limits;

    /// <summary>No drag begins while the camera is farther than this from its stop.</summary>
    public float inputDistanceWhenMovingThreshold = 0.01f;

    public bool isActive;

    private int? _currentSnapIndex;
    private float? _snapStartValue;
    private float _snapTimer;
    private float _splineMinValue;
    private float _splineMaxValue = 1;
    private int _touchStartIndex;
    private bool _triggerStartPointEvent = true;
    private bool _triggerEndPointEvent = true;
    private bool _isAnimating;
    private bool _dontAcceptInput;
    private bool _touching;

    /// <summary>Gives the new <see cref="CurrentSnapIndex"/>.</summary>
    public event Action<int>? OnSnapIndexChanged;

    public event Action<float>? OnStartPointReached;
    public event Action<float>? OnEndPointReached;

    /// <summary>Raised in each frame in which a drag from the first or last stop is beyond the curve but within the limits.</summary>
    public event Action<float>? OnOvershoot;

    public bool Locked { get; set; }
    public float Velocity { get; private set; }

    /// <summary>The stop's place in <see cref="snapValues"/>.</summary>
    public int CurrentSnapIndex => _currentSnapIndex ?? startSnapIndex;

    /// <summary>The stop's place along the curve.</summary>
    public int SortedSnapIndex => SortedSnapValues.IndexOf(Stop);

    private Spline Spline => field ??= GameObject.FindInParents<Spline>()!;
    private List<float> SortedSnapValues => field ??= [.. snapValues.Order()];
    private float Stop => snapValues[CurrentSnapIndex];
    private int LastIndex => snapValues.Count - 1;
    private float LowerLimit => useLimits ? limits.X : float.MinValue;
    private float UpperLimit => useLimits ? limits.Y : float.MaxValue;

    public void Activate(bool active) => isActive = active;

    public void Lock(bool isLocked) => Locked = isLocked;

    /// <summary>Goes to a stop at once, and raises nothing.</summary>
    public void SnapSplineToIndex(int snapIndex)
    {
        (_currentSnapIndex, _snapStartValue) = (snapIndex, snapValues[snapIndex]);
        Spline.Value = Stop;
    }

    /// <summary>The indices count along the curve.</summary>
    public void LockCameraBetweenSnaps(int startIndex, int endIndex) => (_splineMinValue, _splineMaxValue) =
        (SortedSnapValues[Math.Min(startIndex, endIndex)], SortedSnapValues[Math.Max(startIndex, endIndex)]);

    public void RemoveCameraLimits() => (_splineMinValue, _splineMaxValue) = (LowerLimit, UpperLimit);

    public void SetTriggerEndpointsEvents(bool triggerStartEvent, bool triggerEndEvent)
    {
        (_splineMinValue, _splineMaxValue) = (triggerStartEvent ? 0 : LowerLimit, triggerEndEvent ? 1 : UpperLimit);
        (_triggerStartPointEvent, _triggerEndPointEvent) = (triggerStartEvent, triggerEndEvent);
    }

    /// <summary>Runs to the end that the velocity points to, and with <paramref name="reset"/> from the other end.</summary>
    public void AnimateWithVelocity(float velocity, bool reset, Action? callback = null)
    {
        var end = velocity > 0 ? 1 : 0;
        _isAnimating = true;
        if (reset)
            Spline.Value = 1 - end;
        StartRoutine(CoAnimate(Spline.Value, end, MathF.Abs(velocity * snapReactivity), callback));
    }

    // A stop that was chosen before the first frame holds over the start index.
    protected override void Start()
    {
        if (!_isAnimating)
            SnapSplineToIndex(CurrentSnapIndex);
    }

    protected override void LateStep()
    {
        if (!isActive || _isAnimating)
            return;

        if (!_dontAcceptInput && !Locked && Input.IsHeld() && !Pointer.IsOverInterface)
            Drag();
        else
            Settle();
        KeepWithinLimits();
    }

    // Switching the camera off ends its routine, which would leave it waiting for the animation for good.
    protected override void OnDisable() => _isAnimating = false;

    private void Drag()
    {
        (_touchStartIndex, _touching) = (SortedSnapIndex, true);
        Velocity = -dragSensitivity * Core.Get<InputManager>().XNormalizedSwipeVelocity.X;
        Spline.Value += Velocity * Time.Delta;
    }

    private void Settle()
    {
        if (_touching)
        {
            (_touching, _snapTimer, _snapStartValue) = (false, 0, Spline.Value);
            ChangeStop(MathF.Abs(Velocity) > velocityTreshold ? NeighbouringStop() : NearestStop());
        }

        Spline.Value = Maths.Lerp(_snapStartValue ?? Stop, Stop, animationCurve.Evaluate(_snapTimer));
        _dontAcceptInput = DistanceTo(Stop) > inputDistanceWhenMovingThreshold;
        _snapTimer += Time.Delta * snapReactivity;
    }

    private float NeighbouringStop() => SortedSnapValues[Math.Clamp(SortedSnapIndex + MathF.Sign(Velocity), 0, LastIndex)];

    // The current stop comes first, so that it wins a tie.
    private float NearestStop() => snapValues.Prepend(Stop).MinBy(DistanceTo);

    private float DistanceTo(float stop) => MathF.Abs(Spline.Value - stop);

    private void ChangeStop(float stop)
    {
        if (stop == Stop)
            return;

        _currentSnapIndex = snapValues.IndexOf(stop);
        OnSnapIndexChanged?.Invoke(CurrentSnapIndex);
    }

    private void KeepWithinLimits()
    {
        if (!IsDraggedOutOf(_splineMinValue, _splineMaxValue))
        {
            if (IsDraggedOutOf(0, 1))
                OnOvershoot?.Invoke(MathF.Sign(Spline.Value));
        }
        else if (useLimits)
        {
            Spline.Value = Math.Clamp(Spline.Value, _splineMinValue, _splineMaxValue);
            if (Velocity > 0 && _triggerEndPointEvent)
                OnEndPointReached?.Invoke(snapReactivity);
            else if (Velocity <= 0 && _triggerStartPointEvent)
                OnStartPointReached?.Invoke(Velocity < 0 ? -snapReactivity : snapReactivity);
            Velocity = 0;
        }
    }

    private bool IsDraggedOutOf(float min, float max) =>
        Spline.Value < min && _touchStartIndex == 0 || Spline.Value > max && _touchStartIndex == LastIndex;

    private IEnumerator<Wait> CoAnimate(float start, float end, float speed, Action? callback)
    {
        for (var timer = 0f; timer <= 1; timer += Time.Delta * speed)
        {
            Spline.Value = Maths.Lerp(start, end, animationCurve.Evaluate(timer));
            yield return Wait.Frame;
        }

        callback?.Invoke();
        Spline.Value = Maths.Clamp01(Spline.Value);
        _isAnimating = false;
    }
}
