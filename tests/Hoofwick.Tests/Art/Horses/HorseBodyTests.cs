/*
 * Checks the horses' generated meshes, their colliders and materials, and the background loading
 * of a SlowMesh. The mesh tests run for each pair of breed and age and read vertices in the
 * resting pose. The ray test needs a spawned horse whose mesh has arrived, and the loading test
 * counts how often its own factory is called. OpenEdges and HitAt do the geometry for the tests
 * above them.
 */
using Hoofwick.Art.Horses;
using Hoofwick.Art.Sculpting;

namespace Hoofwick.Tests.Art.Horses;

public sealed class HorseBodyTests : SandboxTest
{
    public static MatrixTheoryData<Breed, HorseAge> Bodies { get; } = new(Enum.GetValues<Breed>(), Enum.GetValues<HorseAge>());

    [Theory]
    [MemberData(nameof(Bodies))]
    public void EveryMeshIsSoundAndStandsOnTheGround(Breed breed, HorseAge age)
    {
        var meshes = HorseMeshes.Of(breed, age);
        SlowMesh[] all =
            [meshes.Body, meshes.Hair, meshes.Bridle, meshes.Saddles[SaddleStyle.Western], meshes.Blankets[BlanketStyle.Rug]];
        // Hair and tack may stand out from the body, but no further than 0.7 beyond its bounds.
        var reach = meshes.Body.Full.Bounds.Expanded(0.7f);
        // A slow mesh may have no light version; OfType drops those nulls.
        foreach (var mesh in all.SelectMany(slow => new[] { slow.Full, slow.Light }).OfType<Mesh>())
        {
            Assert.True(mesh.Positions.All(place => reach.Contains(place) && place.Y > -0.001f), $"{mesh.Name} strays");
            Assert.True(mesh.Normals.All(normal => MathF.Abs(normal.Length() - 1) < 0.01f), $"{mesh.Name} has a bad normal");
            // Shares that did not add up to 1 would pull a skinned vertex towards or away from the
            // origin as its bones move.
            Assert.True(mesh.Weights.All(bones => MathF.Abs(Vector4.Sum(bones.Shares) - 1) < 0.001f),
                $"{mesh.Name} has bad weights");
        }

        // The loop only forbids going below the ground; this also makes the body touch it.
        Assert.Equal(0, meshes.Body.Full.Bounds.Min.Y, 0.001f);
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void TheSkinHasNoHoles(Breed breed, HorseAge age)
    {
        var (body, skeleton) = (HorseMeshes.Of(breed, age).Body, HorseSkeleton.Of(breed, age));
        // An open edge counts as a hole unless it is at most 0.1 above the ground, where the
        // hooves are, or lies in the part of the face with Z over 0.1 and Y over -0.17.
        foreach (var mesh in new[] { body.Full, body.Light! })
        {
            // Eyes, teeth and hooves are open sheets that are tucked under the skin.
            var strayEnds =
                OpenEdges(mesh).Where(place => place.Y > 0.1f && skeleton.Face.Locate(place) is not { Z: > 0.1f, Y: > -0.17f });
            Assert.Empty(strayEnds);
        }
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void TheHeadDragsNoDistantSkinAlong(Breed breed, HorseAge age)
    {
        var (mesh, face) = (HorseMeshes.Of(breed, age).Body.Full, HorseSkeleton.Of(breed, age).Face);
        // Goes by the first bone of each vertex alone, so skin that merely has a lesser share of
        // the head is not counted. Weights and Positions run in step.
        var moved = mesh.Positions.Where((_, i) => (HorseBone)mesh.Weights[i].Bone0 is HorseBone.Head or HorseBone.Jaw);
        Assert.InRange(moved.Min(place => face.Locate(place).Y), -0.3f, 0);
    }

    [Fact]
    public void RaysTellTheHeadFromTheBodyAndTheFlanksApart()
    {
        var horse = new HorseFigure(Breed.Mustang, HorseAge.Adult);
        // Switched off so that the ray at the eyelid is answered by the head's own collider.
        horse.PettingMuzzle.Enabled = false;
        horse.Root.Spawn();
        // The body mesh is made in the background, so the rays have to wait for it.
        Sandbox.RunUntil(() => horse.Body.Mesh is not null);

        var (right, left) = (HitAt(horse[HorseBone.Ribs], side: 1), HitAt(horse[HorseBone.Ribs], side: -1));
        Assert.Same(horse.BodyCollider, right.Collider);
        Assert.InRange(right.Uv.Y, 0.2f, 0.4f);
        // The flanks mirror each other in the texture's V: 0.3 on the right must be 0.7 on the
        // left.
        Assert.Equal(1 - right.Uv.Y, left.Uv.Y, 0.01f);
        Assert.Same(horse.HeadCollider, HitAt(horse[HorseBone.LidRight], side: 1).Collider);
        Assert.Same(horse.PettingNeck, HitAt(horse[HorseBone.Neck3], side: -1).Collider);
    }

    [Fact]
    public void EveryBreedHasThreeCoatsAndEachHorseItsOwnMaterials()
    {
        Assert.All(Enum.GetValues<Breed>(), breed => Assert.True(HorseCoats.Of(breed).DistinctBy(coat => coat.Name).Count() >= 3));

        // Both are alike in breed and age, so a material shared between them would lower the
        // number of different ones.
        var (one, other) = (new HorseFigure(Breed.Fjord, HorseAge.Foal), new HorseFigure(Breed.Fjord, HorseAge.Foal));
        Material[] materials = [.. one.Body.Materials, .. one.Hair.Materials, .. other.Body.Materials, .. other.Hair.Materials];
        Assert.Equal(8, materials.Distinct().Count());
    }

    [Fact]
    public void ASlowMeshIsMadeOnceInTheBackgroundAndOnlyWhenShown()
    {
        var (made, mesh) = (0, new Mesh { Positions = [], Normals = [], Indices = [] });
        var slow = new SlowMesh("Test thing", () =>
        {
            made++;
            return (mesh, null);
        });
        var (first, gone) = (Hidden(), Hidden());
        // Gives the loaders a frame while still hidden, so that a mesh made without being shown
        // would be counted.
        Sandbox.RunFrames();
        first.SetActive(true);
        gone.SetActive(true);
        gone.Destroy();
        // Showing an object must not make the mesh on the spot, which would hold up the frame.
        Assert.Equal(0, made);

        Sandbox.RunFrames();
        var late = Hidden();
        late.SetActive(true);
        // The late one has its mesh without another frame being run, and the factory has still
        // been called just once.
        Assert.Equal((1, mesh, mesh), (made, first.Get<MeshRenderer>().Mesh, late.Get<MeshRenderer>().Mesh));

        GameObject Hidden() => new GameObject("Thing", new MeshRenderer(null), new SlowMeshLoader(slow)).Inactive().Spawn();
    }

    private static RayHit HitAt(Transform target, int side)
    {
        // Starts 3 out on the given side and looks back at the target: side 1 starts at +X and
        // heads towards -X.
        Assert.True(Rays.Cast(new(target.Position + Vector3.Right * (3 * side), Vector3.Right * -side), out var hit));
        return hit;
    }

    /// <summary>The starts of the edges that no triangle runs back along.</summary>
    private static IEnumerable<Vector3> OpenEdges(Mesh mesh)
    {
        // Edges are compared by position and not by index, so vertices doubled along a texture
        // seam still meet. A triangle a, b, c gives a-b, b-c and c-a.
        var edges = mesh.Indices.Chunk(3)
            .SelectMany(corners =>
                corners.Select((corner, i) => (From: mesh.Positions[corner], To: mesh.Positions[corners[(i + 1) % 3]])))
            .ToHashSet();
        // In a closed surface the neighbouring triangle runs the same edge the other way; an edge
        // without that partner borders a gap.
        return edges.Where(edge => !edges.Contains((edge.To, edge.From))).Select(edge => edge.From);
    }
}
