/*
 * Builds a rose arch with bunting, gifts and drifting petals as one GameObject. Of finds or makes
 * the bower of a palette, and Build wraps its shared models and petal style in new objects. The
 * constructor only describes the models; Trellis, Roses, Streamer and Gifts run when their meshes
 * are needed. OnArch is the curve that the hoops, the roses and the inner ends of the bunting have
 * in common.
 */
using System.Runtime.CompilerServices;
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// An arch of roses between strings of bunting, under falling petals. It frames whatever stands on the origin, seen from -z.
/// </summary>
public sealed class Bower
{
    private const float Behind = 2.3f;
    private const float HalfSpan = 2.55f;
    private const float PostHeight = 1.75f;
    private const float Rise = 1.4f;
    private const float PoleHeight = 3.3f;
    private const int Clumps = 30;

    /// <summary>
    /// Entries are keyed by the palette instance, not by equal colours. The table holds its keys
    /// weakly, so a palette can still be collected although its bower refers to it.
    /// </summary>
    private static readonly ConditionalWeakTable<ThemePalette, Bower> Themes = [];

    private readonly ThemePalette _theme;
    private readonly Lazy<IReadOnlyList<Model>> _models;
    private readonly ParticleStyle _petals;

    private Bower(ThemePalette palette)
    {
        _theme = palette;
        _models = Scenery.Of(() =>
        [
            new("Arch", () => (Trellis() + Roses()).At(0, 0, Behind), Finishes.Leafy),
            new("Bunting", () => Streamer().MirroredX(), Finishes.Swaying),
            new("Gifts", Gifts, Finishes.Leafy),
        ]);
        _petals = new()
        {
            Shape = EmitterShape.Box(new(8, 1.5f, 4)),
            Lifetime = (6, 8),
            Speed = 0,
            Size = (0.04f, 0.07f),
            Colors = [palette.Blossom.Light, palette.Blossom.Middle, Color.White],
            Gravity = 0.5f,
            Drag = 1.1f,
            Sway = 0.35f,
        };
    }

    /// <summary>The bower of a palette, whose meshes the process shares.</summary>
    public static Bower Of(ThemePalette palette) => Themes.GetValue(palette, key => new(key));

    public GameObject Build() => new(
        nameof(Bower),
        new Scenery(_models),
        new GameObject("Petals", new ParticleSystem(_petals) { Rate = 7 }).At(0, 3.2f, 0.5f));

    /// <summary>
    /// Runs from the left post's top to the right one's: share 0 gives (-2.55, 1.75), 0.5 gives (0,
    /// 3.15) and 1 gives (2.55, 1.75). Z stays 0, and callers move the result back by Behind.
    /// </summary>
    private static Vector3 OnArch(float share) =>
        new(-HalfSpan * MathF.Cos(share * MathF.PI), PostHeight + Rise * MathF.Sin(share * MathF.PI), 0);

    private Shape Trellis()
    {
        var post = Shapes.Box(0.11f, PostHeight, 0.11f).At(HalfSpan, 0, 0).MirroredX();
        var hoop = post + Shapes.Tube(Curves.Trace(24, OnArch), 0.055f, 0.055f);
        var rungs = Shapes.Box(0.05f, 0.05f, 0.6f).Row(4, new(0, 0.4f, 0)).At(HalfSpan, 0.95f, 0).MirroredX();
        // Mirroring makes two hoops, at z -0.25 and 0.25, and the 0.6 m deep rungs reach across
        // both.
        return (hoop.At(0, 0, 0.25f).MirroredZ() + rungs).Painted(_theme.Trim).Grounded();
    }

    private Shape Roses()
    {
        var dice = new Dice(7);
        // Even i climbs the left post and odd i the right. The integer division pairs them at
        // heights of 0.3, 0.68, 1.06 and 1.44. The query is lazy, so each place is rolled just
        // before its own clump.
        var climbing = Enumerable.Range(0, 8).Select(i =>
            new Vector3((i % 2 * 2 - 1) * HalfSpan + dice.Spread(0.12f), 0.3f + i / 2 * 0.38f, 0));
        return Shape.Join(Curves.Trace(Clumps, OnArch).Concat(climbing)
            .Select(place => Clump(dice).At(place + new Vector3(0, 0, -0.2f))));
    }

    private Shape Clump(Dice dice)
    {
        var radius = dice.Range(0.17f, 0.25f);
        return Sprays.Mass(dice, new(radius), _theme.Leaves.Dark, _theme.Leaves.Light, sprayRadius: 0.13f) + Shape.Many(6, _ =>
        {
            // Taking away part of Forward turns most blossoms to the viewer at -z. At 0.8 the sum
            // cannot shrink to zero, so it can always be normalized.
            var outwards = (dice.OnSphere() - Vector3.Forward * 0.8f).Normalized;
            var petals = dice.Pick(_theme.Blossom.Dark, _theme.Blossom.Middle, _theme.Blossom.Light, Color.White);
            return Sprays.Bloom(outwards * (radius + 0.1f), outwards, dice.Range(0.07f, 0.11f), petals);
        });
    }

    private Shape Streamer()
    {
        var foot = new Vector3(5.6f, 0, 1.2f);
        var top = foot with { Y = PoleHeight };
        // Only the right-hand side is made here, from the arch at about (2.06, 2.57) to the pole;
        // the constructor mirrors it for the left.
        return Shape.Join(
            Shapes.Cone(0.06f, 0.04f, PoleHeight).At(foot).Painted(_theme.Trim),
            Shapes.Ball(0.09f).At(top).Painted(_theme.Pollen),
            Furnishings.Bunting(_theme, OnArch(0.8f) with { Z = Behind }, top, sag: 0.3f));
    }

    /// <summary>
    /// The palette needs at least six flower colours, as index 5 is used here.
    /// </summary>
    private Shape Gifts() => Shape.Join(
        Hay.Bale(_theme).Turned(15).At(-3.55f, 0, 1.5f),
        Vessels.Bucket(_theme, _theme.Accent).At(-2.65f, 0, 1.1f),
        Shrubs.FloweringBush(_theme, _theme.Flowers[4], height: 0.9f, seed: 3).At(-3.5f, 0, 2.7f),
        Shrubs.FloweringBush(_theme, _theme.Flowers[1], height: 0.9f, seed: 5).At(3.6f, 0, 2.7f),
        Shrubs.FlowerPot(_theme, _theme.Flowers[3], seed: 1).At(-2.9f, 0, 0.2f),
        Shrubs.FlowerPot(_theme, _theme.Flowers[5], seed: 2).At(2.5f, 0, 1.6f),
        Vessels.AppleCrate(_theme).Turned(-20).At(3.2f, 0, 1.1f));
}
