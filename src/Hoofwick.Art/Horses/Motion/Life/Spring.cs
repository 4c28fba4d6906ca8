namespace Hoofwick.Art.Horses;

/// <summary>A point that is pulled after a target, overshoots it and settles. It stays stable however long a frame is.</summary>
internal struct Spring
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <param name="stiffness">The natural frequency, in radians a second.</param>
    /// <param name="damping">1 just fails to overshoot.</param>
    public void Follow(Vector3 target, float stiffness, float damping, float seconds)
    {
        var pull = stiffness * stiffness * seconds;
        Velocity = (Velocity + (target - Position) * pull) / (1 + (2 * damping * stiffness + pull) * seconds);
        Position += Velocity * seconds;
    }
}
