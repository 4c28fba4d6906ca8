using Hoofwick.Art.Farming;
using Hoofwick.Art.Interface;
using Hoofwick.Art.Modelling;
using SkiaSharp;

namespace Hoofwick.Art.World;

/// <summary>
/// The flowers that wait to be picked: a tulip, a marguerite and a poppy, each a tall bloom in a tuft of leaves on its origin,
/// larger than the meadow's own flowers and haloed with a slow sparkle, so that it plainly asks for a tap.
/// </summary>
public static class PickingFlowers
{
    /// <summary>How far from its stem a tap still finds a flower.</summary>
    public const float Reach = 0.6f;

    /// <summary>How high the bloom stands.</summary>
    public const float BloomHeight = Stem * Size;

    private const float Stem = 0.85f;

    /// <summary>Larger than life, since each is a small wonder to be found.</summary>
    private const float Size = 1.35f;

    private static readonly ThemePalette Palette = ThemePalette.Default;

    private static readonly Model[] Species =
    [
        new("Picking tulip", () => Flower(Tulip(Color.Hex(0xF25C7A), Color.Hex(0xFFB3C4)), 1), Finishes.Swaying),
        new("Picking marguerite", () => Flower(Marguerite(), 2), Finishes.Swaying),
        new("Picking poppy", () => Flower(Poppy(), 3), Finishes.Swaying),
        new("Picking iris", () => Flower(Tulip(Color.Hex(0x8C6FE0), Color.Hex(0xD9CCFF)), 4), Finishes.Swaying),
    ];

    private static readonly ParticleStyle Halo = new()
    {
        Shape = EmitterShape.Sphere(0.3f),
        Lifetime = (1.2f, 1.8f),
        Speed = (0.02f, 0.08f),
        Size = (0.08f, 0.14f),
        Spin = (-60, 60),
        Gravity = -0.12f,
        Colors = [Color.White, Color.Hex(0xFFE58A), Color.Hex(0xFFC2D8)],
        SizeOverLife = new((0, 0.2f), (0.4f, 1), (1, 0)),
    };

    // A soft warm light behind the bloom, as small as will wrap it, since a see-through square costs for every pixel it covers.
    private static readonly Material Light = new()
    {
        MainTexture = Texture.Painted(128, 128, canvas =>
        {
            using var light = SKShader.CreateRadialGradient(
                new(64, 64), 63,
                [new SKColor(0xFF, 0xF8, 0xDC, 0xE0), new SKColor(0xFF, 0xD0, 0xE0, 0x80), new SKColor(0xFF, 0xD0, 0xE0, 0)],
                [0, 0.45f, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = light, IsAntialias = true };
            canvas.DrawCircle(64, 64, 64, paint);
        }),
    };

    private static readonly ParticleStyle Glow = new()
    {
        Shape = EmitterShape.Sphere(0.02f),
        Lifetime = (2.2f, 2.8f),
        Speed = 0,
        Size = (1.1f, 1.3f),
        OpacityOverLife = new((0, 0), (0.5f, 0.9f), (1, 0)),
    };

    public static int Count => Species.Length;

    /// <summary>The bunch of flowers, for the counter and the window of a finished hunt.</summary>
    public static Sprite Picture { get; } = ModelPicture.Of(() => new Model("Bouquet", Bouquet, Finishes.Swaying).Build().Turned(0, 0, -30));

    /// <summary>The flower of a number, any number, with its sparkle.</summary>
    public static GameObject Build(int number) => new(
        "Picking flower",
        Species[Math.Abs(number) % Species.Length].Build().Turned(number * 83).Scaled(Size),
        new GameObject("Light", new ParticleSystem(Glow, Light) { Rate = 0.6f }).At(0, BloomHeight + 0.05f, 0),
        new GameObject("Sparkle", new ParticleSystem(Halo, FarmParticles.Twinkle) { Rate = 3 }).At(0, BloomHeight, 0));

    /// <summary>A bunch of every kind, tied with a ribbon, lying across x: the picture of a finished hunt.</summary>
    public static Shape Bouquet() => Shape.Join(
        Bloom(Tulip(Color.Hex(0xF25C7A), Color.Hex(0xFFB3C4)), 0).Turned(0, 0, 18),
        Bloom(Marguerite(), 1).Turned(0, 0, -4).At(0.02f, 0.04f, 0),
        Bloom(Poppy(), 2).Turned(0, 0, -24),
        Bloom(Tulip(Color.Hex(0x8C6FE0), Color.Hex(0xD9CCFF)), 3).Turned(0, 0, 6).At(-0.03f, 0, 0.03f),
        Shapes.Lathe(8, new(0.035f, 0.1f), new(0.04f, 0.16f), new(0, 0.16f)).Painted(Color.Hex(0xF58FB4)));

    private static Shape Flower(Shape head, int seed)
    {
        var dice = new Dice(seed);
        var leaves = Shape.Many(5, i => Foliage.Leaf(0.34f, 0.11f, 0.35f).Turned(i * 72 + dice.Spread(20), -55).Painted(Palette.Leaves.At(0.4f)));
        var tuft = Foliage.Tuft(dice, 0.2f, Palette.Grass.Dark, Palette.TallGrass.Light, blades: 9, bladeWidth: 0.04f);
        return Shape.Join(Bloom(head, seed), leaves.At(0, 0.02f, 0), tuft);
    }

    private static Shape Bloom(Shape head, int seed) =>
        (Shapes.Tube(Curves.Through(6, Vector3.Zero, new(0.02f, Stem * 0.5f, 0), new(0, Stem, 0.01f)), 0.016f, 0.012f, 4)
                .Painted(Palette.Leaves.At(0.6f))
            + head.Scaled(2).At(0, Stem, 0.01f)).Swaying(point => 0.03f * point.Y / Stem * (1 + seed % 2));

    // A cup of six petals about y.
    private static Shape Tulip(Color deep, Color light) => Shape.Many(6, i =>
        Foliage.Leaf(0.14f, 0.09f, -0.15f).Turned(i * 60 + (i % 2) * 30, -70).At(0, -0.01f, 0)
            .Painted(point => Color.Lerp(deep, light, Math.Clamp(point.Y / 0.14f, 0, 1))));

    private static Shape Marguerite() =>
        Foliage.Bloom(0.15f, Color.White, Palette.Pollen, 13).DoubleSided().Turned(0, -20).Glowing(0.1f)
        + Shapes.Ball(new Vector3(0.04f, 0.025f, 0.04f), 1).At(0, 0.02f, 0).Turned(0, -20).Painted(Palette.Pollen);

    private static Shape Poppy() => Shape.Many(4, i =>
            Foliage.Leaf(0.11f, 0.13f, -0.05f).Turned(i * 90 + 45, -40).Painted(Color.Hex(0xF2452E)))
        + Shapes.Ball(0.03f, 1).At(0, 0.03f, 0).Painted(Color.Hex(0x3A3A2C));
}
