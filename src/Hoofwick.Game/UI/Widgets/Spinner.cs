namespace Hoofwick.Game.UI;

/// <summary>Holds a speed of turning for other components to read.</summary>
public sealed class Spinner : Component
{
    public Vector3 speed;
}
