using Hoofwick.Art.Modelling;
using static Hoofwick.Art.World.SalonLayout;
using static Hoofwick.Art.World.Timberwork;

namespace Hoofwick.Art.World;

/// <summary>
/// The horse salon from inside, as a dormant object to put at the origin: rose plaster over honey panelling, a gilt mirror
/// behind the horse, prize rosettes on a board, shelves of brushes and bows, a soft rug, a hanging lamp and flowers.
/// <see cref="SalonLayout"/> is its map.
/// </summary>
public static class SalonRoom
{
    private const float Dado = 1.1f;

    private static readonly Lazy<IReadOnlyList<Model>> Models = Scenery.Of(() =>
    [
        new("Salon shell", Shell) { CastsShadows = false },
        new("Salon things", Things),
        new("Salon trimmings", Trimmings, Finishes.Leafy) { CastsShadows = false },
        new("Salon mirror", MirrorGlass, Finishes.Glossy) { CastsShadows = false },

        // It hangs high over the horse, and its shadow would lie on the floor like a hole.
        new("Salon lamp", HangingLamp) { CastsShadows = false },
    ]);

    /// <summary>The salon's colours: the stable's, with rose walls, berry paint and a mint accent.</summary>
    public static ThemePalette Palette { get; } = ThemePalette.Default with
    {
        Limewash = new(0xEFC2CB, 0xFBE4E6),
        Timber = new(0xC28654, 0xE6B47E),
        StallPaint = new(0xB5577A, 0xE592AE),
        Canvas = Color.Hex(0xF6E2D4),
        Accent = Color.Hex(0x74C2BA),
        Trim = Color.Hex(0xFFF7EC),
        Flowers = [.. new[] { 0xFFFFFF, 0xFFD93B, 0xF58FB4, 0xEE5140, 0xB69AFF, 0x78AEF5, 0xFFA8C8 }.Select(hex => Color.Hex(hex))],
    };

    /// <summary>Warm lamplight from before the horse and above, and walls that throw back a rosy glow.</summary>
    public static Lighting Lighting { get; } = new()
    {
        ToSun = new Vector3(0.05f, 0.8f, -0.6f).Normalized,
        Sun = Color.Hex(0xFFF1DC),
        SunIntensity = 0.85f,
        SkyLight = Color.Hex(0xF0DAD4),
        GroundLight = Color.Hex(0xD4AE94),
        ShadowDistance = 14,
        Fog = Color.Hex(0xF2DCD4),
        FogStart = 40,
        FogEnd = 200,
    };

    /// <summary>The room, whose meshes the process shares. Show it under <see cref="Lighting"/>.</summary>
    public static GameObject Build() => new("Salon room", new Scenery(Models));

    /// <summary>In the corner behind the rosettes, out of the way of every camera.</summary>
    private static Vector3 TrolleySpot => new(-3.15f, 0, BackZ - 0.95f);

    private static Vector3 LampAt => new(HorseSpot.X + 0.25f, Height - 0.95f, HorseSpot.Z - 0.2f);

    private static IReadOnlyList<Lamp> Lights(ThemePalette palette) =>
    [
        new(LampAt, palette.Lamplight, 4.8f, 0.9f),
        new(new(-HalfWidth + 0.4f, 2.1f, -1.6f), palette.Lamplight, 2.4f, 0.8f),
        new(new(HalfWidth - 0.4f, 2.1f, -1.6f), palette.Lamplight, 2.4f, 0.8f),
        new(new(0.2f, 1.6f, -2.5f), palette.Daylight, 5, 0.35f),
    ];

