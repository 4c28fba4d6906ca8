using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// The beauty show's portrait corner, far out of the player's sight: a soft sweep of plum cloth that pales to cream where the horse
/// stands, bunting and rosettes along its top, flowers at either side and a round show rug. The horse stands at the origin and
/// the camera looks at it from -z. <see cref="Stand"/> is the rug alone, for a picture over a background of its own.
/// </summary>
public static class PhotoCorner
{
    private const float SweepWidth = 7;
    private const float SweepHeight = 4.2f;

    /// <summary>Where the cloth stands up from the floor behind the horse, and how far it curves before it does.</summary>
    private const float SweepZ = 2.2f;

    private const float SweepBend = 1.4f;

    /// <summary>The height of cloth that a portrait shows behind the horse, over which the plum gathers.</summary>
    private const float SeenHeight = 2.8f;

    /// <summary>The show's own colours, as its window and its first-place rosette wear them.</summary>
    public static ThemePalette Palette { get; } = ThemePalette.Default with
    {
        StallPaint = new(0x7346AE, 0xCDA4F2),
        Canvas = Color.Hex(0xF8EEE2),
        Trim = Color.Hex(0xFFF8EE),
        Flowers = [.. new[] { 0xFFFFFF, 0xFFD93B, 0xCDA4F2, 0xF58FB4, 0x9A68D6, 0x78AEF5 }.Select(hex => Color.Hex(hex))],
    };

    /// <summary>A portrait's light: a warm key from the front left and above, a cool sky and a floor that gives back rose.</summary>
    public static Lighting Lighting { get; } = new()
    {
        ToSun = new Vector3(-0.45f, 0.75f, -0.5f).Normalized,
        Sun = Color.Hex(0xFFF2DE),
        SunIntensity = 0.9f,
        SkyLight = Color.Hex(0xD8D4EC),
        GroundLight = Color.Hex(0xD8B8B0),
        ShadowStrength = 0.45f,
        ShadowDistance = 12,
    };

    private static readonly Lazy<IReadOnlyList<Model>> BackdropModels = Scenery.Of(() =>
    [
        new("Photo sweep", Sweep) { CastsShadows = false },
        new("Photo trimmings", Trimmings, Finishes.Leafy) { CastsShadows = false },
        new("Photo rug", () => Rug(Palette)) { CastsShadows = false },
    ]);

    private static readonly Lazy<IReadOnlyList<Model>> StandModels = Scenery.Of(() =>
    [
        new("Photo rug", () => Rug(Palette)) { CastsShadows = false },
    ]);

    /// <summary>The whole corner, whose meshes are made when it is first shown.</summary>
    public static GameObject Backdrop() => new("Photo backdrop", new Scenery(BackdropModels));

    /// <summary>Only the rug, whose meshes are made when it is first shown.</summary>
    public static GameObject Stand() => new("Photo stand", new Scenery(StandModels));

    /// <summary>The cloth: flat under the horse, curving up behind it into a wall, plum at the top and cream below.</summary>
    private static Shape Sweep()
    {
        var top = Palette.StallPaint.Middle;
        var middle = Color.Lerp(Palette.StallPaint.Light, Palette.Canvas, 0.35f);
        var sweep = Shapes.Sheet(24, 28, (u, v) =>
        {
            var x = (u - 0.5f) * SweepWidth;
            var along = v * (SweepZ + SweepBend + SweepHeight);
            return along < SweepZ
                ? new(x, 0, along - 1.5f)
                : along < SweepZ + SweepBend
                    ? Bend(x, (along - SweepZ) / SweepBend)
                    : new(x, SweepBend + along - SweepZ - SweepBend, SweepZ - 1.5f + SweepBend);
        });
        return sweep.Painted(point =>
        {
            var height = Maths.Clamp01(point.Y / SeenHeight);
            var side = MathF.Abs(point.X) / (SweepWidth / 2);
            var tone = height < 0.45f
                ? Color.Lerp(Palette.Canvas, middle, Maths.SmoothStep(0.05f, 0.45f, height))
                : Color.Lerp(middle, top, Maths.SmoothStep(0.45f, 1, height));
            return tone.Shaded(1 - 0.12f * side * side);
        }).Mottled(0.025f, 0.8f).Glowing(0.12f);

        static Vector3 Bend(float x, float share)
        {
            var angle = share * MathF.PI / 2;
            return new(x, SweepBend * (1 - MathF.Cos(angle)), SweepZ - 1.5f + SweepBend * MathF.Sin(angle));
        }
    }

    /// <summary>Bunting across the cloth's top, rosettes beside the horse's head, and a pot of flowers at either side of the horse.</summary>
    private static Shape Trimmings()
    {
        var palette = Palette;
        var wall = SweepZ - 1.5f + SweepBend - 0.05f;
        Color[] prizes = [Color.Hex(0x3E6FD8), Color.Hex(0xD8443E), Color.Hex(0xF2C232)];
        float[] prizesAt = [-1.65f, -0.85f, 1.55f];
        return Shape.Join(
            Furnishings.Bunting(palette, new(-2.6f, 2.6f, wall), new(2.6f, 2.6f, wall), 0.28f).DoubleSided(),
            Shape.Many(prizes.Length, i => Keepsakes.Rosette(palette, prizes[i]).Scaled(1.5f).Turned(180)
                .At(prizesAt[i], 1.9f - i % 2 * 0.1f, wall)),
            Shrubs.FlowerPot(palette, palette.Flowers[3], 5).At(-1.45f, 0, 1.1f),
            Shrubs.FlowerPot(palette, palette.Flowers[2], 6).Scaled(0.9f).At(1.55f, 0, 1.3f),
            Shrubs.FlowerPot(palette, palette.Flowers[0], 7).Scaled(0.7f).At(-2.1f, 0, 1.5f));
    }

    /// <summary>A round braided rug, 3 m across, in plum and cream with a gold edge.</summary>
    private static Shape Rug(ThemePalette palette)
    {
        const int Braids = 12;
        var (plum, cream) = (palette.StallPaint.Light, palette.Canvas);
        return Shape.Many(Braids, i =>
                Shapes.Lathe(40, new(1.5f * (Braids - i) / Braids, 0.012f), new(1.5f * (Braids - i - 1) / Braids, 0.012f))
                    .Painted(i == 0 ? palette.Brass : Color.Lerp(cream, plum, i % 3 == 1 ? 0.75f : 0.2f)))
            .Mottled(0.05f, 0.1f).Scaled(1.15f, 1, 0.85f).At(0, 0.004f, 0);
    }
}
