using Hoofwick.Art.Interface;
using Hoofwick.Art.Modelling;
using SkiaSharp;

namespace Hoofwick.Art.Farming;

/// <summary>
/// What flies about the farm: water from the can's rose, fertilizer from the tipped wheelbarrow, the burst of a harvest and
/// the glimmer over a fertilized bed. Each emits along its object's up axis.
/// </summary>
public static class FarmParticles
{
    /// <summary>A drop of water, rounded below and drawn out to a point above, with a glint.</summary>
    public static Material Droplet { get; } = new()
    {
        MainTexture = Texture.Painted(64, 64, canvas =>
        {
            using var drop = SKPath.ParseSvgPathData("M32 4C38 20 50 32 50 43A18 18 0 0 1 14 43C14 32 26 20 32 4Z");
            using var water = SKShader.CreateRadialGradient(new(30, 44), 20,
                [SKColors.White, new SKColor(0xB8, 0xE4, 0xFF), new SKColor(0x5E, 0xB4, 0xEA)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = water, IsAntialias = true };
            canvas.DrawPath(drop, paint);
            using var glint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawOval(25, 38, 4, 6, glint);
        }),
    };

    /// <summary>A soft round puff, for dust.</summary>
    public static Material Puff { get; } = new()
    {
        MainTexture = SoftDisc.Painted(
            new(32, 32), 30, [SKColors.White, SKColors.White.WithAlpha(150), SKColors.Transparent], [0, 0.5f, 1]),
    };

    /// <summary>A little round granule with a highlight.</summary>
    public static Material Granule { get; } = new()
    {
        MainTexture = Texture.Painted(32, 32, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawCircle(16, 17, 13, paint);
        }),
    };

    /// <summary>A leaf that tumbles, and a golden twinkle, side by side on one picture.</summary>
    public static Material Leaf { get; } = new()
    {
        MainTexture = Texture.Painted(64, 64, canvas =>
        {
            using var leaf = SKPath.ParseSvgPathData("M8 56C8 24 28 8 58 6C56 36 40 56 8 56Z");
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawPath(leaf, paint);
            using var rib = new SKPaint { Color = new SKColor(0xD8, 0xD8, 0xD8), IsAntialias = true, StrokeWidth = 3, Style = SKPaintStyle.Stroke };
            canvas.DrawLine(10, 54, 50, 14, rib);
        }),
    };

    /// <summary>A gold twinkle with a white heart.</summary>
    public static Material Twinkle { get; } = new()
    {
        MainTexture = Texture.Painted(64, 64, canvas =>
        {
            Trimmings.Glow.Draw(canvas, SKRect.Create(12, 12, 40, 40));
            using var rays = SKPath.ParseSvgPathData("M32 2Q34 30 62 32Q34 34 32 62Q30 34 2 32Q30 30 32 2Z");
            using var gold = new SKPaint { Color = new SKColor(0xFF, 0xD8, 0x5E), IsAntialias = true };
            canvas.DrawPath(rays, gold);
            using var heart = new SKPaint { Color = new SKColor(0xFF, 0xFB, 0xE8), IsAntialias = true };
            canvas.DrawCircle(32, 32, 5, heart);
        }),
    };

    /// <summary>Drops that leave the rose in a fan and fall as a shower.</summary>
    public static ParticleStyle WaterDrops { get; } = new()
    {
        Shape = EmitterShape.Cone(20, 0.04f),
        Lifetime = (0.45f, 0.7f),
        Speed = (1.3f, 2),
        Size = (0.04f, 0.07f),
        Colors = [Color.White, Color.Hex(0xCFEFFF), Color.Hex(0x9AD8F8)],
        Gravity = 5.5f,
        Stretch = 0.015f,
        OpacityOverLife = new((0, 0.6f), (0.1f, 1), (0.85f, 1), (1, 0)),
    };

    /// <summary>Granules of fertilizer that tumble out over the lip and fall.</summary>
    public static ParticleStyle FertilizerGranules { get; } = new()
    {
        Shape = EmitterShape.Cone(28, 0.12f),
        Lifetime = (0.45f, 0.7f),
        Speed = (0.5f, 1.1f),
        Size = (0.03f, 0.05f),
        Rotation = (0, 360),
        Colors = [Color.Hex(0x7B5638), Color.Hex(0x5E4029), Color.Hex(0xF3E9CC), Color.Hex(0xF5C65A)],
        Gravity = 6,
        OpacityOverLife = new((0.85f, 1), (1, 0)),
    };

