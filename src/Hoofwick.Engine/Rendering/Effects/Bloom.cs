namespace Hoofwick.Engine;

/// <summary>Makes the bright parts of the picture glow.</summary>
public sealed class Bloom : ScreenEffect
{
    /// <summary>The brightness, 0..1, at which the glow begins.</summary>
    public float Threshold { get; set; } = 0.55f;
}
