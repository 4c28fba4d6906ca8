using System.Runtime.CompilerServices;
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>What is drawn on the ground under a horse.</summary>
public static class GroundMarks
{
    private const float GarlandRadius = 1.05f;
    private const int GarlandFlowers = 12;

    /// <summary>How much darker than bare earth a hoof presses it.</summary>
    private const float Trodden = 0.64f;

    private static readonly Color Gold = Color.Hex(0xFFD45E);
    private static readonly Color Cream = Color.Hex(0xFFF6DC);
    private static readonly Color Rose = Color.Hex(0xF58FB4);

    private static readonly ConditionalWeakTable<ThemePalette, Model> Prints = [];
    private static readonly ConditionalWeakTable<ThemePalette, Mesh> Trails = [];

    /// <summary>A ring of flowers round the selected horse.</summary>
    public static Model Garland { get; } = new("Garland", () => Shape.Join(
            Shapes.Ring(GarlandRadius, thickness: 0.014f, segments: 48, sides: 4).At(0, 0.025f, 0).Painted(Gold),
            Daisy(Cream).At(0, 0.05f, GarlandRadius).Around(GarlandFlowers / 2),
            Daisy(Rose).Scaled(0.8f).At(0, 0.05f, GarlandRadius).Around(GarlandFlowers / 2).Turned(360f / GarlandFlowers))
        .Glowing(0.35f))
    {
        CastsShadows = false,
    };

    /// <summary>The print of one hoof in a palette's earth, with its toe on the origin and its heels towards +z.</summary>
    public static Model HoofPrint(ThemePalette palette) => Prints.GetValue(palette, key => new("Hoof print", () =>
        Crescent(0.068f, 0.034f).At(0, 0.008f, 0.06f).Painted(key.Earth.Dark.Shaded(Trodden)))
    {
        CastsShadows = false,
    });

    /// <summary>
    /// <see cref="TrailLength"/> hoof prints in one mesh, which is drawn at once: print i follows bone i, which puts it down
    /// where a hoof fell, and which hides it while it is shrunk to nothing.
    /// </summary>
    public static Mesh PrintTrail(ThemePalette palette) =>
        Trails.GetValue(palette, key => RigidSkin.Join("Hoof print", [.. Enumerable.Repeat(HoofPrint(key).Mesh, TrailLength)]));

    /// <summary>How many prints a trail has.</summary>
    public const int TrailLength = 40;

    private static Shape Crescent(float radius, float width) => Shapes
        .Flat([.. Outlines.Arc(radius, 140, 400, steps: 7), .. Outlines.Arc(radius - width, 400, 140, steps: 5)])
        .Turned(0, 90);

    private static Shape Daisy(Color petals) =>
        Shapes.Ball(new Vector3(0.026f, 0.01f, 0.042f), detail: 1).At(0, 0, 0.052f).Around(6).Painted(petals)
            + Shapes.Ball(new Vector3(0.028f, 0.02f, 0.028f), detail: 1).Painted(Gold);
}