    /// <summary>The dust that the granules raise, which swells and drifts up a little.</summary>
    public static ParticleStyle FertilizerDust { get; } = new()
    {
        Shape = EmitterShape.Cone(50, 0.15f),
        Lifetime = (0.9f, 1.4f),
        Speed = (0.1f, 0.35f),
        Size = (0.2f, 0.34f),
        Rotation = (0, 360),
        Colors = [Color.Hex(0xE2CCA4).WithAlpha(0.7f), Color.Hex(0xC9AC80).WithAlpha(0.65f)],
        Gravity = -0.15f,
        Drag = 1.2f,
        SizeOverLife = new((0, 0.4f), (1, 1.4f)),
    };

    /// <summary>Leaves and twinkles that spring up from a bed as it is picked.</summary>
    public static ParticleStyle HarvestLeaves { get; } = new()
    {
        Shape = EmitterShape.Cone(40, 0.6f),
        Lifetime = (0.8f, 1.2f),
        Speed = (2.2f, 3.4f),
        Size = (0.07f, 0.12f),
        Rotation = (0, 360),
        Spin = (-360, 360),
        Colors = [Color.Hex(0x5EA83E), Color.Hex(0x8CC84C), Color.Hex(0x3E8A36)],
        Gravity = 5,
        Drag = 0.6f,
        OpacityOverLife = new((0.7f, 1), (1, 0)),
    };

    public static ParticleStyle HarvestTwinkles { get; } = new()
    {
        Shape = EmitterShape.Cone(60, 0.8f),
        Lifetime = (0.6f, 1),
        Speed = (0.8f, 1.8f),
        Size = (0.12f, 0.22f),
        Spin = (-120, 120),
        Colors = [Color.White],
        Gravity = -0.3f,
        Drag = 1.5f,
        SizeOverLife = new((0, 0.2f), (0.3f, 1), (1, 0)),
        OpacityOverLife = null,
    };

    /// <summary>Specks of gold that rise slowly from all over a fertilized bed.</summary>
    public static ParticleStyle Fertility { get; } = new()
    {
        Shape = EmitterShape.Box(new(FieldBed.Size - 0.3f, 0.05f, FieldBed.Size - 0.3f)),
        Lifetime = (1.6f, 2.4f),
        Speed = (0.05f, 0.15f),
        Size = (0.06f, 0.11f),
        Colors = [Color.White, Color.Hex(0xFFE58A), Color.Hex(0xCFF29A)],
        Gravity = -0.12f,
        Sway = 0.15f,
        SizeOverLife = new((0, 0.3f), (0.4f, 1), (1, 0.2f)),
    };

    /// <summary>The can's shower, which waits to be played.</summary>
    public static GameObject BuildWatering() =>
        new("Water", new ParticleSystem(WaterDrops, Droplet) { Rate = 130, PlaysOnEnable = false });

    /// <summary>Granules and dust from the wheelbarrow, which wait to be played.</summary>
    public static GameObject BuildFertilizing() => new(
        "Fertilizer",
        new ParticleSystem(FertilizerGranules, Granule) { Rate = 110, PlaysOnEnable = false },
        new GameObject("Dust", new ParticleSystem(FertilizerDust, Puff) { Rate = 22, PlaysOnEnable = false }));

    /// <summary>One burst over a bed that is picked, which plays when it is made and then goes.</summary>
    public static GameObject BuildHarvest() => new(
        "Harvest",
        new ParticleSystem(HarvestLeaves, Leaf) { Burst = 26, Rate = 0, Loops = false, DestroysWhenDone = true },
        new GameObject("Twinkles", new ParticleSystem(HarvestTwinkles, Twinkle) { Burst = 14, Rate = 0, Loops = false }));

    /// <summary>The glimmer that stays over a fertilized bed, about the bed's middle.</summary>
    public static GameObject BuildFertility() =>
        new("Fertility", new ParticleSystem(Fertility, Twinkle) { Rate = 5 });
}
