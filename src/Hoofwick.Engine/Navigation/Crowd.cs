namespace Hoofwick.Engine;

/// <summary>How agents keep out of each other's way.</summary>
internal static class Crowd
{
    private const float LookAhead = 4;

    /// <summary>Agents aim to pass each other a little more widely than they must.</summary>
    private const float Berth = 1.2f;

    public static Roster<NavAgent> Agents => PerRun<Roster<NavAgent>>.Value;

    /// <summary>Bends a heading so that it passes the nearest agent that is in the way within a distance.</summary>
    public static Vector2 Dodge(NavAgent walker, Vector2 heading, float distance)
    {
        var (dodge, nearest) = (heading, MathF.Min(distance, LookAhead));
        foreach (var other in Agents)
        {
            var offset = (other.Transform.Position - walker.Transform.Position).XZ;
            var (ahead, left) = (Vector2.Dot(heading, offset), Planar.Leftness(heading, offset));
            var berth = (walker.Radius + other.Radius) * Berth;
            if (!AreNeighbours(walker, other) || ahead <= 0 || ahead >= nearest || MathF.Abs(left) >= berth)
                continue;

            // Two that meet head on see each other on the same side, and so turn apart.
            var swerve = MathF.Asin(MathF.Min(1, berth / offset.Length()));
            (dodge, nearest) = (Planar.Turned(offset.Normalized, left >= 0 ? -swerve : swerve), ahead);
        }

        return dodge;
    }

    /// <summary>Takes the room of the other agents out of a walker's map.</summary>
    public static void AddTo(WalkMap map, NavAgent walker)
    {
        foreach (var other in Agents)
        {
            if (AreNeighbours(walker, other))
                map.Add(other.GrownBy(walker.Radius), walker.Transform.Position.XZ);
        }
    }

    private static bool AreNeighbours(NavAgent walker, NavAgent other) =>
        other != walker && Vector3.Distance(walker.Transform.Position, other.Transform.Position) < LookAhead + walker.Radius + other.Radius;
}
