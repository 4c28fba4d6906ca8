/*
 * Checks the visitors' figures as they move, both at the fence and in talk. Templates are static
 * methods of VisitorFigures, which Spawn calls by name through reflection before it waits for the
 * mesh. The tests then advance the sandbox and measure either single bones through Part or the
 * whole skin through Posed, which applies the bones' matrices to the vertices itself. Time passes
 * only through the Sandbox calls, so each sample shows the pose at a known moment.
 */
using Hoofwick.Art.People;

namespace Hoofwick.Tests.Art.People;

public sealed class VisitorFigureTests : SandboxTest
{
    /// <summary>A visitor stands beside a horse at the fence, so they cost no more than a light horse.</summary>
    private const int MostTriangles = 9000;

    /// <summary>How far a sole may float over the ground or sink into it.</summary>
    private const float Tolerance = 0.02f;

    /// <summary>Hats and hair may rise above the head.</summary>
    private const float MostAboveHead = 0.22f;

    /// <summary>Each visitor with their height from sole to crown, and their two templates.</summary>
    public static TheoryData<string, float, bool> Visitors => new()
    {
        { nameof(VisitorFigures.Brenna), 1.7f, false },
        { nameof(VisitorFigures.Ada), 1.66f, true },
        { nameof(VisitorFigures.Tom), 1.78f, false },
        { nameof(VisitorFigures.Olaf), 1.7f, true },
        { nameof(VisitorFigures.Mia), 1.35f, false },
        { nameof(VisitorFigures.Mia), 1.35f, true },
        { nameof(VisitorFigures.Noor), 1.64f, true },
        { nameof(VisitorFigures.Lotta), 1.72f, false },
        { nameof(VisitorFigures.Sigrid), 1.68f, true },
    };

    public static TheoryData<string> Templates => [.. TemplateNames];

    /// <summary>
    /// Reflection picks up a new template by itself. Spawn passes no arguments, so a static method
    /// here that returns a GameObject must not take any.
    /// </summary>
    private static IEnumerable<string> TemplateNames =>
        typeof(VisitorFigures).GetMethods().Where(method => method.IsStatic && method.ReturnType == typeof(GameObject))
            .Select(method => method.Name);