    private static Shape Shell()
    {
        var (palette, dice) = (Palette, new Dice(11));
        var wallLength = BackZ - FrontZ;
        return Shape.Join(
                Floor(palette, dice),
                Wall(palette, -HalfWidth, HalfWidth, dice).Turned(180).At(0, 0, BackZ),
                Wall(palette, -BackZ, -FrontZ, dice).Turned(90).At(-HalfWidth, 0, 0),
                Wall(palette, FrontZ, BackZ, dice).Turned(-90).At(HalfWidth, 0, 0),
                Wall(palette, -HalfWidth, HalfWidth, dice).At(0, 0, FrontZ),
                Boarding(-HalfWidth, HalfWidth, FrontZ, BackZ, palette.Limewash, dice, 0.34f, 1.2f).Turned(0, 90).At(0, Height, 0),
                Shape.Many(4, i => Beam(palette, new(-HalfWidth, Height - 0.1f, 0), new(HalfWidth, Height - 0.1f, 0), 0.16f)
                    .At(0, 0, BackZ - 0.6f - i * wallLength / 4)),
                Shapes.Box(2 * HalfWidth, 0.12f, 0.06f).At(0, Height - 0.3f, BackZ - 0.03f).Painted(palette.Trim),
                Shapes.Box(wallLength, 0.12f, 0.06f).Turned(90).At(-HalfWidth + 0.03f, Height - 0.3f, (BackZ + FrontZ) / 2)
                    .Scaled(-1, 1, 1).MirroredX())
            .Occluded(0.7f, 0.6f).LitBy(Lights(palette));
    }

    /// <summary>Honey floorboards, lying along z.</summary>
    private static Shape Floor(ThemePalette palette, Dice dice) =>
        Boarding(-HalfWidth, HalfWidth, -BackZ, -FrontZ, palette.Timber, dice, 0.2f, 0.9f).Turned(0, -90);

    /// <summary>Panelling below the rail and rose plaster above, from left to right along x, facing +z.</summary>
    private static Shape Wall(ThemePalette palette, float left, float right, Dice dice) => Shape.Join(
        Boarding(left, right, 0, Dado, palette.Timber, dice, 0.3f, 0.55f),
        Beam(palette, new(left, Dado, 0.02f), new(right, Dado, 0.02f), 0.07f),
        Shapes.Box(right - left, 0.14f, 0.04f, 0.01f).At((left + right) / 2, 0, 0.02f).Painted(palette.StallPaint.Dark),
        Boarding(left, right, Dado, Height, palette.Limewash, dice, 0.6f, 0.5f));

    /// <summary>What stands on the floor or hangs on the walls.</summary>
    private static Shape Things()
    {
        var palette = Palette;
        return Shape.Join(
                OnBackWall(MirrorFrame(palette), 0.15f, 0),
                OnBackWall(RosetteBoard(palette), -2.95f, 1.55f),
                OnBackWall(Shelves(palette), 2.95f, 0),
                OnLeftWall(Shelves(palette), -2.4f),
                OnLeftWall(Keepsakes.WallLantern(palette).At(0, 2.05f, 0), -1.6f),
                OnRightWall(Keepsakes.WallLantern(palette).At(0, 2.05f, 0), -1.6f),
                OnRightWall(RibbonRack(palette), 0.6f),
                Joinery.BracedDoor(1.1f, 2.3f, palette.StallPaint.Middle, palette.Trim).At(-1.6f, 0, FrontZ + 0.03f),
                Stool(palette).At(2.55f, 0, -0.9f),
                Trolley(palette).Turned(25).At(TrolleySpot),
                Saddlery.Chest(palette).Turned(90).At(-HalfWidth + 0.35f, 0, 0.9f))
            .LitBy(Lights(palette));
    }

