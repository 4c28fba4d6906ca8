using Hoofwick.Art.Goods;
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Art.Farming;

/// <summary>Where in a bed plants go, and the small parts that many crops share: mounds, shoots and leaves.</summary>
internal static class Planting
{
    /// <summary>How much larger than life a crop grows in a bed, so that it reads from the farm's camera.</summary>
    public const float Larger = 1.8f;

    private const float Margin = 0.3f;

    /// <summary>The dark, wet earth heaped at a plant's foot.</summary>
    public static readonly Tones Earth = new(0x2E2016, 0x4A3424);

    /// <summary>Places along some of the bed's ridges, spread evenly from side to side, each row a little off the last.</summary>
    public static IEnumerable<Vector3> Rows(IEnumerable<int> ridges, int perRow, Dice dice, float margin = Margin) =>
        ridges.SelectMany((ridge, row) => Enumerable.Range(0, perRow).Select(i =>
        {
            var share = (i + 0.5f + (row % 2 == 0 ? -0.12f : 0.12f)) / perRow;
            var x = float.Lerp(-FieldBed.Size / 2 + margin, FieldBed.Size / 2 - margin, share) + dice.Spread(0.03f);
            return OnSoil(x, FieldBed.RidgeZ(ridge) + dice.Spread(0.02f));
        }));

    /// <summary>Every ridge, or every other one from the front.</summary>
    public static int[] EveryRidge => [.. Enumerable.Range(0, FieldBed.Ridges)];

    public static int[] OddRidges => [0, 2, 4];

    public static int[] InnerRidges => [1, 3];

    /// <summary>A place on the watered soil, a little below its surface, so that nothing standing there floats.</summary>
    public static Vector3 OnSoil(float x, float z) => new(x, FieldBed.SoilHeight(x, z) - 0.006f, z);

    /// <summary>A low heap of dark earth round a stem, which makes a plant look planted.</summary>
    public static Shape Mound(float radius, int seed = 0) =>
        Shapes.Lathe(7, new(radius, -0.012f), new(radius * 0.65f, radius * 0.2f), new(0, radius * 0.28f))
            .Turned(seed * 41)
            .Painted(point => Earth.At(0.55f + 0.4f * Noise.At(point * 40, seed)));

    /// <summary>Plants set at each place, each turned and varied by the dice.</summary>
    public static Shape Each(IEnumerable<Vector3> places, Dice dice, Func<Dice, Shape> plant, float sizeSpread = 0.12f) =>
        Shape.Join(places.Select(place =>
            plant(dice).Varied(dice, 0.05f).Scaled(1 + dice.Spread(sizeSpread)).Turned(dice.Angle()).At(place)));

    /// <summary>
    /// Leaves that rise from the origin round a stem, one side each, for a finish that draws both: <paramref name="rise"/> is
    /// how steeply, from 0 along the ground to 1 straight up.
    /// </summary>
    public static Shape Rosette(Dice dice, int count, float length, float width, Tones tones, float rise, float droop = 0.25f,
        int rows = 3, float cup = 0.35f) => Shape.Many(count, i =>
    {
        var outwards = Outlines.Direction(360f * i / count + dice.Spread(18)).AtHeight(0);
        var steepness = rise + dice.Spread(0.12f);
        var heading = outwards * (1 - steepness) + Vector3.Up * (steepness * 1.6f);
        return Greens.Leaf(length * dice.Range(0.8f, 1.1f), width, (across, along) => tones.At(0.25f + 0.6f * along - 0.15f * across),
                droop, cup, columns: 2, rows: rows, doubleSided: false)
            .Aimed(heading, dice.Spread(20));
    });

    /// <summary>A leaf of one side for a finish that draws both, painted from its foot to its tip.</summary>
    public static Shape Blade(float length, float width, Tones tones, float droop = 0.2f, int rows = 3) =>
        Greens.Leaf(length, width, (across, along) => tones.At(0.2f + 0.7f * along - 0.2f * across), droop, cup: 0.3f, columns: 2,
            rows: rows, doubleSided: false);
}
