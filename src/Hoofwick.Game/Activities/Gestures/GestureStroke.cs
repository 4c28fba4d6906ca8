using static Hoofwick.Game.Activities.GestureProcessor;

namespace Hoofwick.Game.Activities;

/// <summary>The model stroke of a gesture, as its hint shows it.</summary>
public static class GestureStroke
{
    private const float LoneLeg = 270;
    private const float Leg = 220;

    /// <summary>The start, the corners and the end, in canvas units about the middle of the stroke.</summary>
    public static Vector2[] Of(GestureAsset gesture)
    {
        var legs = gesture.GestureData.Split('.', StringSplitOptions.RemoveEmptyEntries);
        List<Vector2> points = [Vector2.Zero];
        foreach (var leg in legs)
            points.Add(points[^1] + Heading(Enum.Parse<Direction>(leg)) * (legs.Length == 1 ? LoneLeg : Leg));

        var middle = (points.Aggregate(Vector2.Min) + points.Aggregate(Vector2.Max)) / 2;
        return [.. points.Select(point => point - middle)];
    }

    private static Vector2 Heading(Direction direction)
    {
        var eighths = direction > Direction.W ? Direction.W - direction : (int)direction;
        var (sin, cos) = MathF.SinCos(eighths * MathF.Tau / 8);
        return new(cos, sin);
    }
}
