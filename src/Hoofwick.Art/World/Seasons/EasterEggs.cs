using Hoofwick.Art.Farming;
using Hoofwick.Art.Interface;
using Hoofwick.Art.Modelling;
using SkiaSharp;

namespace Hoofwick.Art.World;

/// <summary>
/// Painted eggs for the spring hunt, each lying on its side in a nest of grass at the origin, larger than life so that a child
/// spots one across the meadow, and the little burst of shell and sparkles with which one breaks open.
/// </summary>
public static class EasterEggs
{
    /// <summary>From the ground to the top of a lying egg.</summary>
    public const float Height = 0.27f;

    /// <summary>Half the length of an egg, which a tap may miss by a little.</summary>
    public const float Reach = 0.21f;

    private const float Length = 0.4f;

    private static readonly ThemePalette Palette = ThemePalette.Default;

    private static readonly Look[] Looks =
    [
        new(Color.Hex(0xF7A8C4), Color.Hex(0xFFF4D6), Color.Hex(0x8FD3F4), Pattern.Stripes),
        new(Color.Hex(0x9FD8F7), Color.Hex(0xFFFFFF), Color.Hex(0xFFD45E), Pattern.Dots),
        new(Color.Hex(0xFFE27A), Color.Hex(0xF58FB4), Color.Hex(0x7CC96A), Pattern.Zigzag),
        new(Color.Hex(0xC9B4F4), Color.Hex(0xFFF6E8), Color.Hex(0xF58FB4), Pattern.Flowers),
        new(Color.Hex(0xA8E0A0), Color.Hex(0xFFFFFF), Color.Hex(0xEE8FAE), Pattern.Stripes),
    ];

    private static readonly Model[] Eggs = [.. Looks.Select((look, i) => new Model($"Easter egg {i}", () => Lie(Egg(look), i), Finishes.Glossy))];

    private static readonly Model[] Nests = [.. Enumerable.Range(0, 3).Select(i => new Model($"Egg nest {i}", () => Nest(i), Finishes.Swaying)
    {
        CastsShadows = false,
    })];

    private static readonly Lazy<IReadOnlyList<Model>>[] Lying =
        [.. Enumerable.Range(0, Looks.Length).Select(i => Scenery.Of(() => [Eggs[i], Nests[i % Nests.Length]]))];

