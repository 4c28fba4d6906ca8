using Hoofwick.Game.Activities;

namespace Hoofwick.Tests.Game;

public sealed class JumpingContentTests : ContentTest
{
    /// <summary>As near as the horse must come to each pole for a late jump to be stopped there.</summary>
    private const float PoleReach = 0.5f;

    [Fact]
    public void The_jumping_course_passes_every_pole_and_starts_outside_every_zone()
    {
        var course = JumpingActivity.Build();
        var jumping = course.Get<JumpingActivity>();
        var start = jumping.horseTransform.Position;
        Vector3[] waypoints = [.. jumping.waypointsContainer.Children.Select(waypoint => waypoint.Position)];

        // From the start to the first waypoint headed for, round the loop, and on to it again.
        Vector3[] path = [start, .. waypoints[1..], waypoints[0], waypoints[1]];
        AssertNone(PolesOf(course).SelectMany(pole => FaultsOf(pole, start, Distance(pole.Transform.Position, path))));
    }

    [Fact]
    public void The_cavaletti_circle_passes_every_pole_and_starts_outside_every_zone()
    {
        var ring = CavalettiActivity.Build();
        var cavaletti = ring.Get<CavalettiActivity>();
        var middle = cavaletti.activityCamera!.Transform.Position.XZ;
        var start = cavaletti.horseTransform.Position;
        var radius = Vector2.Distance(start.XZ, middle);

        // A hop lands on the circle, or each one would leave the horse further out.
        AssertNone(PolesOf(ring).SelectMany(pole => FaultsOf(pole, start, MathF.Abs(Vector2.Distance(pole.Transform.Position.XZ, middle) - radius))
            .Concat(MathF.Abs(Vector2.Distance(pole.LandingTransform.Position.XZ, middle) - radius) < 0.01f ? [] : [$"{pole.Name} lands off the circle"])));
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

    private static float Distance(Vector3 point, Vector3[] path) => path.Zip(path.Skip(1), (from, to) =>
    {
        var (along, leg) = (point.XZ - from.XZ, to.XZ - from.XZ);
        var share = Maths.Clamp01(Vector2.Dot(along, leg) / leg.LengthSquared());
        return Vector2.Distance(point.XZ, from.XZ + leg * share);
    }).Min();
}
