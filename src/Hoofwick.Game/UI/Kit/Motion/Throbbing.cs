namespace Hoofwick.Game.UI;

/// <summary>Swells and shrinks its element gently, to draw the eye.</summary>
public sealed class Throbbing : Component
{
    private const float Period = 1.1f;

    public float Swell { get; init; } = 0.16f;

    protected override void Step() =>
        Transform.LocalScale = new(1 + Swell * (1 - MathF.Cos((float)Time.Elapsed * MathF.Tau / Period)) / 2);

    protected override void OnDisable() => Transform.LocalScale = Vector3.One;
}
