using Hoofwick.Art.Interface;
using Hoofwick.Art.Modelling;
using SkiaSharp;

namespace Hoofwick.Art.World;

/// <summary>
/// A four-leaf clover that floats in a soft green light, bobbing and gently turning to and fro, with a twinkle now and then.
/// It hangs about its origin, keeps its face to the camera, and has no collider of its own.
/// </summary>
public static class LuckyClover
{
    /// <summary>From the middle to the tips of the leaves; the stem hangs a little lower.</summary>
    public const float Reach = 0.3f;

    private const float LeafWidth = 0.3f;
    private const float LeafThickness = 0.028f;
    private const float LeafBevel = 0.011f;

    /// <summary>How far the tips fall back from the heart, which rounds the clover towards the one who looks at it.</summary>
    private const float Cup = 0.05f;

    private const float Tilt = 12;

    private static readonly Color Deep = Color.Hex(0x2E8A36);
    private static readonly Color Leaf = Color.Hex(0x55B444);
    private static readonly Color Fresh = Color.Hex(0x8FD65A);
    private static readonly Color Chevron = Color.Hex(0xD8F3B0);
    private static readonly Color Stalk = Color.Hex(0x3F9A3A);
    private static readonly Color Gold = Color.Hex(0xFFD45E);

    // Its shadow would be a speck on the horse's back, and not worth a place in every cascade.
    private static readonly Model Charm = new(
        "Lucky clover",
        () => (Leaves(points: 28, longestEdge: 0.06f) + Stem()).Glowing(0.3f),
        Finishes.Glossy,
        () => (Leaves(points: 14, longestEdge: 0.15f) + Stem()).Glowing(0.3f))
    {
        CastsShadows = false,
    };

    private static readonly Material Halo = new()
    {
        MainTexture = Texture.Painted(128, 128, canvas =>
        {
            using var light = SKShader.CreateRadialGradient(
                new(64, 64), 63,
                [new SKColor(0xF4, 0xFF, 0xC8, 0xB0), new SKColor(0xB8, 0xF0, 0x8A, 0x60), new SKColor(0x9B, 0xE0, 0x6A, 0)],
                [0, 0.45f, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = light, IsAntialias = true };
            canvas.DrawCircle(64, 64, 64, paint);
        }),
    };

    private static readonly Material Twinkle = new()
    {
        MainTexture = Texture.Painted(64, 64, canvas =>
        {
            Trimmings.Glow.Draw(canvas, SKRect.Create(16, 16, 32, 32));
            using var rays = SKPath.ParseSvgPathData("M32 2Q34 30 62 32Q34 34 32 62Q30 34 2 32Q30 30 32 2Z");
            using var gold = new SKPaint { Color = new SKColor(0xFF, 0xE2, 0x7A), IsAntialias = true };
            canvas.DrawPath(rays, gold);
        }),
    };

    // One soft light or two at any moment, so the glow swells and ebbs rather than blinking. Each is as small as it can be
    // and still wrap the leaves, since a see-through square costs for every pixel that it covers.
    private static readonly ParticleStyle Glow = new()
    {
        Shape = EmitterShape.Sphere(0.02f),
        Lifetime = (2.2f, 2.8f),
        Speed = 0,
        Size = (0.7f, 0.8f),
        OpacityOverLife = new((0, 0), (0.5f, 0.9f), (1, 0)),
    };

    private static readonly ParticleStyle Sparkles = new()
    {
        Shape = EmitterShape.Sphere(Reach),
        Lifetime = (0.9f, 1.5f),
        Speed = (0.04f, 0.12f),
        Size = (0.06f, 0.12f),
        Spin = (-90, 90),
        Gravity = -0.15f,
        Colors = [Color.White, Gold],
        SizeOverLife = new((0, 0.3f), (0.3f, 1), (1, 0.2f)),
    };

    /// <summary>A dormant object: the turning clover and its light, which a claim of the game carries.</summary>
    public static GameObject Build() => new(
        "Lucky clover",
        new GameObject("Light", new ParticleSystem(Glow, Halo) { Rate = 0.6f }),
        new GameObject("Charm", new Hovering(), Charm.Build().Turned(0, -Tilt)),
        new GameObject("Sparkles", new ParticleSystem(Sparkles, Twinkle) { Rate = 2.5f }));

    // Each leaf is a plump heart whose point is at the middle, with the pale chevron that the lucky ones have.
    private static Shape Leaves(int points, float longestEdge)
    {
        var heart = Outlines.Heart(LeafWidth, points);
        var tip = heart.MinBy(point => point.Y);
        var leaf = Shapes.Extrude([.. heart.Select(point => point - tip)], LeafThickness, LeafBevel)
            .Scaled(1, 0.92f, 1)
            .Subdivided(longestEdge)
            .Warped(point => point - Vector3.Forward * (Cup * MathF.Pow(point.XY.Length() / LeafWidth, 2)))
            .Smoothed()
            .Painted(LeafColor);
        return Shape.Many(4, i => leaf.Turned(0, 0, 45 + 90 * i).At(0, 0, 0.004f * (i % 2)));
    }

    // Along the leaf from its point at the heart (y) and across it (x), before it is turned into its place.
    private static Color LeafColor(Vector3 point)
    {
        var (along, across) = (point.Y / LeafWidth, MathF.Abs(point.X) / LeafWidth);
        var color = Color.Lerp(Deep, Leaf, Maths.SmoothStep(0, 0.3f, along));
        var chevron = Maths.SmoothStep(0.07f, 0, MathF.Abs(along - 0.75f * across - 0.36f)) * Maths.SmoothStep(0.42f, 0.2f, across);
        color = Color.Lerp(color, Chevron, 0.75f * chevron);
        return Color.Lerp(color, Fresh, Maths.SmoothStep(0.62f, 0.85f, along + 0.3f * across));
    }

    private static Shape Stem() =>
        Shapes.Tube(Curves.Through(10, new(0, 0, -0.02f), new(0.02f, -0.12f, -0.03f), new(0.07f, -0.22f, -0.02f)), 0.016f, 0.009f)
            .Painted(Stalk)
        + Shapes.Ball(0.03f, detail: 1).Painted(Deep);

    /// <summary>Bobs its object and turns it to and fro about the camera's way, each clover a little out of step with the others.</summary>
    private sealed class Hovering : Component
    {
        private const float SwayDegrees = 28;
        private const float SwaysPerSecond = 0.3f;
        private const float BobHeight = 0.04f;
        private const float BobsPerSecond = 0.45f;

        private float _phase;

        protected override void Start()
        {
            var place = Transform.Position;
            _phase = Maths.Repeat(place.X * 0.37f + place.Z * 0.61f, 1) * MathF.Tau;
        }

        // Late, when the camera has mostly moved for the frame, so that the clover never turns its edge to it.
        protected override void LateStep()
        {
            var time = Time.Elapsed + _phase;
            Transform.LocalPosition = new(0, BobHeight * MathF.Sin(time * BobsPerSecond * MathF.Tau), 0);
            var toEye = Camera.Main is { } eye ? (eye.Transform.Position - Transform.Position) with { Y = 0 } : Vector3.Zero;
            var facing = toEye.LengthSquared() > 0 ? Quaternion.LookRotation(toEye) : Transform.Parent?.Rotation ?? Quaternion.Identity;
            Transform.Rotation = facing * Quaternion.Euler(0, SwayDegrees * MathF.Sin(time * SwaysPerSecond * MathF.Tau), 0);
        }
    }
}
