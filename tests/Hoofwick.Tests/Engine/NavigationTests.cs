/*
 * Checks paths, nearest-point queries and walking agents on the L-shaped ground that the
 * constructor spawns. Place puts a component on a new object at a position, and Walker does this
 * with an agent and sends it to a destination. The expected numbers rest on a clearance of 0.6
 * that a walker's centre keeps from edges and obstacles.
 */
namespace Hoofwick.Tests.Engine;

public sealed class NavigationTests : SandboxTest
{
    private static readonly Vector3 West = new(-5, 0, 0);
    private static readonly Vector3 East = new(5, 0, 0);

    /// <summary>An L, whose north-eastern quarter is missing.</summary>
    public NavigationTests() =>
        new GameObject("ground", new NavArea(new(-10, -10), new(10, -10), new(10, 4), new(4, 4), new(4, 10), new(-10, 10))).Spawn();

    [Fact]
    public void APathIsTautRoundAnObstacleAndStraightOnceThatIsSwitchedOff()
    {
        var tree = Place(NavObstacle.Circle(1.4f), Vector3.Zero);
        // With the clearance, the circle has a radius of 1.4 + 0.6 = 2 and lies 5 from either end.
        // Each tangent is the square root of 21, about 4.58, and the arc is about 1.65, so the
        // path measures about 10.81 instead of the straight 10.
        var twoTangentsAndAnArc = 2 * MathF.Sqrt(5 * 5 - 2 * 2) + 2 * 2 * MathF.Asin(2 / 5f);
        Assert.Equal(twoTangentsAndAnArc, Walker(West, East).RemainingDistance, 0.03f);

        tree.Enabled = false;
        Assert.Equal([East], Navigation.FindPath(West, East).Corners);
    }

    /// <summary>
    /// The first target lies round the inner corner. The second is on the ground but only 0.1 from
    /// its edge, which still counts as beside it. The third is in the missing quarter, and the last
    /// far outside.
    /// </summary>
    [Theory]
    [InlineData(0, 9, true)]
    [InlineData(-9.9f, 0, true)]
    [InlineData(8, 8, false)]
    [InlineData(-40, 0, false)]
    public void APathIsCompleteOnlyWhenItEndsAtOrBesideItsTarget(float x, float z, bool complete)
    {
        var path = Navigation.FindPath(new(9, 0, 3), new(x, 0, z));

        Assert.Equal(complete, path.IsComplete);
        // Even an incomplete path must end where a walker can stand.
        Assert.NotNull(Navigation.NearestPoint(path.Corners[^1], 0.02f));
    }

    [Fact]
    public void APathThatIsCutOffEndsAtTheWall()
    {
        // Two points make a wall without thickness, which splits the whole ground at x = 0; with
        // the clearance, the path ends at -0.6.
        Place(NavObstacle.Polygon(new(0, -10), new(0, 10)), Vector3.Zero);
        var path = Navigation.FindPath(West, East);

        Assert.False(path.IsComplete);
        Assert.Equal(0, Vector3.Distance(new(-0.6f, 0, 0), path.Corners[^1]), 0.03f);
    }

    [Fact]
    public void NeitherItsOwnObstacleNorACloseNeighboursHoldsAWalkerBack()
    {
        Place(NavObstacle.Box(0.8f, 2), West);
        // The neighbour's rim is 1.2 - 1 = 0.2 from the walker, which therefore starts inside its
        // clearance.
        var neighbour = Place(NavObstacle.Circle(1), West + Vector3.Right * 1.2f).Transform;
        var agent = Walker(West, East);

        // Also stops as soon as the walker comes closer than it began, and the check of the final
        // position then fails.
        Sandbox.RunUntil(() => Vector3.Distance(agent.Transform.Position, neighbour.Position) < 1.19f || !agent.HasPath);
        Assert.Equal(0, Vector3.Distance(East, agent.Transform.Position), 0.06f);
    }

    [Fact]
    public void TheNearestPointAndEdgeKeepTheClearance()
    {
        // The quarter turn makes the box reach 2 along x and 1 along z, hence the limits of 2.6
        // and 1.6 below.
        Place(NavObstacle.Box(2, 4), Vector3.Zero).GameObject.Turned(90);

        Assert.Equal(West, Navigation.NearestPoint(West + Vector3.Up, 1));
        // The nearest free point is 1.4 away, beyond a reach of 1 but within the 3 asked for next.
        Assert.Null(Navigation.NearestPoint(new(0, 0, 0.2f), 1));
        Assert.Equal(1.6f, Navigation.NearestPoint(new(0, 0, 0.2f), 3)!.Value.Z, 0.01f);
        Assert.Equal(-9.4f, Navigation.NearestPoint(new(-11, 0, 0), 3)!.Value.X, 0.01f);
        Assert.Equal(-2.6f, Navigation.NearestEdge(West)!.Value.X, 0.01f);
    }

    [Fact]
    public void AgentsThatMeetHeadOnPassEachOtherAndALateObstacle()
    {
        var (one, other) = (Walker(West, East), Walker(East, West));
        // Placed after both have their destinations, so they have to adapt paths that did not know
        // of it.
        Place(NavObstacle.Circle(0.5f), new(2.5f, 0, 0));

        Sandbox.RunUntil(() =>
        {
            // Two clearances of 0.6 make 1.2, less 0.01 for tolerance, checked throughout the walk
            // and not just at its end.
            Assert.True(Vector3.Distance(one.Transform.Position, other.Transform.Position) >= 1.19f);
            return !one.HasPath && !other.HasPath;
        });
        Assert.Equal(0, Vector3.Distance(East, one.Transform.Position) + Vector3.Distance(West, other.Transform.Position), 0.11f);
    }

    [Fact]
    public void AnOrderedVelocityLastsOneFrameAndCannotBreakThroughTheOutline()
    {
        var agent = Walker(West, East);
        agent.SteersItself = false;
        agent.Velocity = Vector3.Right * -100;
        Sandbox.RunFrames(frameTime: Time.MaxDelta);
        // The order would cover 10 units in 0.1 second, but from -5 there are only 4.4 to the
        // limit at -9.4. The velocity reported is the one achieved, -4.4 / 0.1.
        Assert.Equal(-44, agent.Velocity.X, 0.1f);

        Sandbox.RunFrames();
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    private static T Place<T>(T component, Vector3 position)
        where T : Component => new GameObject(typeof(T).Name, component).At(position).Spawn().Get<T>();

    private static NavAgent Walker(Vector3 from, Vector3 to)
    {
        var agent = Place(new NavAgent(), from);
        agent.SetDestination(to);
        return agent;
    }
}