    [Theory]
    [MemberData(nameof(Visitors))]
    public void A_visitor_stands_on_the_ground_at_their_height_and_faces_forward_as_they_move(string name, float height, bool talking)
    {
        // The talking template is found by its suffix, so Mia with true becomes MiaTalking.
        var person = Spawn(talking ? $"{name}Talking" : name);
        var loop = talking ? 8 : 18;
        // Steps of 1.5 seconds give 12 samples over the 18 seconds at the fence and 6 over the 8
        // seconds of talk.
        for (var moment = 0f; moment < loop; moment += 1.5f)
        {
            // The pose is measured before time advances, so the first sample is the figure as it
            // appears on spawning.
            var points = Posed(person);
            Assert.InRange(points.Min(point => point.Y), -Tolerance, Tolerance);
            Assert.InRange(points.Max(point => point.Y), height - 0.03f, height + MostAboveHead);
            // The average over the vertices tells whether the body as a whole stays over its
            // origin, while a single outstretched arm hardly shifts it.
            Assert.InRange(points.Average(point => point.X), -0.08f, 0.08f);
            Assert.True(Part(person, "Eyes").Position.Z > Part(person, "Hips").Position.Z + 0.05f, $"{name} does not face +z");
            Sandbox.RunSeconds(1.5f);
        }
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void Every_template_is_one_light_mesh_whose_bones_move_by_themselves(string template)
    {
        var person = Spawn(template);
        var renderers = person.FindAllInChildren<MeshRenderer>().ToList();
        Assert.Single(renderers);
        Assert.InRange(renderers[0].Mesh!.TriangleCount, 1000, MostTriangles);

        // World matrices are compared pair by pair, which works because both lists walk the same
        // unchanged hierarchy. A bone also counts as moved when only its parent has turned.
        var before = person.FindAllInChildren<Transform>().Select(part => part.LocalToWorld).ToList();
        Sandbox.RunSeconds(0.7f);
        var after = person.FindAllInChildren<Transform>().Select(part => part.LocalToWorld).ToList();
        Assert.True(before.Zip(after).Count(pair => pair.First != pair.Second) >= 10, $"{template} hardly moves");
    }

    [Theory]
    [InlineData(nameof(VisitorFigures.Brenna))]
    [InlineData(nameof(VisitorFigures.Mia))]
    public void A_visitor_at_the_fence_waves_now_and_then_and_not_in_talk(string name)
    {
        // The hand is followed for a whole loop on one figure, while the head's height comes from
        // a second one, freshly spawned, so the wave itself cannot shift the mark.
        Assert.True(HighestHand(Spawn(name), 18) > Part(Spawn(name), "Head").Position.Y, $"{name} never waves");
        var talking = Spawn($"{name}Talking");
        // Here one figure serves for both, and the head is read after the 8 seconds have run.
        Assert.True(HighestHand(talking, 8) < Part(talking, "Head").Position.Y, $"{name} waves while talking");
    }

    [Fact]
    public void Visitors_move_without_allocating()
    {
        Spawn(nameof(VisitorFigures.Lotta));
        Spawn(nameof(VisitorFigures.OlafTalking));
        // A first second of running gets one-time costs, such as filling caches, out of the way
        // before the count begins.
        Sandbox.RunSeconds(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Sandbox.RunSeconds(1);
        // The counter covers this thread alone, and exact equality means that a single small
        // object allocated in a frame fails the test.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void The_visitors_are_different_people()
    {
        // Talking templates are left out, as they show the same people again.
        var meshes = TemplateNames.Where(name => !name.EndsWith("Talking", StringComparison.Ordinal))
            .Select(name => Spawn(name).FindAllInChildren<MeshRenderer>().Single().Mesh!).ToList();
        // Triangle count and first vertex colour together serve as a fingerprint. The number is
        // exact, so a ninth distinct visitor requires raising it.
        Assert.Equal(8, meshes.Select(mesh => (mesh.TriangleCount, mesh.Colors[0])).Distinct().Count());
        // Talking and resting templates must have equal meshes; the index counts on Brenna coming
        // first in TemplateNames.
        Assert.Equal(meshes[0], Spawn(nameof(VisitorFigures.BrennaTalking)).FindAllInChildren<MeshRenderer>().Single().Mesh);
    }

    private GameObject Spawn(string template)
    {
        var person = ((GameObject)typeof(VisitorFigures).GetMethod(template)!.Invoke(null, null)!).Spawn();
        // A skin may still be in the making after spawning, and Posed needs its vertices and
        // weights.
        Sandbox.RunUntil(() => person.FindAllInChildren<MeshRenderer>().All(renderer => renderer.Mesh is not null));
        return person;
    }

    /// <summary>The highest that the right hand reaches, above the ground, over the length of a loop.</summary>
    private float HighestHand(GameObject person, float loop)
    {
        var highest = float.MinValue;
        for (var moment = 0f; moment < loop; moment += 0.25f)
        {
            // Four samples a second are enough to catch a raised hand that stays up for at least a
            // quarter of a second.
            Sandbox.RunSeconds(0.25f);
            highest = MathF.Max(highest, Part(person, "HandRight").Position.Y);
        }

        return highest;
    }

    /// <summary>
    /// Single throws when a name is missing or occurs twice, so the bones looked up here need names
    /// unique within the figure.
    /// </summary>
    internal static Transform Part(GameObject person, string name) => person.FindAllInChildren<Transform>().Single(part => part.Name == name);

    /// <summary>The skin's vertices where the bones have taken them.</summary>
    internal static List<Vector3> Posed(GameObject person)
    {
        var renderer = person.FindAllInChildren<SkinnedMeshRenderer>().Single();
        var mesh = renderer.Mesh!;
        // GetPose fills one matrix for each bind pose, and the bone numbers in the weights index
        // into this array.
        var skinning = new Matrix4x4[mesh.BindPoses.Length];
        renderer.GetPose(skinning);
        return [.. mesh.Positions.Select((position, i) =>
        {
            // Each vertex is moved by up to four bones and the results are blended by share. With
            // shares of 0.5 and 0.5 it lands halfway between the two places; shares that add up to
            // less than 1 would pull it towards the origin.
            var (weights, placed) = (mesh.Weights[i], Vector3.Zero);
            placed += Vector3.Transform(position, skinning[weights.Bone0]) * weights.Shares.X;
            placed += Vector3.Transform(position, skinning[weights.Bone1]) * weights.Shares.Y;
            placed += Vector3.Transform(position, skinning[weights.Bone2]) * weights.Shares.Z;
            return placed + Vector3.Transform(position, skinning[weights.Bone3]) * weights.Shares.W;
        })];
    }
}
