/*
 * Scales the turn by the frame time, so the speed does not depend on the frame rate.
 */
namespace Hoofwick.Game;

/// <summary>Spins its element smoothly, clockwise.</summary>
public sealed class LoadingIcon : Component
{
    private const float DegreesPerSecond = 100;

    protected override void Step() => Transform.LocalRotation *= Quaternion.Euler(0, 0, -DegreesPerSecond * Time.Delta);
}
