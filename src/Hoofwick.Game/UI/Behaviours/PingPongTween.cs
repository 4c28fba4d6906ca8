namespace Hoofwick.Game.UI;

/// <summary>Glides its object to an offset and back for ever, as a floating light or a bobbing bird.</summary>
public sealed class PingPongTween : Component
{
    public bool PingPongEnabled = true;

    /// <summary>Where it glides to, from where it was made, in world space.</summary>
    public Vector3 targetPosition;

    /// <summary>Seconds for one way.</summary>
    public float time = 1;

    public Ease easeType = Ease.SineInOut;

    private Vector3 _startPosition;

    protected override void Wake()
    {
        _startPosition = Transform.Position;
        if (PingPongEnabled)
            Transform.TweenPosition(_startPosition + targetPosition, time, easeType).PingPong();
    }
}
