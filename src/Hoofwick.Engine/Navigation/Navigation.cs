namespace Hoofwick.Engine;

/// <summary>Questions about the walkable ground: the live <see cref="NavArea"/>s less the live <see cref="NavObstacle"/>s.</summary>
public static class Navigation
{
    /// <summary>Finds the shortest way. The walker's own obstacle may still be enabled; other agents are not considered.</summary>
    public static NavPath FindPath(Vector3 from, Vector3 target)
    {
        var path = new NavPath();
        path.Plan(from, target);
        return path;
    }

    /// <summary>The walkable point nearest to a given one, at the height of the ground; null when none is near enough.</summary>
    /// <param name="walker">Where someone stands whose own obstacle is not to count.</param>
    public static Vector3? NearestPoint(Vector3 point, float maxDistance, Vector3? walker = null)
    {
        var map = (walker is { } place ? WalkMap.ForWalkerAt(place) : null) ?? WalkMap.Near(point);
        return map?.NearestWalkable(point.XZ, maxDistance)?.AtHeight(map.Height);
    }

    /// <summary>The nearest point at which the walkable ground ends; null without any area.</summary>
    public static Vector3? NearestEdge(Vector3 point) =>
        WalkMap.Near(point) is { } map ? map.NearestEdge(point.XZ).AtHeight(map.Height) : null;
}