    /// <summary>The rug, the flowers, the garland and the bunting.</summary>
    private static Shape Trimmings()
    {
        var palette = Palette;
        var mirrorTop = new Vector3(0.15f, MirrorBottom + MirrorSize.Y + 0.28f, BackZ - 0.12f);
        return Shape.Join(
                Rug(palette).At(HorseSpot.X, 0.004f, HorseSpot.Z - 0.1f),
                Keepsakes.Garland(palette, mirrorTop - Vector3.Right * (MirrorSize.X / 2 + 0.3f),
                    mirrorTop + Vector3.Right * (MirrorSize.X / 2 + 0.3f), palette.Flowers[2], 21),
                Furnishings.Bunting(palette, new(-HalfWidth, 3.35f, BackZ - 0.1f), new(HalfWidth, 3.35f, BackZ - 0.1f), 0.3f)
                    .DoubleSided(),
                Shrubs.FlowerPot(palette, palette.Flowers[2], 5).At(-1.75f, 0, BackZ - 0.45f),
                Shrubs.FlowerPot(palette, palette.Flowers[4], 6).At(2.05f, 0, BackZ - 0.45f),
                Shrubs.FlowerPot(palette, palette.Flowers[6], 7).Scaled(0.8f).At(HalfWidth - 0.45f, 0, -2.2f),
                Shrubs.FlowerPot(palette, palette.Flowers[1], 8).Scaled(0.8f).At(-HalfWidth + 0.45f, 0, BackZ - 0.45f),
                Bouquet(palette).At(-0.05f, 0.86f, 0.1f).Turned(25).At(TrolleySpot),
                Keepsakes.Wreath(palette).Scaled(0.6f).At(-1.6f, 1.75f, FrontZ + 0.09f))
            .LitBy(Lights(palette));
    }

    /// <summary>A round braided rug, 3.2 m across, rose and cream.</summary>
    private static Shape Rug(ThemePalette palette)
    {
        const int Braids = 14;
        var (rose, cream) = (Color.Lerp(palette.StallPaint.Light, palette.Trim, 0.45f), Color.Lerp(palette.Canvas, palette.Trim, 0.5f));
        return Shape.Many(Braids, i =>
                Shapes.Lathe(40, new(1.6f * (Braids - i) / Braids, 0.014f), new(1.6f * (Braids - i - 1) / Braids, 0.014f))
                    .Painted(i == 0 ? palette.StallPaint.Middle : Color.Lerp(cream, rose, i % 3 == 1 ? 0.8f : 0.25f)))
            .Mottled(0.05f, 0.1f).Scaled(1, 1, 0.85f);
    }

    private static float MirrorBottom => 0.75f;

    private static Vector2 MirrorSize => new(2.5f, 2.2f);

    /// <summary>A gilt frame round the mirror, with a heart on its crest and a pearl at each corner; it hangs on +z.</summary>
    private static Shape MirrorFrame(ThemePalette palette)
    {
        var (half, gilt) = (MirrorSize / 2, palette.Brass);
        var (bottom, top) = (MirrorBottom, MirrorBottom + MirrorSize.Y);
        var rail = Shapes.Box(MirrorSize.X + 0.36f, 0.18f, 0.09f, 0.03f);
        var stile = Shapes.Box(0.18f, MirrorSize.Y + 0.36f, 0.09f, 0.03f);
        return Shape.Join(
            rail.At(0, bottom - 0.18f, 0).Painted(gilt), rail.At(0, top, 0).Painted(gilt),
            stile.At(-half.X - 0.09f, bottom - 0.18f, 0).Painted(gilt), stile.At(half.X + 0.09f, bottom - 0.18f, 0).Painted(gilt),
            Shapes.Box(MirrorSize.X + 0.06f, 0.04f, 0.11f, 0.015f).At(0, bottom - 0.02f, 0).Painted(gilt.Shaded(1.08f)),
            Shape.Many(4, i => Shapes.Ball(0.07f).At((i % 2 * 2 - 1) * (half.X + 0.09f), i < 2 ? bottom - 0.09f : top + 0.09f, 0.06f))
                .Painted(palette.Trim),
            Shapes.Extrude(Outlines.Heart(0.36f), 0.06f, 0.015f).At(0, top + 0.2f, 0.02f).Painted(palette.StallPaint.Light),
            Shapes.Box(MirrorSize.X + 0.1f, 0.06f, 0.2f).At(0, bottom - 0.26f, 0.1f).Painted(palette.Trim),
            Shape.Many(3, i => Bow(palette.Flowers[2 + i]).Scaled(0.8f).At(-0.5f + i * 0.5f, bottom - 0.2f, 0.15f)),
            Shape.Many(2, i => Bottle(palette, palette.Flowers[4 + i]).At(0.95f - i * 0.2f, bottom - 0.23f, 0.12f)))
            .Glowing(0.05f);
    }

