using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Art.Farming;

/// <summary>
/// The soil inside the frame of one of the paddock's beds, in each of its <see cref="SoilLook"/>s. It is
/// <see cref="Size"/> square about the origin and lies between the frame's boards, which belong to the paddock.
/// Crops stand on its ridges, which run along x: <see cref="SoilHeight"/> is the height of the watered soil anywhere.
/// </summary>
public sealed class FieldBed
{
    public const float Size = PaddockLayout.FieldSize;
    public const int Ridges = 5;
    public const float RidgeSpacing = Size / Ridges;

    /// <summary>The highest that any soil reaches, well below the top of the frame.</summary>
    public const float Top = Floor + RidgeHeight + Lumps;

    private const float Floor = 0.035f;
    private const float RidgeHeight = 0.05f;
    private const float Lumps = 0.006f;

    /// <summary>How far the soil reaches under the frame's boards, so that no crack shows between them.</summary>
    private const float Tuck = 0.02f;

    private static readonly PerPalette<FieldBed> Beds = new(palette => new(palette));

    private readonly Dictionary<SoilLook, Model> _models;

    private FieldBed(ThemePalette palette)
    {
        var soil = palette.Soil;
        var wet = new Material(Finishes.Matte.Shader) { Gloss = 0.3f };
        _models = new()
        {
            [SoilLook.Fallow] = new("Fallow soil", () => Fallow(palette)) { CastsShadows = false },
            [SoilLook.Fertilized] = new("Fertilized soil", () => Fertilized(palette)) { CastsShadows = false },
            [SoilLook.Sown] = new("Sown soil", () => Sown(soil)) { CastsShadows = false },
            [SoilLook.Watered] = new("Watered soil", () => Watered(palette), wet) { CastsShadows = false },
            [SoilLook.Spent] = new("Spent soil", () => Spent(palette)) { CastsShadows = false },
        };
    }

    public Model this[SoilLook look] => _models[look];

    /// <summary>The beds of a palette, whose meshes the process shares.</summary>
    public static FieldBed Of(ThemePalette palette) => Beds[palette];

    /// <summary>How high the watered soil is at a place of the bed, where a crop's plants put down their feet.</summary>
    public static float SoilHeight(float x, float z) => Height(x, z, RidgeHeight);

    /// <summary>How far up its ridge a place of the bed is, from 0 in a furrow to 1 on a crest.</summary>
    public static float RidgeAt(float z)
    {
        var phase = (z + Size / 2) / RidgeSpacing - 0.5f;
        return MathF.Pow(0.5f + 0.5f * MathF.Cos(phase * MathF.Tau), 1.3f);
    }

    /// <summary>The middle of a ridge, counted from the front (-z).</summary>
    public static float RidgeZ(int ridge) => -Size / 2 + (ridge + 0.5f) * RidgeSpacing;

    /// <summary>A dormant object with the soil of every look, <see cref="SoilLook.Fallow"/> showing; its
    /// <see cref="Looks{T}"/> changes it.</summary>
    public GameObject Build() => Looks<SoilLook>.Of("Field bed", look => this[look].Build());

    private static float Height(float x, float z, float ridges) =>
        Floor + ridges * RidgeAt(z) + Lumps * Noise.At(new Vector2(x, z) * 5.5f, 17);

    private static Shape Surface(float ridges, Func<Vector3, Color> colorAt, int rows = 30) =>
        Shapes.Sheet(14, rows, (u, v) =>
        {
            var (x, z) = ((u - 0.5f) * (Size + 2 * Tuck), (v - 0.5f) * (Size + 2 * Tuck));
            return new(x, Height(x, z, ridges), z);
        }).Painted(colorAt);

    // Raked, with crumbs and a few stones left on top.
    private static Shape Fallow(ThemePalette palette)
    {
        const float Ridges = RidgeHeight * 0.6f;
        var soil = Surface(Ridges, point =>
            palette.Soil.At(0.45f + 0.4f * RidgeAt(point.Z) + 0.15f * Noise.At(point * 3, 4)));
        return soil + Crumbs(palette, Ridges, seed: 3);
    }

    private static Shape Fertilized(ThemePalette palette)
    {
        const float Ridges = RidgeHeight * 0.6f;
        var dice = new Dice(8);
        var soil = Surface(Ridges, point =>
        {
            var compost = Maths.SmoothStep(0, 0.5f, Noise.At(point * 2.2f, 9));
            var raked = palette.Soil.At(0.4f + 0.35f * RidgeAt(point.Z) + 0.1f * Noise.At(point * 3, 4));
            return Color.Lerp(raked, palette.Soil.Dark.Shaded(0.78f), 0.7f * compost);
        });
        var granules = Shape.Many(50, i =>
        {
            var place = Spread(dice, Ridges);
            var color = i % 3 == 0 ? Color.Hex(0xF5C65A) : Color.Hex(0xF6F0DC).Shaded(dice.Range(0.9f, 1.05f));
            return Shapes.Ball(new Vector3(0.02f, 0.013f, 0.02f), 1).Turned(dice.Angle()).At(place).Painted(color);
        });
        return soil + Crumbs(palette, Ridges, seed: 5) + granules;
    }

