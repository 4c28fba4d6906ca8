using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Art.Care;

/// <summary>
/// The close-up of a lifted hoof, seen from below, the pebbles and clods packed into its sole, the hoof pick that works them
/// loose, and the grit that they shed.
/// </summary>
public static class HoofKit
{
    /// <summary>Across the sole at its widest, in metres.</summary>
    public const float SoleRadius = 0.068f;

    private const float WallHeight = 0.075f;
    private const float ShoeRadius = 0.057f;
    private const int StoneKinds = 5;
    private const float ShakeSeconds = 0.22f;
    private const float ShakeAngle = 14;
    private const float ShakeTurns = 3;

    private static readonly ThemePalette Colors = ThemePalette.Default;
    private static readonly Color Horn = Color.Hex(0x4A3A33);
    private static readonly Color Sole = Color.Hex(0xCBAE8E);
    private static readonly Color Frog = Color.Hex(0x9C7A62);
    private static readonly Color Steel = Color.Hex(0xA9B1BA);
    private static readonly Color Handle = Color.Hex(0xC8463D);

    private static readonly Color[] Pebbles =
        [Color.Hex(0x8E8A84), Color.Hex(0xB7AC9B), Color.Hex(0x6F6A66), Color.Hex(0xA39079), Color.Hex(0x7E7468)];

    private static readonly Color[] Earth = [Color.Hex(0x6B4A32), Color.Hex(0x86603F), Color.Hex(0x4F3726)];

    private static readonly Model Hoof = new("Lifted hoof", LiftedHoof, kept: true);
    private static readonly Model Pick = new("Hoof pick", HoofPick, Finishes.Glossy);
    private static readonly Model Leg = new("Lifted leg", LiftedLeg);

    private static readonly Model[] Stones =
        [.. Enumerable.Range(0, StoneKinds).Select(kind => new Model($"Stone {kind}", () => Stone(kind)))];

    private static readonly Crumbs Grit = new(0.9f, 0.75f, (0.004f, 0.009f), [.. Earth, Pebbles[1], Pebbles[3]]);

    /// <summary>Grit and dust that fall from a stone as it is picked at.</summary>
    public static ParticleStyle Dirt { get; } = new()
    {
        Shape = EmitterShape.Sphere(0.012f),
        Lifetime = (0.5f, 0.9f),
        Speed = (0.08f, 0.25f),
        Size = (0.004f, 0.009f),
        Colors = [.. Earth, Pebbles[1], Pebbles[3]],
        Rotation = (0, 360),
        Spin = (-300, 300),
        Gravity = 1.6f,
        OpacityOverLife = new((0.8f, 1), (1, 0)),
    };

    /// <summary>
    /// A quick wobble of a stone that is prised at, rocking more about its roll than its pitch and dying away to rest, for the
    /// object of <see cref="BuildStone"/>.
    /// </summary>
    public static Clip StoneShake { get; } = Clip.Once(ShakeSeconds, Channel.Rotation().Follows(Wobble));

    /// <summary>Dirt from a tap, whose rate the game sets before it plays for a moment.</summary>
    public static ParticleSystem DirtSpray() => new(Dirt, Grit.Picture) { Duration = 0.4f, Loops = false, PlaysOnEnable = false };

    /// <summary>A shod hoof with its sole up, centred on the origin of the sole; the toe points to +z.</summary>
    public static GameObject BuildHoof() => Hoof.Build();

    /// <summary>
    /// The pastern, fetlock and cannon above <see cref="BuildHoof"/>, bent away from the view and up past the heel as a held leg
    /// is. It is near white, for a tint of the horse's own colour.
    /// </summary>
    public static GameObject BuildLeg()
    {
        var leg = Leg.Build();
        leg.Get<MeshRenderer>().Material = Leg.Finish.Copy();
        return leg;
    }

    /// <summary>A pick with its hook at the origin, pointing down, and its red handle rising to +x.</summary>
    public static GameObject BuildPick() => Pick.Build();

    /// <summary>A pebble or a clod of earth some 2 cm across, resting on the origin; the kind picks one of a few.</summary>
    public static GameObject BuildStone(int kind) => Stones[((kind % StoneKinds) + StoneKinds) % StoneKinds].Build();

    private static Vector3 Wobble(float seconds)
    {
        var along = seconds / ShakeSeconds;
        var roll = ShakeAngle * (1 - along) * MathF.Sin(along * ShakeTurns * 2 * MathF.PI);
        return new(roll * 0.4f, 0, roll);
    }

