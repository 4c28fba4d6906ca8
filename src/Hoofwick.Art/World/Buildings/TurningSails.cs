namespace Hoofwick.Art.World;

/// <summary>Turns its object slowly about its forward axis.</summary>
internal sealed class TurningSails : Component
{
    private const float DegreesPerSecond = 16;

    protected override void Step() =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Quaternion.Euler(0, 0,
            DegreesPerSecond * Time.Delta));
}
