namespace Hoofwick.Engine;

/// <summary>The backdrop of an outdoor camera: a gradient with the sun's glow and drifting clouds.</summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = Color.Hex(0x5C9BE6);
    public Color Horizon { get; init; } = Color.Hex(0xCFE3F2);
    public Color Clouds { get; init; } = Color.Hex(0xFFFAF2);

    /// <summary>From 0, a clear sky, to 1, overcast.</summary>
    public float CloudCover { get; init; } = 0.4f;

    /// <summary>Multiplies the whole sky.</summary>
    public Color Tint { get; init; } = Color.White;
}
