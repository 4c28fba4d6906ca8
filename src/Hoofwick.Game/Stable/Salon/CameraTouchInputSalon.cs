namespace Hoofwick.Game.Stable;

/// <summary>
/// Steers the salon camera that its host names: one finger turns it, and two fingers zoom it by how far they spread. On the
/// desktop the mouse is the one finger, and its wheel zooms. Fingers on the interface are left to it.
/// </summary>
public sealed class CameraTouchInputSalon : Component
{
    /// <summary>The HUD whose camera is steered; with none, or while it names no camera, nothing happens.</summary>
    public ISalonCameraHost? salonHud;

    /// <summary>Zoom for a change of the fingers' squared distance, in screen heights, of 1.</summary>
    public float zoomModifier = 12;

    /// <summary>Degrees of turn for a drag of one screen height.</summary>
    public float rotationMovementModifier = 120;

    /// <summary>Zoom for one notch of the wheel.</summary>
    public float wheelZoomModifier = 0.12f;

    private float _oldFingerPositionsDistanceSquared;
    private bool _twoFingersOnScreen;

    private ManualCameraController? Camera => salonHud?.ManualCamera;

    /// <summary>Reads this frame's fingers. Called once a frame, after the frame's regular steps.</summary>
    public void Read(ReadOnlySpan<SalonTouch> touches, float screenHeight)
    {
        if (touches is [var one] && !one.IsOverInterface && !one.HasEnded)
        {
            CalculateCameraMovement(one.Movement, screenHeight);
        }
        else if (touches is [{ IsOverInterface: false } first, { IsOverInterface: false } second])
        {
            if (!_twoFingersOnScreen)
                (_oldFingerPositionsDistanceSquared, _twoFingersOnScreen) = (0, true);
            CalculateZoom(first.Position, second.Position, screenHeight);
            return;
        }

        _twoFingersOnScreen = false;
    }

    protected override void LateStep()
    {
        if (Input.IsTouching)
        {
            var finger = new SalonTouch(Input.PointerPosition, Input.PointerDelta, Pointer.IsOverInterface, Input.WasReleased());
            Read([finger], Screen.Height);
        }
        else
        {
            Read([], Screen.Height);
        }

        if (Input.Wheel != 0 && !Pointer.IsOverInterface)
            Camera?.ChangeZoom(Input.Wheel * wheelZoomModifier);
    }

    private void CalculateCameraMovement(Vector2 movement, float screenHeight) => Camera?.RotateCamera(
        new(rotationMovementModifier * movement.X / screenHeight, -(rotationMovementModifier * movement.Y / screenHeight)));

    private void CalculateZoom(Vector2 first, Vector2 second, float screenHeight)
    {
        var spread = Vector2.DistanceSquared(first / screenHeight, second / screenHeight);
        if (_oldFingerPositionsDistanceSquared != 0 && Camera is { } camera)
            camera.ChangeZoom((spread - _oldFingerPositionsDistanceSquared) * zoomModifier);
        _oldFingerPositionsDistanceSquared = spread;
    }
}
