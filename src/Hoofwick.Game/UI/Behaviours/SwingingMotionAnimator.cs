namespace Hoofwick.Game.UI;

/// <summary>
/// Swings its object to and fro along one of its own axes, as a lantern on a hook or a sign in the wind. Each one starts at a
/// phase of its own, so that a row of them never swings in step.
/// </summary>
public sealed class SwingingMotionAnimator : CameraController
{
    public enum Direction
    {
        Up = 0,
        Right = 1,
        Forward = 2,
    }

    public Direction direction = Direction.Right;

    /// <summary>Swings a second.</summary>
    public float frequency = 0.032f;

    /// <summary>How far it swings to either side, in metres.</summary>
    public float amplitude = 1;

    public Vector3 startPosition;
    public Vector3 displacementDirection;
    public float randomPhase;

    protected override void Start()
    {
        startPosition = Transform.LocalPosition;
        displacementDirection = direction switch
        {
            Direction.Up => Transform.Up,
            Direction.Right => Transform.Right,
            Direction.Forward => Transform.Forward,
            _ => Vector3.Zero,
        };
        randomPhase = 2 * MathF.PI * Chance.Value;
    }

    // The rest is put back in the step and the swing added after all steps, so that whatever else moves the object in
    // between moves it from its rest, and the swing never adds up.
    protected override void Step() => Transform.LocalPosition = startPosition;

    protected override void LateStep() => Transform.LocalPosition +=
        displacementDirection * amplitude * MathF.Sin(randomPhase + Time.Elapsed * frequency * 2 * MathF.PI);
}