    // A fine line of seed is pressed into the top of each ridge.
    private static Shape Sown(Tones soil)
    {
        var dice = new Dice(11);
        var surface = Surface(RidgeHeight, point =>
        {
            var ridge = RidgeAt(point.Z);
            var drill = Maths.SmoothStep(0.93f, 1, ridge);
            return Color.Lerp(soil.At(0.4f + 0.45f * ridge), soil.Dark.Shaded(0.85f), drill);
        });
        var seeds = Shape.Many(Ridges * 8, i =>
        {
            var (x, z) = (float.Lerp(-Size / 2 + 0.18f, Size / 2 - 0.18f, (i % 8 + dice.Range(0.2f, 0.8f)) / 8), RidgeZ(i / 8));
            return Shapes.Ball(new Vector3(0.024f, 0.013f, 0.016f), 1).Turned(dice.Spread(40))
                .At(x, SoilHeight(x, z) + 0.003f, z + dice.Spread(0.02f))
                .Painted(Color.Hex(0xE9D6A2).Shaded(dice.Range(0.85f, 1.05f)));
        });
        return surface + seeds;
    }

    // Dark with water, which stands in the furrows and shines.
    private static Shape Watered(ThemePalette palette)
    {
        var dice = new Dice(13);
        var soil = Surface(RidgeHeight, point =>
        {
            var ridge = RidgeAt(point.Z);
            return palette.Soil.Dark.Shaded(0.58f + 0.24f * ridge + 0.05f * Noise.At(point * 3, 6));
        });
        var puddle = Shapes.Flat(Outlines.Circle(1, 10)).Turned(0, 90);
        var water = Color.Lerp(palette.Water.Dark, palette.Soil.Dark, 0.35f);
        var puddles = Shape.Many(Ridges - 1, furrow => Shape.Many(2, i =>
        {
            var z = -Size / 2 + (furrow + 1) * RidgeSpacing;
            var x = float.Lerp(-Size / 2 + 0.3f, Size / 2 - 0.3f, (i + dice.Range(0.15f, 0.85f)) / 2);
            return puddle.Scaled(dice.Range(0.08f, 0.18f), 1, dice.Range(0.025f, 0.04f)).Turned(dice.Spread(6)).At(x, Floor + 0.006f, z)
                .Painted(water.Shaded(dice.Range(0.9f, 1.1f)));
        }));
        return soil + puddles.Glowing(0.06f);
    }

    // Worn flat and pale, cracked, with a few dry tufts and stones.
    private static Shape Spent(ThemePalette palette)
    {
        const float Ridges = RidgeHeight * 0.25f;
        var dice = new Dice(17);
        var dusty = Color.Lerp(palette.Soil.Light, palette.Earth.Dark, 0.55f);
        var soil = Surface(Ridges, point => dusty.Shaded(0.92f + 0.1f * RidgeAt(point.Z) + 0.06f * Noise.At(point * 4, 2)), rows: 16);
        var cracks = Shape.Many(16, _ =>
        {
            var start = Spread(dice, Ridges) with { Y = 0 };
            var heading = dice.Angle();
            var builder = new ShapeBuilder();
            var (point, previous) = (start, -1);
            for (var step = 0; step < 5; step++)
            {
                heading += dice.Spread(40);
                var across = Outlines.Direction(heading + 90).AtHeight(0) * 0.012f * (1 - step / 5f);
                var height = Vector3.Up * (Height(point.X, point.Z, Ridges) + 0.002f);
                var (left, right) = (builder.Add(point + height - across, Vector3.Up), builder.Add(point + height + across, Vector3.Up));
                if (previous >= 0)
                    builder.Quad(previous, previous + 1, right, left);
                previous = left;
                point += Outlines.Direction(heading).AtHeight(0) * dice.Range(0.05f, 0.09f);
            }

            return builder.ToShape();
        }).Painted(palette.Soil.Dark.Shaded(0.8f));
        var tufts = Shape.Many(6, i => Foliage.Tuft(dice, 0.12f, palette.Straw.Dark, palette.Straw.Light, blades: 6, bladeWidth: 0.02f)
            .At(Spread(dice, Ridges)));
        return soil + cracks + tufts + Crumbs(palette, Ridges, seed: 7, clods: 0);
    }

    private static Shape Crumbs(ThemePalette palette, float ridges, int seed, int clods = 18)
    {
        var dice = new Dice(seed);
        var lumps = Shape.Many(clods, _ => Shapes.Blob(new Vector3(0.045f, 0.025f, 0.04f) * dice.Range(0.6f, 1.2f), (int)dice.Angle(), 0.3f, 1)
            .At(Spread(dice, ridges)).Painted(palette.Soil.At(dice.Range(0.3f, 0.9f))));
        var stones = Shape.Many(6, _ => Shapes.Blob(new Vector3(0.028f, 0.016f, 0.022f) * dice.Range(0.7f, 1.3f), (int)dice.Angle(), 0.2f, 1)
            .At(Spread(dice, ridges)).Painted(palette.Stone.At(dice.Range(0.2f, 0.8f))));
        return lumps + stones;
    }

    /// <summary>A place on the soil of a look, away from the frame.</summary>
    private static Vector3 Spread(Dice dice, float ridges)
    {
        var (x, z) = (dice.Spread(Size / 2 - 0.1f), dice.Spread(Size / 2 - 0.1f));
        return new(x, Height(x, z, ridges), z);
    }
}
