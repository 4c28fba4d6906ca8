using Hoofwick.Art.Interface;

namespace Hoofwick.Art.Horses;

/// <summary>What a star fruit does to a horse: three colours flow through its hair, and stars in them rise around it.</summary>
public sealed class MagicLook
{
    private MagicLook(int first, int second, int third)
    {
        Color[] colors = [Color.Hex(first), Color.Hex(second), Color.Hex(third)];
        var style = new ParticleStyle
        {
            Shape = EmitterShape.Box(new(0.9f, 1, 1.9f)),
            Lifetime = (1.2f, 2.2f),
            Speed = (0.15f, 0.4f),
            Size = (0.08f, 0.2f),
            Spin = (-60, 60),
            Sway = 0.1f,
            Colors = colors,
        };
        Hair = HorseMaterials.MagicHair(colors[0], colors[1], colors[2]);
        Stars = new(() => new GameObject("Magic Stars", new ParticleSystem(style, Celebration.ShiningStars) { Rate = 16 }).At(0, 1, 0));
    }

    public static IReadOnlyList<MagicLook> All { get; } =
        [new(0xFF7AC8, 0x9B7BFF, 0x6FE3F0), new(0xFFD45E, 0xFF9A4D, 0xFF6F91), new(0x7BF0B4, 0x5EC8FF, 0xF4F9A8)];

    /// <summary>A second material for the hair.</summary>
    public Material Hair { get; }

    /// <summary>To be put under the horse.</summary>
    public Template Stars { get; }
}
