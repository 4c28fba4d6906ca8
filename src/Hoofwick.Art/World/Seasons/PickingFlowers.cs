using Hoofwick.Art.Farming;
using Hoofwick.Art.Interface;
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// The flowers that wait to be picked: a tulip, a marguerite and a poppy, each a tall bloom in a tuft of leaves on its origin,
/// larger than the meadow's own flowers and haloed with a slow sparkle, so that it plainly asks for a tap. Its shadow would be
/// a thin line on the grass, and not worth its place in every cascade.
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
        new("Picking tulip", () => Flower(Tulip(Color.Hex(0xF25C7A), Color.Hex(0xFFB3C4)), 1), Finishes.Swaying) { CastsShadows = false },
        new("Picking marguerite", () => Flower(Marguerite(), 2), Finishes.Swaying) { CastsShadows = false },
        new("Picking poppy", () => Flower(Poppy(), 3), Finishes.Swaying) { CastsShadows = false },
        new("Picking iris", () => Flower(Tulip(Color.Hex(0x8C6FE0), Color.Hex(0xD9CCFF)), 4), Finishes.Swaying) { CastsShadows = false },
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

    public static int Count => Species.Length;

    /// <summary>The bunch of flowers, for the counter and the window of a finished hunt.</summary>
    public static Sprite Picture { get; } = ModelPicture.Of(() => new Model("Bouquet", Bouquet, Finishes.Swaying).Build().Turned(0, 0, -18));

    /// <summary>The flower of a number, any number.</summary>
    public static GameObject Build(int number) => new(
        "Picking flower",
        Species[Math.Abs(number) % Species.Length].Build().Turned(number * 83).Scaled(Size));

    /// <summary>
    /// The sparkles about the blooms, one system for all of them, which are drawn together: it emits nothing by itself, and
    /// is to be moved to a bloom for each sparkle that it emits there.
    /// </summary>
    public static ParticleSystem BuildSparkles() => new(Halo, FarmParticles.Twinkle) { Rate = 0 };

    /// <summary>A bunch of every kind in a cone of pink paper tied with a bow, standing on its point: the picture of a finished hunt.</summary>
    public static Shape Bouquet()
    {
        Shape[] heads = [Tulip(Color.Hex(0xF25C7A), Color.Hex(0xFFB3C4)), Marguerite(), Poppy(), Tulip(Color.Hex(0x8C6FE0), Color.Hex(0xD9CCFF))];
        var blooms = Shape.Many(7, i => Bloom(heads[i % heads.Length], i).Turned(i * 51, 8 + 6 * (i % 3), 0));
        var leaves = Shape.Many(6, i => Foliage.Leaf(0.3f, 0.1f, 0.3f).Turned(i * 60 + 20, -60).At(0, Stem * 0.62f, 0).Painted(Palette.Leaves.At(0.45f)));
        var paper = Shapes.Lathe(12, new(0.02f, 0), new(0.2f, Stem * 0.7f), new(0.19f, Stem * 0.7f), new(0.015f, 0.02f)).DoubleSided()
            .Painted(Color.Hex(0xF7B9CF), Color.Hex(0xFFE3EC));
        var bow = Shape.Join(
            Shapes.Ball(new Vector3(0.07f, 0.045f, 0.025f), 1).At(0.06f, 0, 0).MirroredX(),
            Shapes.Box(0.025f, 0.12f, 0.01f).Turned(0, 0, 16).At(0.03f, -0.08f, 0).MirroredX()).Painted(Color.Hex(0xFFD45E));
        return Shape.Join(blooms, leaves, paper, bow.At(0, Stem * 0.3f, 0.12f)).At(0, -Stem * 0.2f, 0);
    }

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