    /// <summary>The glass, pale as a morning sky and lighter towards the top, with two streaks of shine.</summary>
    private static Shape MirrorGlass()
    {
        var (half, bottom) = (MirrorSize / 2, MirrorBottom);
        var glass = Keepsakes.Cutout(Outlines.RoundedRectangle(MirrorSize.X, MirrorSize.Y, 0.08f), 0.0f, Color.White)
            .Subdivided(0.3f).At(0, bottom + half.Y, 0)
            .Painted(point => Reflection((point.Y - bottom) / MirrorSize.Y));
        var streak = Shapes.Box(0.07f, MirrorSize.Y * 0.6f, 0.004f, 0).Turned(0, 0, -28).Painted(Color.Hex(0xE6EEF6)).Glowing(0.05f);
        return (glass + streak.At(-0.6f, bottom + 0.45f, 0.012f)
                + streak.Scaled(0.5f, 0.7f, 1).At(-0.42f, bottom + 0.6f, 0.012f))
            .Turned(180).At(0.15f, 0, BackZ - 0.06f);
    }

    /// <summary>The room as the glass gives it back, blurred: floor below, rose walls above, all under a silver sheen.</summary>
    private static Color Reflection(float height)
    {
        var room = height < 0.22f
            ? Color.Lerp(Color.Hex(0xD9B48E), Color.Hex(0xE6C8C4), Maths.SmoothStep(0.12f, 0.22f, height))
            : Color.Lerp(Color.Hex(0xEAD0D8), Color.Hex(0xF6EEF4), (height - 0.22f) / 0.78f);
        return Color.Lerp(room, Color.Hex(0xA8BCD4), 0.4f).Shaded(0.92f);
    }

    /// <summary>A felt board of prize rosettes in a frame, centred on the origin.</summary>
    private static Shape RosetteBoard(ThemePalette palette)
    {
        Color[] prizes = [Color.Hex(0x3E6FD8), Color.Hex(0xD8443E), Color.Hex(0xF2C232), Color.Hex(0x4CAE5A), palette.Flowers[4], palette.Flowers[2]];
        return Shape.Join(
            Shapes.Box(1.7f, 1.05f, 0.05f, 0.02f).At(0, -0.52f, 0).Painted(palette.DarkWood),
            Shapes.Box(1.58f, 0.93f, 0.02f, 0).At(0, -0.46f, 0.04f).Painted(palette.StallPaint.Dark.Shaded(0.8f)),
            Shape.Many(prizes.Length, i => Keepsakes.Rosette(palette, prizes[i]).Scaled(1.35f)
                .At(-0.54f + i % 3 * 0.54f, 0.21f - i / 3 * 0.46f, 0.06f)));
    }

