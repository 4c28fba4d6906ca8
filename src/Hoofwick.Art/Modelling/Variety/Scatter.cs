namespace Hoofwick.Art.Modelling;

/// <summary>Places that look natural: irregular, but neither clumped nor bare.</summary>
public static class Scatter
{
    private const float GoldenAngle = 137.508f;

    /// <summary>Places on the ground, about a spacing apart, over a rectangle of x and z.</summary>
    public static IEnumerable<Vector3> Over(Rect area, float spacing, Dice dice)
    {
        for (var z = area.Min.Y + spacing / 2; z < area.Max.Y; z += spacing)
        {
            for (var x = area.Min.X + spacing / 2; x < area.Max.X; x += spacing)
                yield return new(x + dice.Spread(spacing * 0.45f), 0, z + dice.Spread(spacing * 0.45f));
        }
    }

    /// <summary>Places on the ground round the origin, from the middle outwards.</summary>
    public static IEnumerable<Vector3> InDisc(float radius, int count, Dice dice) => Enumerable.Range(0, count).Select(i =>
        (Outlines.Direction(i * GoldenAngle + dice.Spread(20)) * radius * MathF.Sqrt((i + dice.Next()) / count)).AtHeight(0));

    /// <summary>Directions all round, from the top downwards.</summary>
    public static IEnumerable<Vector3> OnSphere(int count, Dice dice) => Enumerable.Range(0, count).Select(i =>
    {
        var height = 1 - 2 * (i + dice.Next()) / count;
        return (Outlines.Direction(i * GoldenAngle + dice.Spread(15)) * MathF.Sqrt(1 - height * height)).AtHeight(height);
    });

    /// <summary>Every point of a path, with even steps of at most a spacing between them.</summary>
    public static IEnumerable<Vector3> Along(IReadOnlyList<Vector3> path, float spacing) => path.Zip(path.Skip(1))
        .SelectMany(leg => Curves.Trace(
            Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(leg.First, leg.Second) / spacing)),
            along => Vector3.Lerp(leg.First, leg.Second, along)).Skip(1))
        .Prepend(path[0]);
}
