namespace Hoofwick.Engine;

/// <summary>Finds shortest ways by a best-first search along the lines of sight between posts that stand round every blocker.</summary>
internal sealed class PathFinder
{
    private const int PostsPerCircle = 32;

    /// <summary>The line between two neighbouring posts dips into their blocker, and must count as clear all the same.</summary>
    private const float SightShare = 0.994f;

    private const int Start = 0;
    private const int Goal = 1;
    private const int Unreached = -1;
    private const int Halvings = 12;

    private static readonly Vector2[] Compass = [.. Enumerable.Range(0, PostsPerCircle).Select(i => Planar.Direction(i * PostAngle))];
    private static readonly float CornerSlack = MathF.Sin(PostAngle / 2) + 1e-3f;
    private static readonly float TangentSlack = MathF.Sin(PostAngle) + 0.05f;

    private readonly List<Post> _posts = [];
    private readonly PriorityQueue<Leg, float> _open = new();

    private static float PostAngle => MathF.Tau / PostsPerCircle;

    /// <summary>Adds the corners after the start. False when the goal is cut off: they then lead as near to it as they can.</summary>
    public bool Find(WalkMap map, Vector2 start, Vector2 goal, List<Vector3> corners)
    {
        if (map.IsClear(start, goal, SightShare))
        {
            corners.Add(goal.AtHeight(map.Height));
            return true;
        }

        PlacePosts(map, start, goal);
        var last = Search(map);
        for (var post = last; post != Start; post = _posts[post].Previous)
            corners.Add(_posts[post].Place.AtHeight(map.Height));
        corners.Reverse();

        if (last != Goal)
            corners.Add(FurthestTowards(map, _posts[last].Place, goal).AtHeight(map.Height));
        return last == Goal;
    }

    private static Vector2 FurthestTowards(WalkMap map, Vector2 from, Vector2 goal)
    {
        var (reached, blocked) = (from, goal);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (reached + blocked) / 2;
            (reached, blocked) = map.IsClear(from, middle, SightShare) ? (middle, blocked) : (reached, middle);
        }

        return reached;
    }

    private void PlacePosts(WalkMap map, Vector2 start, Vector2 goal)
    {
        _posts.Clear();
        _posts.Add(new(start));
        _posts.Add(new(goal));
        foreach (var blocker in map.Blockers)
        {
            var core = blocker.Core;
            for (var i = 0; i < core.Length; i++)
            {
                var back = (core[(i + core.Length - 1) % core.Length] - core[i]).Normalized;
                var onward = (core[(i + 1) % core.Length] - core[i]).Normalized;
                foreach (var outwards in Compass)
                {
                    if (Vector2.Dot(outwards, back) <= CornerSlack && Vector2.Dot(outwards, onward) <= CornerSlack)
                        _posts.Add(new(core[i] + outwards * blocker.Radius, outwards));
                }
            }
        }
    }

    /// <summary>Returns the goal, or else the post nearest to it that can be reached.</summary>
    private int Search(WalkMap map)
    {
        var (goal, nearest) = (_posts[Goal].Place, Start);
        _open.Clear();
        _open.Enqueue(new(Start, Start, 0), 0);

        // Sight is the costly test, so it waits until a leg is the most promising one.
        while (nearest != Goal && _open.TryDequeue(out var leg, out _))
        {
            var post = _posts[leg.To];
            if (post.Previous != Unreached || !map.IsClear(_posts[leg.From].Place, post.Place, SightShare))
                continue;

            _posts[leg.To] = post with { Previous = leg.From };
            if (leg.To == Goal || Vector2.Distance(post.Place, goal) < Vector2.Distance(_posts[nearest].Place, goal))
                nearest = leg.To;
            OpenLegsAfter(leg, goal);
        }

        return nearest;
    }

    private void OpenLegsAfter(Leg leg, Vector2 goal)
    {
        var from = _posts[leg.To];
        for (var i = 0; i < _posts.Count; i++)
        {
            var to = _posts[i];
            var line = to.Place - from.Place;
            var length = line.Length();

            // A taut string only ever grazes a post, which rules out most pairs.
            var steepness = MathF.Max(MathF.Abs(Vector2.Dot(line, from.Outwards)), MathF.Abs(Vector2.Dot(line, to.Outwards)));
            if (to.Previous == Unreached && steepness <= TangentSlack * length)
                _open.Enqueue(new(leg.To, i, leg.Walked + length), leg.Walked + length + Vector2.Distance(to.Place, goal));
        }
    }

    private readonly record struct Post(Vector2 Place, Vector2 Outwards = default, int Previous = Unreached);

    private readonly record struct Leg(int From, int To, float Walked);
}
