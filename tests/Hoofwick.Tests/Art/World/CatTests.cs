/*
 * Checks the cat's pose, budget, sounds and changes of state. Most tests spawn a cat, set a
 * trigger named after a pastime, let the sandbox run and then read the animator or the vertices'
 * world positions. Triggers, states and events are plain strings from Cat, and a pastime's trigger
 * has the same name as its state.
 */
using Hoofwick.Art.World;

namespace Hoofwick.Tests.Art.World;

public sealed class CatTests : SandboxTest
{
    /// <summary>The cat is small and often in sight beside a horse, so it keeps to a few thousand triangles.</summary>
    private const int MostTriangles = 4000;

    /// <summary>The fur, whose parts are bones of one mesh, and the glossy eyes.</summary>
    private const int MostDraws = 2;

    /// <summary>How far a paw or haunch may float over its perch or sink into it.</summary>
    private const float Tolerance = 0.02f;

    /// <summary>
    /// Sitting is added by hand because it is no entry of Cat.Pastimes but the state that the cat
    /// starts in.
    /// </summary>
    public static TheoryData<string> Pastimes => [Cat.Sit, .. Cat.Pastimes];

    [Theory]
    [MemberData(nameof(Pastimes))]
    public void The_cat_rests_on_its_perch_and_faces_forward_in_every_pastime(string pastime)
    {
        var cat = Cat.Build().Spawn();
        // A fresh cat already sits, so sitting needs no trigger.
        if (pastime != Cat.Sit)
            cat.Get<Animator>().SetTrigger(pastime);
        // Uneven steps sample the pose at 0.6, 1.1, 1.8 and 2.2 seconds, so they do not keep
        // hitting the same phase of a regular movement.
        foreach (var seconds in (float[])[0.6f, 0.5f, 0.7f, 0.4f])
        {
            Sandbox.RunSeconds(seconds);
            var points = WorldPoints(cat).ToList();
            // In the walk the lowest point may rise to 0.04, twice as far as in the other
            // pastimes.
            Assert.InRange(points.Min(point => point.Y), -Tolerance, pastime == Cat.Walk ? 0.04f : Tolerance);
            Assert.InRange(points.Max(point => point.Y), 0.15f, 0.45f);
            Assert.True(Part(cat, "Head").Position.Z > Part(cat, "Hips").Position.Z + 0.1f, $"the cat does not face +z while {pastime}");
            // Halfway between the foremost and the rearmost point must stay near the origin, so
            // the cat neither hangs over its perch nor wanders off it.
            Assert.InRange((points.Max(point => point.Z) + points.Min(point => point.Z)) / 2, -0.12f, 0.12f);
        }
    }

    [Fact]
    public void The_cat_keeps_to_its_budget()
    {
        // The cat is not spawned here, so its meshes must be complete as soon as Build returns.
        var renderers = Cat.Build().FindAllInChildren<MeshRenderer>().ToList();
        Assert.InRange(renderers.Count, 1, MostDraws);
        Assert.InRange(renderers.Sum(renderer => renderer.Mesh!.Indices.Length / 3), 1, MostTriangles);
    }

    /// <summary>
    /// After 6.5 seconds the stretch has given way to sitting, whereas washing and sleeping still
    /// go on.
    /// </summary>
    [Theory]
    [InlineData(Cat.Stretch, Cat.MewEvent, Cat.Sit)]
    [InlineData(Cat.Wash, Cat.PurrEvent, Cat.Wash)]
    [InlineData(Cat.Sleep, Cat.PurrEvent, Cat.Sleep)]
    public void A_pastime_passes_its_sound_and_a_stretch_ends_sitting(string pastime, string sound, string after)
    {
        var animator = Cat.Build().Spawn().Get<Animator>();
        List<string> events = [];
        // The listener is attached before the trigger is set, so a sound at the very start of the
        // pastime is heard as well.
        animator.OnEvent += events.Add;
        animator.SetTrigger(pastime);
        Sandbox.RunSeconds(6.5f);

        Assert.Contains(sound, events);
        Assert.Equal(after, animator.CurrentState().Name);
    }

    [Fact]
    public void A_sleeping_cat_wakes_into_a_stretch()
    {
        var animator = Cat.Build().Spawn().Get<Animator>();
        animator.SetTrigger(Cat.Sleep);
        Sandbox.RunSeconds(2);
        // The trigger comes in the middle of the sleep, and only 0.1 seconds are allowed for the
        // change, so the stretch may not wait for the sleep to play out.
        animator.SetTrigger(Cat.Stretch);
        Sandbox.RunSeconds(0.1f);

        Assert.Equal(Cat.Stretch, animator.CurrentState().Name);
    }

    /// <summary>
    /// Throws unless exactly one part bears the name.
    /// </summary>
    private static Transform Part(GameObject cat, string name) => cat.FindAllInChildren<Transform>().Single(part => part.Name == name);

    // A part of the fur follows one bone alone, in the bone's own space.
    private static IEnumerable<Vector3> WorldPoints(GameObject cat) =>
        from renderer in cat.FindAllInChildren<MeshRenderer>()
        from point in renderer.Mesh!.Positions.Select((position, i) => (position, i))
        select renderer is SkinnedMeshRenderer skin
            ? skin.Bones[skin.Mesh!.Weights[point.i].Bone0].TransformPoint(point.position)
            : renderer.Transform.TransformPoint(point.position);
}
