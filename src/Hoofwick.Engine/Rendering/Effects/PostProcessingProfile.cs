namespace Hoofwick.Engine;

/// <summary>The full-screen effects that a camera's picture goes through, in this order. Each is off until it is enabled.</summary>
public sealed class PostProcessingProfile
{
    public DepthOfField DepthOfField { get; init; } = new();
    public ChromaticAberration ChromaticAberration { get; init; } = new();
    public Bloom Bloom { get; init; } = new();
    public ColorGrading ColorGrading { get; init; } = new();
    public Vignette Vignette { get; init; } = new();
}