    /// <summary>Two shelves, 1.3 m wide, of brushes, bows, jars and towels, hung on a wall facing +z.</summary>
    private static Shape Shelves(ThemePalette palette)
    {
        var board = Shapes.Box(1.3f, 0.045f, 0.3f).At(0, 0, 0.15f).Painted(palette.Trim)
            + Shapes.Box(0.04f, 0.2f, 0.24f, 0.01f).At(0.55f, -0.2f, 0.12f).MirroredX().Painted(palette.Trim.Shaded(0.92f));
        var lower = Shape.Join(
            Shape.Many(3, i => Saddlery.Brush(palette, palette.Flowers[3 + i]).At(-0.45f + i * 0.26f, 0.045f, 0.15f)),
            Shape.Many(3, i => Jar(palette, palette.Flowers[i + 1]).At(0.28f + i * 0.14f, 0.045f, 0.14f)));
        var upper = Shape.Join(
            Shape.Many(4, i => Bow(palette.Flowers[2 + i % 5]).At(-0.48f + i * 0.22f, 0.16f, 0.16f)),
            Towels(palette).At(0.42f, 0.045f, 0.15f));
        return Shape.Join(board.At(0, 1.3f, 0) + lower.At(0, 1.3f, 0), board.At(0, 1.85f, 0) + upper.At(0, 1.85f, 0));
    }

    /// <summary>A rail of hanging ribbons in many colours, 1.1 m wide, on a wall facing +z.</summary>
    private static Shape RibbonRack(ThemePalette palette)
    {
        var rail = Shapes.Rod(new(-0.55f, 1.75f, 0.08f), new(0.55f, 1.75f, 0.08f), 0.02f).Painted(palette.Brass)
            + Shapes.Box(0.05f, 0.1f, 0.09f).At(0.56f, 1.7f, 0.04f).MirroredX().Painted(palette.Brass);
        var ribbons = Shape.Many(8, i => Shapes.Box(0.07f, 0.55f + i % 3 * 0.12f, 0.006f, 0)
            .At(-0.45f + i * 0.13f, 1.78f - 0.55f - i % 3 * 0.12f, 0.1f)
            .Painted(palette.Flowers[(i + 1) % palette.Flowers.Count].Shaded(0.95f)));
        return rail + ribbons + Shape.Many(3, i => Bow(palette.Flowers[2 + i]).At(-0.4f + i * 0.4f, 1.1f, 0.08f));
    }

    /// <summary>A two-looped bow with tails, 0.16 m across, facing +z.</summary>
    private static Shape Bow(Color color)
    {
        var loop = Shapes.Ball(new Vector3(0.045f, 0.032f, 0.018f), 1).At(0.045f, 0.005f, 0).Turned(0, 0, 12);
        var tail = Shapes.Box(0.022f, 0.07f, 0.006f, 0).Turned(0, 0, 18).At(0.02f, -0.045f, 0);
        return (loop.MirroredX() + tail.MirroredX()).Painted(color) + Shapes.Ball(0.02f, 1).Painted(color.Shaded(0.85f));
    }

    private static Shape Jar(ThemePalette palette, Color contents) =>
        Shapes.Lathe(8, new(0.045f, 0), new(0.05f, 0.1f), new(0.035f, 0.13f), new(0.03f, 0.14f)).Painted(contents.Shaded(0.92f))
        + Shapes.Cylinder(0.04f, 0.03f, 8, 0.008f).At(0, 0.14f, 0).Painted(palette.Brass);

    private static Shape Bottle(ThemePalette palette, Color contents) =>
        Shapes.Lathe(8, new(0.035f, 0), new(0.04f, 0.12f), new(0.014f, 0.16f), new(0.012f, 0.2f)).Painted(contents).Glowing(0.1f)
        + Shapes.Cylinder(0.016f, 0.03f, 6).At(0, 0.19f, 0).Painted(palette.Trim);

    private static Shape Towels(ThemePalette palette) => Shape.Many(3, i =>
        Shapes.Box(0.3f, 0.06f, 0.22f, 0.025f).At(i % 2 * 0.01f, i * 0.06f, 0)
            .Painted(i == 1 ? palette.Accent : palette.StallPaint.Light));

