/*
 * Keeps zoom, yaw and pitch as its state and works out the camera's whole pose from them in
 * LateStep, so input between frames only changes numbers. SetTarget decides whether the focus
 * jumps to the target or glides there. While no target exists, the camera stays where it is.
 */
namespace Hoofwick.Game.UI;

/// <summary>Orbits a target. The distance is kept along the ground, and the pitch only lifts the camera above y = 0.</summary>
public sealed class LegacyManualCameraController : ManualCameraController
{
    private const float InputGain = 3;
    private const float BystanderHeight = 3;
    private const float RiseBegins = 3.5f;
    private const float RiseEnds = 1.4f;

    public Vector3 lookAtOffset;
    public float minHeightAngle;
    public float maxHeightAngle = 20;
    public float minAngle;
    public float maxAngle = 180;
    public float startHeightAngle;
    public float startCameraDirection;

    /// <summary>From 0, the farthest, to 1, the nearest.</summary>
    public float startZoom;

    public float minFollowDistance = 3;
    public float maxFollowDistance = 6;
    public float durationOfTransition = 3.5f;

    /// <summary>The camera rises over the children of this, rather than pass through them.</summary>
    public Transform? bystanders;

    private Transform? _followTarget;
    private Vector3 _focus;
    private float _glideTime = float.MaxValue;
    private float _zoom;
    private float _yaw;
    private float _pitch;

    /// <summary>
    /// The null passes through the division, so without a main camera the gain is 0 and input does
    /// nothing. An aspect of 2 gives 1.5.
    /// </summary>
    private static float Gain => InputGain / Camera.Main?.Aspect ?? 0;

    public override void ChangeZoom(float zoomDelta) => _zoom = Maths.Clamp01(_zoom + Gain * zoomDelta);

    public override void RotateCamera(Vector2 screenInputDelta)
    {
        _yaw = Math.Clamp(_yaw + Gain * screenInputDelta.X, minAngle, maxAngle);
        _pitch = Math.Clamp(_pitch + Gain * screenInputDelta.Y, minHeightAngle, maxHeightAngle);
    }

    /// <summary>Has an effect only before the controller's first frame.</summary>
    public override void SetCameraToPreviewPosition(float direction, float heightAngle, float zoom) =>
        (startCameraDirection, startHeightAngle, startZoom) = (direction, heightAngle, zoom);

    /// <summary>Glides over from wherever it looks now. Without an earlier target there is nothing to glide from.</summary>
    public override void SetTarget(Transform? target, bool instant)
    {
        // The largest float stands for a finished glide: LateStep clamps its share to 1, and the
        // focus sits on the target.
        _glideTime = instant || _followTarget is null ? float.MaxValue : 0;
        _followTarget = target;
        if (_glideTime == 0 || target is null)
            return;

        _focus = target.Position;
        Transform.LookAt(_focus + lookAtOffset);
    }

    /// <summary>
    /// Yaw and pitch are not clamped here; the next RotateCamera brings them into range, even with
    /// a zero delta.
    /// </summary>
    protected override void Start() => (_zoom, _yaw, _pitch) = (Maths.Clamp01(startZoom), startCameraDirection, startHeightAngle);

    protected override void LateStep()
    {
        if (!_followTarget.Exists())
            return;

        // The share is of the gap still left, since the focus itself moves: halfway through the
        // transition each frame closes half of it, and from the end on the focus is locked to the
        // target.
        _focus = Vector3.Lerp(_focus, _followTarget.Position, Maths.Clamp01(_glideTime / durationOfTransition));
        _glideTime += Time.Delta;

        var (lookAt, distance) = (_focus + lookAtOffset, float.Lerp(maxFollowDistance, minFollowDistance, _zoom));
        var place = (lookAt + Quaternion.Euler(0, _yaw, 0) * Vector3.Forward * distance).XZ;
        // At a pitch of 20 degrees and a distance of 6 the height is about 2.05, before any rise
        // over bystanders.
        Transform.Position = place.AtHeight(ClearOfBystanders(place, MathF.Sin(_pitch * Maths.DegreesToRadians) * distance));
        Transform.LookAt(lookAt);
    }

    /// <summary>
    /// With the target forgotten, the next SetTarget jumps instead of gliding from a stale focus.
    /// </summary>
    protected override void OnDisable() => _followTarget = null;

    private float ClearOfBystanders(Vector2 place, float height)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < bystanders?.Children.Count; i++)
        {
            if (bystanders.Children[i] is { GameObject.ActiveSelf: true } bystander)
                nearest = MathF.Min(nearest, Vector2.Distance(place, bystander.Position.XZ));
        }

        // The edges run downwards: no rise from 3.5 away, the full rise within 1.4. At 2.45 a
        // height of 2 becomes 2.5. The maximum keeps a camera that is already higher from sinking.
        return float.Lerp(height, MathF.Max(height, BystanderHeight), Maths.SmoothStep(RiseBegins, RiseEnds, nearest));
    }
}
