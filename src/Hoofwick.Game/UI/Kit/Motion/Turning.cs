/*
 * Keeps its own angle and writes it as the whole rotation on each step.
 */
namespace Hoofwick.Game.UI;

/// <summary>Turns its element clockwise for ever.</summary>
internal sealed class Turning(float degreesPerSecond) : Component
{
    private float _angle;

    protected override void Step()
    {
        // The wrap keeps the number from growing for ever.
        _angle = Maths.Repeat(_angle - degreesPerSecond * Time.Delta, 360);
        Transform.LocalRotation = Quaternion.Euler(0, 0, _angle);
    }
}
