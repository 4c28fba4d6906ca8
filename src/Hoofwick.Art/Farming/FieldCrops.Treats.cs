/*
 * Builds candy canes and cranberries at three stages of growth, each stage a delegate that sets
 * plants along the ridges through Rows and Each. A candy cane is one finished model cut short
 * while it grows, set in a drift of snow instead of a mound of earth. A cranberry goes from loose
 * sprigs to a bush that carries first flowers and then berries, both placed on one ellipsoid just
 * outside the leaves.
 */
using Hoofwick.Art.Goods;
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;
using static Hoofwick.Art.Farming.Planting;

namespace Hoofwick.Art.Farming;

// The winter's crops: candy canes that come up striped through little drifts of snow, and cranberries on low bushes.
public static partial class FieldCrops
{
    private const float CaneScale = 3;

    private static readonly Tones Mint = new(0x2E8A48, 0x7CCB6A);
    private static readonly Tones Evergreen = new(0x24502E, 0x5E9A45);
    private static readonly Color Snow = Color.Hex(0xF6FAFF);

    /// <summary>
    /// The terms of each plant draw from the same dice from left to right, so moving Ribbon after
    /// Rosette would change both the leaves and which canes have a bow.
    /// </summary>
    public static FieldCrop CandyCane { get; } = new("CandyCane", Soft,
        () => Each(Rows(OddRidges, 4, new(90)), new(91), dice => StandingCane(0.035f) + Rosette(dice, 2, 0.05f, 0.025f, Mint, 0.6f) + Drift(0.06f)),
        () => Each(Rows(OddRidges, 4, new(92)), new(93), dice => StandingCane(0.1f) + Rosette(dice, 3, 0.08f, 0.035f, Mint, 0.5f) + Drift(0.075f)),
        () => Each(Rows(OddRidges, 4, new(94)), new(95), dice => StandingCane(1) + Ribbon(dice) + Rosette(dice, 3, 0.1f, 0.04f, Mint, 0.4f)
            + Drift(0.09f)));

    public static FieldCrop Cranberry { get; } = new("Cranberry", Leafy,
        () => Each(Rows(InnerRidges, 4, new(96)), new(97), dice => Sprigs(dice) + Mound(0.05f)),
        () => Each(Rows(InnerRidges, 3, new(98)), new(99), dice => LowBush(dice) + Flowers(dice) + Mound(0.08f)),
        () => Each(Rows(InnerRidges, 3, new(100)), new(101), dice => LowBush(dice) + Berries(dice) + Mound(0.08f))
            + Crops.Cranberry.Shape.Scaled(2).At(OnSoil(0.3f, -0.98f)));

    /// <summary>A cane that stands on its foot, cut off at a share of its length until it has grown its crook.</summary>
    private static Shape StandingCane(float upTo)
    {
        // The model lies along x, so it is cut there before it is stood up and scaled. Below 1,
        // upTo is a distance along x in the unscaled model: 0.1 leaves a cane about 0.29 tall,
        // with a ball to close the cut end. From 1 up, the whole cane is kept.
        var cane = Crops.Cane(steps: 20, sides: 8);
        var grown = upTo >= 1 ? cane : cane.Where(centre => centre.X < upTo) + Shapes.Ball(0.011f, 1).At(upTo, 0, 0).Painted(Snow);
        return grown.Turned(0, 0, 90).Scaled(CaneScale).At(0, -0.01f, 0);
    }

    /// <summary>A bow tied on one cane in three, where its crook begins.</summary>
    private static Shape Ribbon(Dice dice) => dice.Odds(0.4f)
        ? Money.Bow(dice.Pick(Color.Hex(0x3C9A48), Color.Hex(0xE1463C), Color.Hex(0xF5B93C))).Scaled(4).Turned(90).At(0.03f, 0.31f, 0)
        : Shape.Empty;

    /// <summary>
    /// The colour is full Snow from 0.3 of the radius up, which is the height of the profile's
    /// middle ring, so just the skirt is shaded. The rim lies 0.012 below the origin to leave no
    /// gap over uneven soil.
    /// </summary>
    private static Shape Drift(float radius) =>
        Shapes.Lathe(8, new(radius, -0.012f), new(radius * 0.7f, radius * 0.3f), new(0, radius * 0.42f))
            .Painted(point => Color.Lerp(Color.Hex(0xC9DCF0), Snow, Maths.SmoothStep(0, radius * 0.3f, point.Y)));

    private static Shape Sprigs(Dice dice) => Shape.Many(4, _ =>
    {
        var tip = dice.InDisc(0.05f) + Vector3.Up * dice.Range(0.04f, 0.08f);
        return Sprays.Single(tip, tip + Vector3.Up * 0.1f, 0.045f, Evergreen.At(dice.Range(0.3f, 0.8f)));
    });

    /// <summary>
    /// The mass is raised before it is filtered, since the cut is measured from the ground:
    /// filtering first would take away nearly all of its lower half.
    /// </summary>
    private static Shape LowBush(Dice dice) =>
        Sprays.Mass(dice, new(0.24f, 0.11f, 0.24f), Evergreen.Dark, Evergreen.Light, 0.075f).At(0, 0.08f, 0)
            .Where(centre => centre.Y > 0.01f).Swaying(0.01f);

    private static Shape Flowers(Dice dice) => Shape.Join(Scatter.OnSphere(9, dice).Where(outwards => outwards.Y > 0).Select(outwards =>
        Sprays.Bloom(outwards * new Vector3(0.25f, 0.12f, 0.25f) + Vector3.Up * 0.09f, outwards, 0.035f, Color.Hex(0xF5B8C8))));

    private static Shape Berries(Dice dice)
    {
        var berry = Shapes.Ball(0.024f, 1);
        // Berries reach a little under the bush's waist, down to 0.066 above the foot, where
        // flowers stop at 0.09. The shade is drawn inside the painter, so it is rolled at each
        // call and not once for a berry.
        return Shape.Join(Scatter.OnSphere(16, dice).Where(outwards => outwards.Y > -0.2f).Select(outwards =>
            berry.Scaled(dice.Range(0.85f, 1.15f)).At(outwards * new Vector3(0.25f, 0.12f, 0.25f) + Vector3.Up * 0.09f)
                .Painted(point => Color.Lerp(Color.Hex(0x8A0E2A), Color.Hex(0xE23A50), dice.Range(0.3f, 1))).Glowing(0.08f)));
    }
}
