namespace Hoofwick.Game.Farming;

/// <summary>
/// Hangs its object high over a point of a tool, looking straight down, so that a <see cref="SimpleRaycaster"/> on it finds
/// what lies under the point however the tool is tipped, and meets the tall colliders of the beds from above.
/// </summary>
public sealed class PlumbLine : Component
{
    public required Transform point;

    /// <summary>How high over the point the ray starts, in metres: above anything that a tool pours onto.</summary>
    public float height = 3;

    protected override void OnEnable() => Hang();

    protected override void LateStep() => Hang();

    private void Hang()
    {
        Transform.Position = point.Position + Vector3.Up * height;
        Transform.Rotation = Quaternion.LookRotation(-Vector3.Up, Vector3.Forward);
    }
}
