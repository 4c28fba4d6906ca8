namespace Hoofwick.Engine;

/// <summary>The sun, the sky and the haze of a scene. The defaults are a fine afternoon.</summary>
public sealed record Lighting
{
    /// <summary>The light of every camera that has none of its own.</summary>
    public static Lighting Current
    {
        get => PerRun<Holder>.Value.Lighting;
        set => PerRun<Holder>.Value.Lighting = value;
    }

    /// <summary>From the scene towards the sun.</summary>
    public Vector3 ToSun { get; init; } = new Vector3(-0.45f, 0.72f, -0.52f).Normalized;

    public Color Sun { get; init; } = Color.Hex(0xFFF0D6);
    public float SunIntensity { get; init; } = 1;

    /// <summary>The ambient light on surfaces that face up.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0xA6B8D2);

    /// <summary>The ambient light on surfaces that face down.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0x8C8C6A);

    /// <summary>0 switches shadows off.</summary>
    public float ShadowStrength { get; init; } = 1;

    /// <summary>How far in front of the camera shadows are drawn.</summary>
    public float ShadowDistance { get; init; } = 35;

    public Color Fog { get; init; } = Color.Hex(0xC9DDEB);
    public float FogStart { get; init; } = 30;

    /// <summary>The distance at which things have vanished in the haze.</summary>
    public float FogEnd { get; init; } = 420;

    public Sky Sky { get; init; } = new();

    private sealed class Holder
    {
        public Lighting Lighting { get; set; } = new();
    }
}