    private static Shape LiftedHoof()
    {
        var wall = Shapes.Lathe(28, new(SoleRadius * 0.72f, -WallHeight), new(SoleRadius * 0.9f, -WallHeight * 0.4f),
            new(SoleRadius, -0.004f), new(SoleRadius * 0.93f, 0.004f)).Painted(Horn).Mottled(0.05f, 0.12f);
        var sole = Shapes.Ball(new Vector3(SoleRadius * 0.92f, 0.012f, SoleRadius * 0.92f), 3).At(0, -0.004f, 0).Painted(Sole)
            .Mottled(0.06f, 0.1f);
        var frog = Shapes.Blob(new(0.011f, 0.004f, 0.026f), 3, 0.15f).At(0, 0.004f, -0.012f).Painted(Frog)
            + Shapes.Blob(new(0.007f, 0.004f, 0.016f), 5, 0.15f).At(0, 0.004f, -0.03f).Turned(20).Painted(Frog)
            + Shapes.Blob(new(0.007f, 0.004f, 0.016f), 6, 0.15f).At(0, 0.004f, -0.03f).Turned(-20).Painted(Frog);
        var arc = Curves.Trace(24, along =>
        {
            var angle = MathF.PI * (0.2f + 1.6f * along);
            return new Vector3(MathF.Sin(angle) * ShoeRadius, 0.006f, -MathF.Cos(angle) * ShoeRadius);
        });
        var shoe = Shapes.Tube(arc, 0.009f, 0.009f, 6).Scaled(1, 0.7f, 1).Painted(Steel);
        var nails = Shape.Join(
            from side in new[] { -1f, 1f }
            from nail in Enumerable.Range(0, 3)
            let angle = side * (0.42f + nail * 0.32f)
            select Shapes.Box(0.004f, 0.004f, 0.006f, 0.001f)
                .At(MathF.Sin(angle) * ShoeRadius, 0.012f, MathF.Cos(angle) * ShoeRadius).Painted(Steel.Shaded(0.7f)));
        return Shape.Join(wall, sole, frog, shoe, nails).Subdivided(0.03f);
    }

    private static Shape LiftedLeg()
    {
        var coronet = new Vector3(0, -WallHeight, -0.012f);
        var fetlock = coronet + new Vector3(0, -0.05f, -0.05f);
        var knee = fetlock + Vector3.Normalize(new Vector3(0, -0.35f, -1)) * 0.42f;
        var hair = Shapes.Blob(new(SoleRadius * 0.86f, 0.03f, SoleRadius * 0.82f), 9, 0.25f).At(coronet + new Vector3(0, -0.006f, 0.02f));
        var pastern = Shapes.Tube(Curves.Through(8, coronet, Vector3.Lerp(coronet, fetlock, 0.5f), fetlock), 0.034f, 0.03f, 14);
        var joint = Shapes.Ball(new Vector3(0.042f, 0.04f, 0.044f), 3).At(fetlock + new Vector3(0, -0.004f, 0.006f));
        var bend = Vector3.Lerp(fetlock, knee, 0.5f) + new Vector3(0.006f, -0.012f, 0);
        var cannon = Shapes.Tube(Curves.Through(12, fetlock, bend, knee), along => 0.027f + 0.009f * MathF.Pow(1 - along, 3), 16);
        return Shape.Join(hair, pastern, joint, cannon).Painted(Color.White).Mottled(0.07f, 0.05f).Subdivided(0.03f);
    }

    private static Shape HoofPick()
    {
        var hook = Shapes.Tube(Curves.Through(8, new(0, 0, 0), new(0.006f, 0.02f, 0), new(0.03f, 0.028f, 0)), 0.0022f, 0.004f, 6)
            .Painted(Steel);
        var grip = Shapes.Tube(Curves.Through(8, new(0.03f, 0.028f, 0), new(0.09f, 0.05f, 0), new(0.15f, 0.07f, 0)),
            0.008f, 0.01f, 10).Painted(Handle);
        var knob = Shapes.Ball(0.011f, 2).At(0.152f, 0.071f, 0).Painted(Handle.Shaded(0.85f));
        var brush = Shapes.Box(0.05f, 0.008f, 0.018f, 0.003f).At(0.1f, 0.052f, 0).Turned(0, 0, 20).Painted(Colors.Wood)
            + Shapes.Box(0.045f, 0.01f, 0.014f, 0.002f).At(0.1f, 0.061f, 0).Turned(0, 0, 20).Painted(Color.Hex(0xE8C67E));
        return hook + grip + knob + brush;
    }

    // Odd kinds are clods of earth, even ones pebbles with a little earth stuck to them.
    private static Shape Stone(int kind)
    {
        var dice = new Dice(40 + kind);
        var size = 0.009f + 0.003f * dice.Range(0, 1);
        if (kind % 2 == 1)
        {
            var clod = Shapes.Blob(new(size * 1.25f, size * 0.7f, size * 1.1f), kind, 0.35f).Painted(Earth[kind % Earth.Length]);
            var crumbs = Shape.Join(Enumerable.Range(0, 3).Select(crumb =>
                Shapes.Blob(new Vector3(size * 0.35f), kind + crumb, 0.3f, 1)
                    .At(dice.Range(-size, size), size * 0.4f, dice.Range(-size, size))
                    .Painted(Earth[(kind + crumb) % Earth.Length])));
            return (clod + crumbs).At(0, size * 0.5f, 0).Mottled(0.1f, 0.12f);
        }

        var pebble = Shapes.Blob(new(size * 1.2f, size * 0.8f, size), kind, 0.22f, 3).Painted(Pebbles[kind % Pebbles.Length])
            .Mottled(0.08f, 0.15f);
        var smear = Shapes.Blob(new(size * 0.7f, size * 0.35f, size * 0.6f), kind + 7, 0.3f).At(-size * 0.4f, -size * 0.3f, 0)
            .Painted(Earth[0]);
        return (pebble + smear).At(0, size * 0.6f, 0);
    }
}
