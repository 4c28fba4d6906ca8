using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>The mill on the hill, in two parts so that its sails can turn.</summary>
internal static class Windmill
{
    /// <summary>Where on the tower the sails turn.</summary>
    public static Vector3 Hub => new(0, 8.6f, 2.7f);

    public static Shape Tower(ThemePalette palette) => Shape.Join(
        Shapes.Lathe(12, new(2.9f, -1.5f), new(1.7f, 8)).Painted(palette.Canvas, palette.Trim),
        Shapes.Lathe(12, new(1.6f, 7.8f), new(2.05f, 7.8f), new(1.8f, 9), new(1, 10), new(0, 10.5f)).Painted(palette.Barn),
        Shapes.Box(1.1f, 2.6f, 0.6f, 0).At(0, -0.6f, 2.5f).Painted(palette.Accent),
        Shapes.Box(0.6f, 0.9f, 0.5f, 0).At(0, 4.3f, 1.95f).Around(4).Painted(palette.Roof.Shaded(0.7f)),
        Shapes.Rod(Hub with { Z = 0 }, Hub + Vector3.Forward * 0.3f, 0.3f).Painted(palette.DarkWood));

    /// <summary>Four sails in x and y, about the origin.</summary>
    public static Shape Sails(ThemePalette palette)
    {
        var sail = Shapes.Box(0.2f, 6, 0.2f, 0).Painted(palette.DarkWood)
            + Shapes.Box(1.25f, 0.82f, 0.06f, 0).At(0.7f, 3.2f, 0).Row(5, Vector3.Up * 0.92f).Painted(palette.Trim);
        return Shape.Many(4, i => sail.Turned(0, 0, 90 * i + 25));
    }
}
