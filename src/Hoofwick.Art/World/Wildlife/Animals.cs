/*
 * Models a sheep, a duck and a hen from a few painted primitives, in the palette's colours and,
 * for the birds, a plumage that the caller picks. Duck and Hen both start from Bird, which is
 * centred on its body, and set its height and sway themselves.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>The horses' small neighbours, which face +z and stir a little in the wind.</summary>
internal static class Animals
{
    /// <summary>Only good from afar.</summary>
    public static Shape Sheep(ThemePalette palette) => Shape.Join(
        Shapes.Ball(new Vector3(0.42f, 0.38f, 0.6f), 1).At(0, 0.6f, 0).Painted(palette.Trim).Glowing(0.1f),
        Shapes.Ball(new Vector3(0.14f, 0.16f, 0.22f), 1).At(0, 0.62f, 0.66f).Painted(palette.Iron),
        Shapes.Lathe(3, new(0.06f, -0.2f), new(0.08f, 0.4f)).At(0.17f, 0, 0.28f).MirroredX().MirroredZ().Painted(palette.Iron));

    /// <summary>Afloat on y = 0.</summary>
    public static Shape Duck(ThemePalette palette, Color plumage) =>
        Bird(palette, plumage, tailLift: 0.5f).At(0, 0.06f, 0).Swaying(_ => 0.12f);

    /// <summary>
    /// The bird is stretched and then lifted, and the parts after it are placed to fit the result.
    /// Its head, at y = 0.21, comes to 0.21 * 1.15 + 0.24 = 0.48, with the comb above at 0.56, so a
    /// new scale or lift means moving these too.
    /// </summary>
    public static Shape Hen(ThemePalette palette, Color plumage) => Shape.Join(
        Bird(palette, plumage, tailLift: 0.6f).Scaled(1.1f, 1.15f, 0.85f).At(0, 0.24f, 0),
        Shapes.Ball(new Vector3(0.05f, 0.13f, 0.09f), 1).Turned(0, -25).At(0, 0.38f, -0.16f).Painted(plumage.Shaded(0.88f)),
        Shapes.Extrude(Outlines.Star(0.055f, 0.036f, 6), 0.02f).Turned(90).At(0, 0.56f, 0.14f).Painted(palette.Fruit),
        Shapes.Ball(0.022f, 1).At(0, 0.43f, 0.2f).Painted(palette.Fruit),
        Shapes.Lathe(3, new(0.035f, 0), new(0.01f, 0.02f), new(0.012f, 0.16f)).At(0.05f, 0, 0).MirroredX()
            .Painted(palette.Pollen)).Swaying(0.03f);

    /// <summary>
    /// The warp lifts only what is behind z = 0, by the square of the distance, so the back curves
    /// up without a kink: at the tail's end, z = -0.23, a tailLift of 0.5 gives about 0.08. The
    /// neck needs no caps, as its ends are buried in body and head.
    /// </summary>
    private static Shape Bird(ThemePalette palette, Color plumage, float tailLift) => Shape.Join(
        Shapes.Ball(new Vector3(0.14f, 0.12f, 0.23f))
            .Warped(point => point + Vector3.Up * MathF.Pow(MathF.Min(point.Z, 0), 2) * tailLift * 3).Painted(plumage),
        Shapes.Ball(new Vector3(0.04f, 0.07f, 0.13f), 1).At(0.12f, 0.02f, -0.02f).MirroredX().Painted(plumage.Shaded(0.88f)),
        Shapes.Tube([new(0, 0.02f, 0.12f), new(0, 0.2f, 0.16f)], 0.08f, 0.05f, 6, capped: false).Painted(plumage),
        Shapes.Ball(0.072f).At(0, 0.21f, 0.165f).Painted(plumage),
        Shapes.Cone(0.032f, 0.01f, 0.085f, 4).Turned(0, 97).At(0, 0.2f, 0.22f)
            .Painted(Color.Lerp(palette.Pollen, palette.Fruit, 0.3f)),
        Shapes.Cone(0.015f, 0, 0.008f, 5).Turned(-30, 0, -80).At(0.056f, 0.23f, 0.2f).MirroredX()
            .Painted(palette.Iron.Shaded(0.4f)));
}
