using Hoofwick.Game.Activities;

namespace Hoofwick.Tests.Game;

public sealed class JumpingContentTests : ContentTest
{
    /// <summary>As near as the horse must come to each pole for a late jump to be stopped there.</summary>
    private const float PoleReach = 0.5f;

    /// <summary>How far apart the points are at which the horse's track is followed.</summary>
    private const float Step = 0.02f;

    /// <summary>How far past the line of the flags the horse may be when the jump is asked for.</summary>
    private const float AtTheFlags = 0.05f;

    /// <summary>How near to a flag's stake the middle of the horse may pass, with room for its body.</summary>
    private const float FlagClearance = 0.8f;

    [Fact]
    public void The_jumping_course_passes_every_pole_between_its_flags_and_starts_outside_every_zone()
    {
        var course = JumpingActivity.Build();
        var jumping = course.Get<JumpingActivity>();
        var start = jumping.horseTransform.Position;
        Vector3[] waypoints = [.. jumping.waypointsContainer.Children.Select(waypoint => waypoint.Position)];

        // From the start to the first waypoint headed for, round the loop, and on to it again.
        Vector3[] path = [start, .. waypoints[1..], waypoints[0], waypoints[1]];
        var track = Along(path).ToList();
        AssertNone(PolesOf(course).SelectMany(pole =>
            FaultsOf(pole, start, Distance(pole.Transform.Position, path)).Concat(FlagFaultsOf(pole, track))));
    }

    [Fact]
    public void The_cavaletti_circle_passes_every_pole_between_its_flags_and_starts_outside_every_zone()
    {
        var ring = CavalettiActivity.Build();
        var cavaletti = ring.Get<CavalettiActivity>();
        var middle = cavaletti.activityCamera!.Transform.Position.XZ;
        var start = cavaletti.horseTransform;
        var radius = Vector2.Distance(start.Position.XZ, middle);
        var track = Round(new(middle.X, 0, middle.Y), start).ToList();

        // A hop lands on the circle, or each one would leave the horse further out.
        var offTheCircle = (Vector3 point) => MathF.Abs(Vector2.Distance(point.XZ, middle) - radius);
        AssertNone(PolesOf(ring).SelectMany(pole =>
            FaultsOf(pole, start.Position, offTheCircle(pole.Transform.Position))
                .Concat(FlagFaultsOf(pole, track))
                .Concat(offTheCircle(pole.LandingTransform.Position) < 0.01f ? [] : [$"{pole.Name} lands off the circle"])));
    }

    private static IEnumerable<CavalettiBar> PolesOf(GameObject course)
    {
        var poles = course.FindAllInChildren<CavalettiBar>(includeInactive: true).ToList();
        Assert.True(poles.Count >= 2);
        return poles;
    }

    private static IEnumerable<string> FaultsOf(CavalettiBar pole, Vector3 start, float passing)
    {
        if (passing >= PoleReach)
            yield return $"{pole.Name} is passed {passing:0.00} m away";
        if (pole.IsInTrigger(start))
            yield return $"The horse starts in the zone of {pole.Name}";
    }

    /// <summary>Where the track first comes into the pole's zone, the horse runs between its flags, clear of both.</summary>
    private static IEnumerable<string> FlagFaultsOf(CavalettiBar pole, IReadOnlyList<Vector3> track)
    {
        var flags = pole.GameObject.SelfAndDescendants(includeInactive: true)
            .Where(part => part.Name == CavalettiBar.FlagName).Select(flag => flag.Transform.Position.XZ).ToList();
        Assert.Equal(2, flags.Count);
        var nearest = flags.Select(flag => track.Min(point => Vector2.Distance(point.XZ, flag)));
        foreach (var miss in nearest.Where(miss => miss < FlagClearance))
            yield return $"{pole.Name} is passed {miss:0.00} m from a flag";

        if (track.SkipWhile(point => !pole.IsInTrigger(point)).Take(1).ToList() is not [var entry])
        {
            yield return $"{pole.Name} never asks for the jump";
            yield break;
        }

        var (from, across) = (flags[0], flags[1] - flags[0]);
        var share = Vector2.Dot(entry.XZ - from, across) / across.LengthSquared();
        var past = Vector2.Distance(entry.XZ, from + across * share);
        if (past > AtTheFlags || share is <= 0 or >= 1)
            yield return $"{pole.Name} asks for the jump {past:0.00} m off the line of its flags, {share:0.00} across";
    }

    private static float Distance(Vector3 point, Vector3[] path) => path.Zip(path.Skip(1), (from, to) =>
    {
        var (along, leg) = (point.XZ - from.XZ, to.XZ - from.XZ);
        var share = Maths.Clamp01(Vector2.Dot(along, leg) / leg.LengthSquared());
        return Vector2.Distance(point.XZ, from.XZ + leg * share);
    }).Min();

    /// <summary>Points a step apart along a path of straight legs.</summary>
    private static IEnumerable<Vector3> Along(Vector3[] path) => path.Zip(path.Skip(1), (from, to) =>
        Enumerable.Range(0, (int)MathF.Ceiling(Vector3.Distance(from, to) / Step))
            .Select(i => Vector3.Lerp(from, to, i * Step / Vector3.Distance(from, to)))).SelectMany(leg => leg);

    /// <summary>Points a step apart once round a middle, from a start and the way it faces.</summary>
    private static IEnumerable<Vector3> Round(Vector3 middle, Transform start)
    {
        var offset = start.Position with { Y = 0 } - middle;
        var degreesPerStep = float.RadiansToDegrees(Step / offset.Length());
        var sense = Vector3.Dot(Quaternion.AngleAxis(degreesPerStep, Vector3.Up) * offset - offset, start.Forward) > 0 ? 1 : -1;
        return Enumerable.Range(0, (int)(360 / degreesPerStep))
            .Select(i => middle + Quaternion.AngleAxis(sense * i * degreesPerStep, Vector3.Up) * offset);
    }
}
