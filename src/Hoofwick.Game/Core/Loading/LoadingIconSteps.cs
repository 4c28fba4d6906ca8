namespace Hoofwick.Game;

/// <summary>Turns its element clockwise in jumps.</summary>
public sealed class LoadingIconSteps : Component
{
    private const float SecondsPerSpeedUnit = 0.01f;

    public float degrees = 30;

    /// <summary>The pause between jumps, in hundredths of a second.</summary>
    public float speed = 6;

    private float _nextTick;

    protected override void FixedStep()
    {
        if (Time.Elapsed <= _nextTick)
            return;

        Transform.LocalRotation *= Quaternion.Euler(0, 0, -degrees);
        _nextTick = Time.Elapsed + speed * SecondsPerSpeedUnit;
    }
}
