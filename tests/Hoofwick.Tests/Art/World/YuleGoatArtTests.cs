/*
 * Tests the animated goat and the still gathering of goats: their pose on the ground, the goat's
 * state changes, the triangle and draw budgets, and the gathering's place in the paddock. The goat
 * tests spawn a fresh goat, set a trigger on its animator, let the sandbox's time run and then
 * read the state or the posed points. WorldPoints and Part look the goat up through its child
 * objects, so part names such as Head and Body matter here.
 */
using Hoofwick.Art.World;

namespace Hoofwick.Tests.Art.World;

public sealed class YuleGoatArtTests : SandboxTest
{
    /// <summary>Only one goat shows at a time, often beside a horse, so it keeps to a few thousand triangles.</summary>
    private const int MostTriangles = 4000;

    private const int MostDraws = 8;

    /// <summary>Six goats, a wreath and lights in one mesh, in a corner of the meadow where little else stands.</summary>
    private const int MostGatheringTriangles = 22000;

    /// <summary>How far a hoof may float over the ground or sink into it; a trot springs a little higher between its beats.</summary>
    private const float Tolerance = 0.015f;

    private const float TrotSpring = 0.03f;

    public static TheoryData<string> States => [YuleGoats.Idle, YuleGoats.Nod, YuleGoats.Shake, YuleGoats.Run];

    [Theory]
    [MemberData(nameof(States))]
    public void The_goat_stands_on_the_ground_facing_forward_in_every_state(string state)
    {
        var goat = YuleGoats.Build().Spawn();
        var animator = goat.Get<Animator>();
        // Idle is where the animator starts, so it needs no trigger.
        if (state != YuleGoats.Idle)
            animator.SetTrigger(state);
        // The uneven steps add up, so the goat is looked at after 0.4, 0.57, 0.87, 1.12 and 1.72
        // seconds, at different phases of its motion.
        foreach (var seconds in (float[])[0.4f, 0.17f, 0.3f, 0.25f, 0.6f])
        {
            Sandbox.RunSeconds(seconds);
            var points = WorldPoints(goat).ToList();
            Assert.InRange(points.Min(point => point.Y), -Tolerance, state == YuleGoats.Run ? TrotSpring : Tolerance);
            Assert.InRange(points.Max(point => point.Y), 0.65f, 0.9f);
            // The head must be at least 0.15 ahead of the body along +z, which catches a goat
            // built back to front.
            Assert.True(Part(goat, "Head").Position.Z > Part(goat, "Body").Position.Z + 0.15f, $"the goat does not face +z in {state}");
        }
    }

    [Fact]
    public void A_nod_or_a_shake_returns_to_the_idle_and_a_run_goes_on()
    {
        var animator = YuleGoats.Build().Spawn().Get<Animator>();
        animator.SetTrigger(YuleGoats.Nod);
        Sandbox.RunSeconds(0.3f);
        Assert.Equal(YuleGoats.Nod, animator.CurrentState().Name);
        // Two more seconds are enough for the nod to end by itself; no trigger asks for the idle.
        Sandbox.RunSeconds(2);
        Assert.Equal(YuleGoats.Idle, animator.CurrentState().Name);

        animator.SetTrigger(YuleGoats.Run);
        Sandbox.RunSeconds(3);
        Assert.Equal(YuleGoats.Run, animator.CurrentState().Name);
    }

    [Fact]
    public void The_goat_and_the_gathering_keep_to_their_budgets()
    {
        var renderers = YuleGoats.Build().FindAllInChildren<MeshRenderer>().ToList();
        Assert.InRange(renderers.Count, 1, MostDraws);
        Assert.InRange(renderers.Sum(renderer => renderer.Mesh!.Indices.Length / 3), 1, MostTriangles);

        // Single makes the whole gathering one renderer, so a second mesh fails even within the
        // triangle budget.
        var gathering = Assert.Single(YuleGoats.BuildGathering().FindAllInChildren<MeshRenderer>());
        Assert.InRange(gathering.Mesh!.Indices.Length / 3, 1, MostGatheringTriangles);
    }

    [Fact]
    public void The_gathering_stands_between_the_horses_ground_and_the_fence()
    {
        var spot = YuleGoatLayout.Gathering;
        var area = YuleGoatLayout.GatheringFootprint;
        // The footprint is in the gathering's own space. All four corners are turned into world
        // space, since after a rotation two opposite ones would not show how far it reaches.
        Vector2[] corners = [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)];
        // The distance is negative inside the fence, so each corner must lie at least 0.3 within
        // it.
        Assert.All(corners.Select(corner => Vector3.Transform(corner.AtHeight(0), spot.ToWorld).XZ), corner =>
            Assert.InRange(PaddockLayout.DistanceBeyondFence(corner), float.NegativeInfinity, -0.3f));
        Assert.False(PaddockLayout.RoamingBounds.Contains(spot.Position.XZ));
    }

    private static Transform Part(GameObject goat, string name) => goat.FindAllInChildren<Transform>().Single(part => part.Name == name);

    /// <summary>
    /// Goes through each renderer's transform, so the points follow the pose that the animator has
    /// set at that moment.
    /// </summary>
    private static IEnumerable<Vector3> WorldPoints(GameObject goat) =>
        from renderer in goat.FindAllInChildren<MeshRenderer>()
        from point in renderer.Mesh!.Positions
        select renderer.Transform.TransformPoint(point);
}
