/*
 * Moves its object in each late step along an axis read afresh, so turning the object bends its
 * path.
 */
namespace Hoofwick.Game.UI;

/// <summary>Drifts a camera steadily along one of its own axes.</summary>
public sealed class CameraPanController : Component
{
    public PanDirection panDirection;
    public float panSpeed;

    public enum PanDirection
    {
        Up,
        Down,
        Left,
        Right,
        Forward,
        Back,
    }

    /// <summary>
    /// Back falls to the last arm, as would an undefined value.
    /// </summary>
    private Vector3 Direction => panDirection switch
    {
        PanDirection.Up => Transform.Up,
        PanDirection.Down => -Transform.Up,
        PanDirection.Left => -Transform.Right,
        PanDirection.Right => Transform.Right,
        PanDirection.Forward => Transform.Forward,
        _ => -Transform.Forward,
    };

    /// <summary>
    /// Scaled by the frame's time: speed 2 over 0.02 s adds 0.04.
    /// </summary>
    protected override void LateStep() => Transform.LocalPosition += Direction * (Time.Delta * panSpeed);
}
