namespace Hoofwick.Game.UI;

/// <summary>
/// Turns a manual camera by dragging and zooms it with the wheel, unless the interface has the pointer. It sits on the camera's
/// object, before the controller, and so serves whichever HUD is open. Disable it to hold the camera still.
/// </summary>
public sealed class CameraTouchInput : Component
{
    private const float TurnResponse = 22;
    private const float ZoomResponse = 9;

    public required ManualCameraController manualCamera;

    /// <summary>For a drag of one screen height.</summary>
    public float rotationMovementModifier = 90;

    /// <summary>For one notch of the wheel.</summary>
    public float zoomModifier = 0.11f;

    private bool _isDragging;
    private Vector2 _turnLeft;
    private float _zoomLeft;

    protected override void LateStep()
    {
        if (_isDragging)
            _turnLeft += Input.PointerDelta * new Vector2(1, -1) * (rotationMovementModifier / Screen.Height);
        _isDragging = Input.IsHeld() && (Input.WasPressed() ? !Pointer.IsOverInterface : _isDragging);
        if (!Pointer.IsOverInterface)
            _zoomLeft += Input.Wheel * zoomModifier;

        // A mouse reports in jerks, so what it asks for is paid out over the next few frames.
        var (turn, zoom) = (_turnLeft * ShareAt(TurnResponse), _zoomLeft * ShareAt(ZoomResponse));
        (_turnLeft, _zoomLeft) = (_turnLeft - turn, _zoomLeft - zoom);
        manualCamera.RotateCamera(turn);
        manualCamera.ChangeZoom(zoom);
    }

    protected override void OnDisable() => (_isDragging, _turnLeft, _zoomLeft) = (false, Vector2.Zero, 0);

    private static float ShareAt(float response) => 1 - MathF.Exp(-response * Time.Delta);
}