    private static readonly Material Shard = new()
    {
        MainTexture = Texture.Painted(64, 64, canvas =>
        {
            using var piece = SKPath.ParseSvgPathData("M10 40L22 12L34 26L46 8L56 36Q40 58 16 52Z");
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawPath(piece, paint);
            using var rim = new SKPaint { Color = new SKColor(0xE8, 0xE0, 0xD8), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
            canvas.DrawPath(piece, rim);
        }),
    };

    private static readonly ParticleStyle Glints = new()
    {
        Shape = EmitterShape.Sphere(Reach),
        Lifetime = (0.8f, 1.2f),
        Speed = (0.02f, 0.06f),
        Size = (0.07f, 0.12f),
        Spin = (-90, 90),
        Gravity = -0.1f,
        Colors = [Color.White, Color.Hex(0xFFE58A)],
        SizeOverLife = new((0, 0.2f), (0.35f, 1), (1, 0)),
    };

    private static readonly ParticleStyle Twinkles = new()
    {
        Shape = EmitterShape.Cone(70, 0.1f),
        Lifetime = (0.6f, 1.1f),
        Speed = (0.8f, 1.8f),
        Size = (0.08f, 0.16f),
        Spin = (-180, 180),
        Gravity = -0.2f,
        Drag = 1.8f,
        Colors = [Color.White, Color.Hex(0xFFE27A), Color.Hex(0xFFC2D8)],
        SizeOverLife = new((0, 0.3f), (0.3f, 1), (1, 0)),
        OpacityOverLife = null,
    };

    private static readonly ParticleStyle Puff = new()
    {
        Shape = EmitterShape.Sphere(0.08f),
        Lifetime = (0.5f, 0.8f),
        Speed = (0.2f, 0.5f),
        Size = (0.25f, 0.4f),
        Drag = 2,
        Colors = [Color.White.WithAlpha(0.6f)],
        SizeOverLife = new((0, 0.5f), (1, 1.3f)),
    };

    private enum Pattern
    {
        Stripes,
        Dots,
        Zigzag,
        Flowers,
    }

    /// <summary>A dotted egg, for the counter of eggs found.</summary>
    public static Sprite Picture { get; } = ModelPicture.Of(() => new Model("Standing egg", () => Egg(Looks[1]), Finishes.Glossy).Build());

    /// <summary>How many differently painted eggs there are.</summary>
    public static int Count => Looks.Length;

    /// <summary>The egg of a number, any number, in its nest, glinting now and then.</summary>
    public static GameObject Build(int number)
    {
        var index = Math.Abs(number) % Looks.Length;
        return new GameObject(
            "Easter egg",
            new Scenery(Lying[index]),
            new GameObject("Glints", new ParticleSystem(Glints, FarmParticles.Twinkle) { Rate = 1.6f }).At(0, Height * 0.6f, 0));
    }

    /// <summary>The shell that flies apart, with sparkles and a puff, which plays when it is switched on and plays once.</summary>
    public static GameObject BuildBreaking(int number)
    {
        var look = Looks[Math.Abs(number) % Looks.Length];
        var shell = new ParticleStyle
        {
            Shape = EmitterShape.Cone(55, 0.08f),
            Lifetime = (0.7f, 1.1f),
            Speed = (1.4f, 2.6f),
            Size = (0.07f, 0.12f),
            Rotation = (0, 360),
            Spin = (-400, 400),
            Gravity = 6,
            Drag = 0.4f,
            Colors = [look.Ground, look.Paint, look.Trim],
            OpacityOverLife = new((0, 1), (0.8f, 1), (1, 0)),
        };
        return new GameObject(
            "Breaking",
            new ParticleSystem(shell, Shard) { Burst = 24, Rate = 0, Loops = false },
            new GameObject("Twinkles", new ParticleSystem(Twinkles, FarmParticles.Twinkle) { Burst = 22, Rate = 0, Loops = false }),
            new GameObject("Puff", new ParticleSystem(Puff, FarmParticles.Puff) { Burst = 5, Rate = 0, Loops = false }))
            .At(0, Height * 0.5f, 0);
    }

    /// <summary>An egg tipped onto its side and sunk a little into the ground, each number turned its own way.</summary>
    private static Shape Lie(Shape egg, int number) => egg.Turned(0, 0, 72).At(0, Length * 0.3f, 0).Turned(number * 67);

    /// <summary>An egg along y, its broad end down, painted in bands about its waist.</summary>
    private static Shape Egg(Look look)
    {
        var profile = Enumerable.Range(0, 15).Select(i =>
        {
            var along = i / 14f;
            var angle = along * MathF.PI;
            var radius = 0.5f * MathF.Sin(angle) * (1 - 0.16f * along) * 0.74f;
            return new Vector2(MathF.Max(radius, 0), 0.5f - 0.5f * MathF.Cos(angle));
        }).ToList();
        return Shapes.Lathe(20, profile).At(0, -0.5f, 0).Scaled(Length).Subdivided(0.012f).Smoothed()
            .Painted(point => Paint(look, point / Length));
    }

    // Around y, from the bottom at -0.5 to the top at 0.5.
    private static Color Paint(Look look, Vector3 point)
    {
        var around = MathF.Atan2(point.Z, point.X);
        var band = look.Pattern switch
        {
            Pattern.Stripes => Stripe(point.Y, 0.14f, 0.05f) + Stripe(point.Y, -0.12f, 0.04f),
            Pattern.Dots => Dot(point, around, 0.05f, 6) + Dot(point, around + 0.5f, -0.17f, 5) + Dot(point, around + 0.3f, 0.24f, 4),
            Pattern.Zigzag => Stripe(point.Y - 0.05f * Triangle(around * 7 / MathF.Tau), 0.02f, 0.045f),
            _ => Dot(point, around, 0.04f, 5) * 2,
        };
        var trim = look.Pattern == Pattern.Flowers
            ? Dot(point, around, 0.04f, 5, radius: 0.035f)
            : Stripe(point.Y, -0.3f, 0.025f) + Stripe(point.Y, 0.33f, 0.02f);
        var color = Color.Lerp(look.Ground, look.Paint, Math.Clamp(band, 0, 1));
        return Color.Lerp(color, look.Trim, Math.Clamp(trim, 0, 1));
    }

    private static float Stripe(float y, float middle, float halfWidth) => Maths.SmoothStep(halfWidth + 0.012f, halfWidth, MathF.Abs(y - middle));

    private static float Triangle(float x) => 2 * MathF.Abs(x - MathF.Floor(x + 0.5f)) * 2 - 1;

    // Round spots evenly about the egg at one height, each a little larger than its core.
    private static float Dot(Vector3 point, float around, float height, int count, float radius = 0.075f)
    {
        var step = MathF.Tau / count;
        var nearest = around - step * MathF.Round(around / step);
        var width = MathF.Sqrt(point.X * point.X + point.Z * point.Z);
        var distance = new Vector2(nearest * width, point.Y - height).Length();
        return Maths.SmoothStep(radius + 0.012f, radius, distance);
    }

    /// <summary>A ring of grass blades about the egg, with a few straws, so that it lies in the meadow rather than on it.</summary>
    private static Shape Nest(int seed)
    {
        var dice = new Dice(40 + seed);
        var grass = Shape.Join(Enumerable.Range(0, 11).Select(i =>
        {
            var place = Outlines.Direction(i * 360f / 11 + dice.Spread(12)).AtHeight(0) * new Vector3(0.25f, 0, 0.16f);
            return Foliage.Tuft(dice, dice.Range(0.12f, 0.2f), Palette.Grass.Dark, Palette.TallGrass.Light, blades: 5, bladeWidth: 0.03f)
                .At(place);
        }));
        var straw = Shape.Many(7, i => Shapes.Rod(Vector3.Zero, new(0.2f, 0.012f, 0), 0.006f, 3)
            .Turned(dice.Angle()).At(dice.InDisc(0.1f)).Painted(Palette.Straw.At(dice.Next())));
        return grass + straw;
    }

    private sealed record Look(Color Ground, Color Paint, Color Trim, Pattern Pattern);
}
