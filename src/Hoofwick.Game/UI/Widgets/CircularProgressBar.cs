namespace Hoofwick.Game.UI;

/// <summary>A ring that fills clockwise, with a handle that rides on the end of the fill.</summary>
public sealed class CircularProgressBar : Component
{
    public Image? fill;
    public Transform? handle;

    /// <summary>Turns about the middle of the ring and carries the handle.</summary>
    public Transform? handleAnchor;

    public bool keepHandleRotationFixed;

    /// <summary>From 0 to 1. Setting it redraws nothing.</summary>
    public float Value { get; set => field = Maths.Clamp01(value); }

    public void SetValue(float value)
    {
        Value = value;
        Setup();
    }

    /// <summary>Redraws the ring at its value.</summary>
    public void Setup()
    {
        if (fill is null || handle is null || handleAnchor is null)
            return;

        handleAnchor.LocalRotation = Quaternion.Euler(0, 0, -360 * Value);
        if (keepHandleRotationFixed)
            handle.Rotation = Quaternion.Identity;
        fill.FillAmount = Value;
    }
}
