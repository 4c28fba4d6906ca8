namespace Hoofwick.Game.Progression;

/// <summary>Shows how to zoom, by two pictures in turn. The wheel stands in for the pinch, so they are of a mouse.</summary>
public sealed class PinchHand : Component
{
    public required Sprite pinchHandOpen;
    public required Sprite pinchHandClosed;
    public required Image handImage;
    public float pinchDuration = 0.6f;

    private bool _handClosed = true;
    private double _switchHandStateTime;

    public static GameObject Build() => Icon(Icons.WheelDown, 130).KeepPart(out Image image)
        .With(new PinchHand { pinchHandOpen = Icons.WheelUp, pinchHandClosed = Icons.WheelDown, handImage = image })
        .Named("Pinch hand");

    protected override void Start() => _switchHandStateTime = Time.Elapsed + pinchDuration;

    protected override void Step()
    {
        if (Time.Elapsed <= _switchHandStateTime)
            return;

        handImage.Sprite = _handClosed ? pinchHandOpen : pinchHandClosed;
        (_handClosed, _switchHandStateTime) = (!_handClosed, Time.Elapsed + pinchDuration);
    }
}
