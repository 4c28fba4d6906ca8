namespace Hoofwick.Engine;

/// <summary>A taut way over the ground. See <see cref="Navigation.FindPath"/>.</summary>
public sealed class NavPath
{
    /// <summary>A target this near to walkable ground, as beside a trough or a fence, counts as reached from there.</summary>
    private const float TargetTolerance = 1;

    private const float FurthestSearch = 100;

    private readonly List<Vector3> _corners = [];

    internal NavPath()
    {
    }

    /// <summary>False when the target cannot be reached; the corners then lead as near to it as they can.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>The points to walk through, from the first after the start to the end. None for a start outside every area.</summary>
    public IReadOnlyList<Vector3> Corners => _corners;

    internal void Plan(Vector3 from, Vector3 target)
    {
        Clear();
        if (WalkMap.ForWalkerAt(from) is not { } map || map.NearestWalkable(target.XZ, FurthestSearch) is not { } goal)
            return;

        var reachesGoal = PerRun<PathFinder>.Value.Find(map, from.XZ, goal, _corners);
        IsComplete = reachesGoal && Vector2.Distance(goal, target.XZ) <= TargetTolerance;
    }

    internal void CopyFrom(NavPath other)
    {
        Clear();
        _corners.AddRange(other._corners);
        IsComplete = other.IsComplete;
    }

    internal void Clear()
    {
        _corners.Clear();
        IsComplete = false;
    }
}
