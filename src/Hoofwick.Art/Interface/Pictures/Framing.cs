namespace Hoofwick.Art.Interface;

/// <summary>How a <see cref="ModelPicture"/> looks at its model.</summary>
public sealed record Framing
{
    /// <summary>In canvas units. The picture has twice as many pixels each way.</summary>
    public Vector2 Size { get; init; } = new(160);

    /// <summary>Degrees round the model: 0 looks at it from +z, which is its front, and 90 from +x.</summary>
    public float Bearing { get; init; } = -30;

    /// <summary>Degrees above the level.</summary>
    public float Elevation { get; init; } = 20;

    /// <summary>The share of the picture that stays free on each side.</summary>
    public float Margin { get; init; } = 0.04f;

    /// <summary>Frames only what lies within so many metres of the child with that name; the rest fades out in the margin.</summary>
    public (string Name, float Radius)? Part { get; init; }
}
