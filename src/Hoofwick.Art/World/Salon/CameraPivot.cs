namespace Hoofwick.Art.World;

/// <summary>A camera that circles a pivot: it hangs behind the pivot, which is turned by a yaw and a pitch in degrees.</summary>
/// <param name="Tilt">How many degrees below the pivot the camera looks, for what hangs down from it.</param>
public readonly record struct CameraPivot(Vector3 Pivot, float Yaw, float Pitch, float Distance, float FieldOfView, float Tilt = 0);
