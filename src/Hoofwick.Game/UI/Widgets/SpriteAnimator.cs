namespace Hoofwick.Game.UI;

/// <summary>Turns and sways an object for ever.</summary>
public sealed class SpriteAnimator : Component
{
    /// <summary>Null is the animator's own object.</summary>
    public Transform? target;

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 angularVelocities;

    public Vector3 oscillationAmplitudes;

    /// <summary>Radians a second along each axis.</summary>
    public Vector3 oscillationFrequencies;

    private Vector3 _offset;
    private Quaternion _startRotation;

    private Transform Target => target ?? Transform;

    protected override void Start() => _startRotation = Target.Rotation;

    protected override void Step()
    {
        // Only the change is applied, so that an element still follows its anchors when the window is resized.
        var offset = Vector3.Sin(Time.Elapsed * oscillationFrequencies) * oscillationAmplitudes;
        Target.LocalPosition += offset - _offset;
        _offset = offset;
        Target.Rotation = _startRotation * Quaternion.Euler(angularVelocities * Time.Elapsed);
    }
}
