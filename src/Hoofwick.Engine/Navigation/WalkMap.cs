using System.Runtime.InteropServices;

namespace Hoofwick.Engine;

/// <summary>The walkable ground as it is at this moment. There is one, drawn afresh for every question, so nothing goes stale.</summary>
internal sealed class WalkMap
{
    /// <summary>The gap that is left at an edge, so that rounding cannot put a point back inside.</summary>
    private const float Skin = 1e-3f;

    /// <summary>Shorter than any blocker is thick, so that no stride can jump one.</summary>
    private const float Stride = 0.1f;

    private const int Pushes = 4;
    private const int SearchDirections = 48;
    private const float FirstSearchRing = 0.05f;
    private const float SearchRingGrowth = 1.15f;

    private readonly List<Blocker> _blockers = [];
    private NavArea _area = null!;

    public float Height => _area.Height;
    public Span<Blocker> Blockers => CollectionsMarshal.AsSpan(_blockers);

    /// <summary>The map of the area nearest to a point; null when there is none.</summary>
    public static WalkMap? Near(Vector3 point) => NavArea.Near(point) is { } area ? PerRun<WalkMap>.Value.Draw(area) : null;

    /// <summary>The map for someone who stands at a point; null outside every area.</summary>
    public static WalkMap? ForWalkerAt(Vector3 point)
    {
        if (Near(point) is not { } map || !map._area.Encloses(point.XZ))
            return null;

        for (var i = map._blockers.Count - 1; i >= 0; i--)
            map.GiveWay(i, point.XZ);
        return map;
    }

    public void Add(Blocker blocker, Vector2 walker)
    {
        _blockers.Add(blocker);
        GiveWay(_blockers.Count - 1, walker);
    }

    /// <summary>True when a line stays clear of every blocker's core by a share of its radius.</summary>
    public bool IsClear(Vector2 from, Vector2 to, float share)
    {
        foreach (ref var blocker in Blockers)
        {
            if (blocker.Cuts(from, to, share))
                return false;
        }

        return true;
    }

    public Vector2 NearestEdge(Vector2 point)
    {
        var (nearest, distance) = (point, float.PositiveInfinity);
        foreach (ref var blocker in Blockers)
        {
            if (blocker.MayLieWithin(distance, point) && blocker.EdgeNear(point) is var edge && Vector2.Distance(edge, point) < distance)
                (nearest, distance) = (edge, Vector2.Distance(edge, point));
        }

        return nearest;
    }

    /// <summary>The point itself when it is walkable. Where blockers overlap, the answer is only nearly the nearest.</summary>
    public Vector2? NearestWalkable(Vector2 point, float maxDistance)
    {
        var pushed = PushedOut(_area.Encloses(point) ? point : JustInside(point));
        var reach = MathF.Min(maxDistance, pushed is { } found ? Vector2.Distance(found, point) : float.PositiveInfinity);
        for (var radius = FirstSearchRing; radius < reach; radius *= SearchRingGrowth)
        {
            for (var i = 0; i < SearchDirections; i++)
            {
                var candidate = point + Planar.Direction(i * MathF.Tau / SearchDirections) * radius;
                if (IsWalkable(candidate))
                    return candidate;
            }
        }

        return pushed is { } place && Vector2.Distance(place, point) <= maxDistance ? place : null;
    }

    /// <summary>Where a move ends that slides along whatever it meets.</summary>
    public Vector2 Slide(Vector2 from, Vector2 move)
    {
        var strides = (int)MathF.Ceiling(move.Length() / Stride);
        for (var i = 0; i < strides; i++)
            from = PushedOut(from + move / strides) is { } next && Vector2.Distance(from, next) <= 2 * Stride ? next : from;
        return from;
    }

    private WalkMap Draw(NavArea area)
    {
        _area = area;
        _blockers.Clear();
        _blockers.AddRange(area.Walls);
        foreach (var obstacle in NavObstacle.All)
        {
            if (area.IsLevelWith(obstacle.Transform.Position))
                _blockers.Add(obstacle.GrownBy(area.Clearance));
        }

        return this;
    }

    /// <summary>
    /// Shrinks a blocker that covers the walker until it just touches, so that the walker can leave but not go deeper. That
    /// happens when a neighbour stops close by; the walker's own obstacle, whose core it stands on, vanishes altogether.
    /// </summary>
    private void GiveWay(int index, Vector2 walker)
    {
        ref var blocker = ref Blockers[index];
        if (!blocker.Covers(walker))
            return;

        blocker = blocker with { Radius = blocker.DistanceToCore(walker) };
        if (blocker.Radius < Skin)
            _blockers.RemoveAt(index);
    }

    private bool IsWalkable(Vector2 point)
    {
        foreach (ref var blocker in Blockers)
        {
            if (blocker.Covers(point))
                return false;
        }

        return _area.Encloses(point);
    }

    private Vector2 JustInside(Vector2 outside)
    {
        var onOutline = Planar.NearestOnOutline(_area.Outline, outside);
        return onOutline + (onOutline - outside).Normalized * _area.Clearance;
    }

    /// <summary>Null when the point is wedged between blockers that push it to and fro.</summary>
    private Vector2? PushedOut(Vector2 point)
    {
        for (var push = 0; push < Pushes; push++)
        {
            if (IsWalkable(point))
                return point;

            foreach (ref var blocker in Blockers)
                point = blocker.Covers(point) ? blocker.EdgeNear(point, Skin) : point;
        }

        return IsWalkable(point) ? point : null;
    }
}
