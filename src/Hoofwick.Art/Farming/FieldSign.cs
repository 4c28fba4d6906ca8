using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Art.Farming;

/// <summary>
/// A little post with a carrot painted on its board, pushed into the path before a bed's front corner, under which a bed's status floats.
/// It stands on the origin with its board facing -z, the way that the farm's camera looks from.
/// </summary>
public static class FieldSign
{
    /// <summary>Where the post stands from the middle of its bed: on the path, just off the frame's front left corner.</summary>
    public static Vector3 OnBed { get; } = new(-FieldBed.Size / 2 + 0.1f, 0, -FieldBed.Size / 2 - 0.24f);

    /// <summary>The middle of the board's face, from the post's foot.</summary>
    public static Vector3 Board { get; } = new(0, 0.66f, -0.035f);

    /// <summary>Where a bed's status shows best, from the post's foot: just over the board, clear of the crops behind it.</summary>
    public static Vector3 Status { get; } = new(0, 1.15f, 0);

    private static readonly PerPalette<Model> Signs = new(palette => new("Field sign", () => Post(palette)) { CastsShadows = false });

    /// <summary>A sign before each of the farm's beds, in one mesh whose bone i is the sign before bed i.</summary>
    private static readonly PerPalette<Mesh> Rows =
        new(palette => RigidSkin.Join("Field signs", [.. Enumerable.Repeat(Signs[palette].Mesh, PaddockLayout.Fields.Count)]));

    public static GameObject Build(ThemePalette palette) => Signs[palette].Build();

    /// <summary>The signs before all the farm's beds, drawn at once: each stands where its post, in the order of the beds, is.</summary>
    public static SkinnedMeshRenderer BuildRow(ThemePalette palette, IReadOnlyList<Transform> posts)
    {
        if (posts.Count != PaddockLayout.Fields.Count)
            throw new ArgumentException($"The farm has {PaddockLayout.Fields.Count} beds, not {posts.Count}.", nameof(posts));

        var sign = Signs[palette];
        return RigidSkin.Renderer(Rows[palette], posts, sign.Finish, sign.CastsShadows);
    }

    private static Shape Post(ThemePalette palette)
    {
        var dice = new Dice(19);
        var post = Shapes.Box(0.07f, 0.82f, 0.07f, 0.012f).Painted(palette.Wood).Varied(dice).Mottled(0.1f, 0.08f)
            + Shapes.Cone(0.05f, 0.005f, 0.06f, 4).Turned(45).Faceted().At(0, 0.82f, 0).Painted(palette.Wood);
        var board = Shapes.Box(0.36f, 0.24f, 0.03f, 0.01f).At(0, Board.Y - 0.12f, -0.05f).Painted(palette.Trim).Mottled(0.04f, 0.1f)
            + Shapes.Box(0.4f, 0.28f, 0.02f, 0.008f).At(0, Board.Y - 0.14f, -0.035f).Painted(palette.DarkWood);
        var nails = Shapes.Ball(0.008f, 1).At(0.15f, Board.Y + 0.09f, -0.068f).MirroredX().Painted(palette.Iron);
        var painting = Carrot().At(-0.035f, Board.Y + 0.03f, Board.Z - 0.032f);
        var sprout = Shapes.Rod(new(0, 0.86f, 0), new(0, 0.95f, 0), 0.006f, 4).Painted(Color.Hex(0x4E9A3A))
            + Foliage.Leaf(0.06f, 0.035f).DoubleSided().Turned(60, -20).At(0, 0.94f, 0).Painted(Color.Hex(0x6CB848))
            + Foliage.Leaf(0.05f, 0.03f).DoubleSided().Turned(-120, -20).At(0, 0.93f, 0).Painted(Color.Hex(0x8CC84C));
        var tuft = Foliage.Tuft(dice, 0.16f, palette.Grass.Dark, palette.Grass.Light, blades: 7, bladeWidth: 0.03f);
        return Shape.Join(post, board, nails, painting, sprout, tuft).Grounded(0.12f, 0.3f);
    }

    /// <summary>A carrot painted across the board, its tip down to the right and its leaves up to the left, from its shoulder.</summary>
    private static Shape Carrot()
    {
        var root = Shapes.Cone(0.034f, 0.004f, 0.15f, 6).Turned(0, 0, -128).Painted(Color.Hex(0xEE7A2A));
        var stripes = Shapes.Box(0.05f, 0.006f, 0.004f, 0).Turned(0, 0, 52).At(0.039f, -0.031f, -0.028f)
            + Shapes.Box(0.032f, 0.006f, 0.004f, 0).Turned(0, 0, 52).At(0.071f, -0.055f, -0.02f);
        var leaves = Shape.Join(new[] { 18f, 40f, 62f }.Select(roll =>
            Shapes.Cone(0.013f, 0.002f, roll == 40 ? 0.08f : 0.065f, 4).Turned(0, 0, roll).Painted(Color.Hex(0x58A83A))));
        return (root + stripes.Painted(Color.Hex(0xC85A1C)) + leaves).Scaled(1, 1, 0.35f);
    }
}