    /// <summary>A round stool with a cushion, 0.55 m high.</summary>
    private static Shape Stool(ThemePalette palette) => Shape.Join(
            Shapes.Cone(0.025f, 0.02f, 0.48f, 6).Turned(0, 8).At(0.12f, 0, 0).Around(3).Painted(palette.Wood),
            Shapes.Cylinder(0.2f, 0.05f, 14, 0.015f).At(0, 0.46f, 0).Painted(palette.Wood),
            Shapes.Blob(new(0.19f, 0.05f, 0.19f), 3, 0.1f).At(0, 0.52f, 0).Painted(palette.StallPaint.Light))
        .Grounded();

    /// <summary>A little grooming trolley on castors, with bottles and brushes on its two tiers, 0.85 m high.</summary>
    private static Shape Trolley(ThemePalette palette)
    {
        var tier = Shapes.Box(0.7f, 0.04f, 0.42f).Painted(palette.Accent) + Shapes.Box(0.7f, 0.06f, 0.02f).At(0, 0.04f, 0.2f)
            .MirroredZ().Painted(palette.Accent.Shaded(0.9f));
        return Shape.Join(
                Shapes.Rod(new(0.32f, 0.06f, 0.18f), new(0.32f, 0.86f, 0.18f), 0.015f).MirroredX().MirroredZ().Painted(palette.Trim),
                tier.At(0, 0.2f, 0), tier.At(0, 0.82f, 0),
                Shape.Many(4, i => Shapes.Ball(0.035f, 1).At((i % 2 * 2 - 1) * 0.3f, 0.035f, (i / 2 * 2 - 1) * 0.17f))
                    .Painted(palette.Iron),
                Shape.Many(3, i => Bottle(palette, palette.Flowers[2 + i]).At(-0.2f + i * 0.12f, 0.86f, -0.08f)),
                Saddlery.Brush(palette, palette.StallPaint.Middle).Turned(30).At(0.15f, 0.86f, 0.05f),
                Towels(palette).At(0.05f, 0.24f, 0))
            .Grounded(0.3f);
    }

    /// <summary>A vase of flowers on the trolley, for <see cref="Finishes.Leafy"/>.</summary>
    private static Shape Bouquet(ThemePalette palette) =>
        Shapes.Lathe(8, new(0.05f, 0), new(0.07f, 0.08f), new(0.04f, 0.18f), new(0.05f, 0.2f)).Painted(palette.Trim)
        + Shrubs.FloweringBush(palette, palette.Flowers[6], 0.18f, 9).At(0, 0.18f, 0);

    /// <summary>A fabric shade on a chain from the ceiling, with a warm bulb and a fringe of beads, above the horse.</summary>
    private static Shape HangingLamp()
    {
        var palette = Palette;
        var chain = Shapes.Rod(Vector3.Zero, Vector3.Up * (Height - LampAt.Y), 0.012f, 4).Painted(palette.Brass);
        var shade = Shapes.Lathe(14, new(0.42f, 0), new(0.36f, 0.12f), new(0.2f, 0.36f), new(0.06f, 0.4f), new(0, 0.4f))
            .Painted(palette.StallPaint.Light, palette.Canvas);
        var lining = Shapes.Lathe(14, new(0.41f, 0.005f), new(0, 0.39f)).Painted(palette.Lamplight).Glowing(0.9f);
        var beads = Shapes.Ball(0.022f, 1).At(0.4f, -0.06f, 0).Around(16).Painted(palette.Trim);
        return Shape.Join(chain.At(0, 0.4f, 0), shade, lining, beads,
            Shapes.Ball(0.07f, 1).At(0, 0.06f, 0).Painted(palette.Lamplight).Glowing(1.4f)).At(LampAt);
    }

    private static Shape OnBackWall(Shape thing, float x, float y) => thing.Turned(180).At(x, y, BackZ - 0.01f);

    private static Shape OnLeftWall(Shape thing, float z) => thing.Turned(90).At(-HalfWidth + 0.01f, 0, z);

    private static Shape OnRightWall(Shape thing, float z) => thing.Turned(-90).At(HalfWidth - 0.01f, 0, z);
}
