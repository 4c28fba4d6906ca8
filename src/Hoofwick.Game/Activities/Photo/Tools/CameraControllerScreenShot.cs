namespace Hoofwick.Game.Activities;

/// <summary>
/// The screenshot tool's free camera: W, A, S and D fly it along its own axes, E and Q up and down, Shift slows it to a tenth,
/// and dragging with the right button turns it.
/// </summary>
public sealed class CameraControllerScreenShot : Component
{
    private const float SlowShare = 0.1f;

    /// <summary>World units for each fixed step.</summary>
    public float speed = 0.5f;

    /// <summary>Degrees for each pixel that the pointer travels.</summary>
    public float sensitivity = 1;

    private Vector3 _turnAnchor;
    private Quaternion _turnStart;
    private bool _isTurning;

    protected override void FixedStep()
    {
        if (TextField.HasKeyboard)
            return;

        var step = Input.IsHeld(Key.Shift) ? speed * SlowShare : speed;
        var movement = Along(Key.W, Vector3.Forward) + Along(Key.S, -Vector3.Forward) + Along(Key.D, Vector3.Right)
            + Along(Key.A, -Vector3.Right) + Along(Key.E, Vector3.Up) + Along(Key.Q, -Vector3.Up);
        if (movement != Vector3.Zero)
            Transform.Position += Transform.Rotation * (movement * step);
    }

    // The turn is read in the frame rather than the fixed step, which may pass over the frame of the press.
    protected override void Step()
    {
        var pointer = Input.PointerPosition;
        if (Input.WasPressed(MouseButton.Right))
            (_turnAnchor, _turnStart, _isTurning) = (new(pointer.Y, -pointer.X, 0), Transform.Rotation, true);
        if (!Input.IsHeld(MouseButton.Right))
        {
            _isTurning = false;
            return;
        }

        if (_isTurning)
            Transform.Rotation = Quaternion.Euler(_turnStart.EulerAngles + new Vector3(_turnAnchor.X - pointer.Y, _turnAnchor.Y + pointer.X, 0) * sensitivity);
    }

    private static Vector3 Along(Key key, Vector3 direction) => Input.IsHeld(key) ? direction : Vector3.Zero;
}
