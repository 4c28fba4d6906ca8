/*
 * Casts rays at colliders spawned in the sandbox and compares the hits with answers found another
 * way: by marching along the ray in small steps, or by arithmetic on known positions and texture
 * coordinates. Several tests share the ray Ahead, which starts at the origin and looks along +Z,
 * so a hit distance is simply the Z of the face it meets. The last two tests also read the
 * thread's allocation counter around their casts, so nothing else that allocates may be put
 * between the two readings.
 */
namespace Hoofwick.Tests.Engine;

public sealed class RayTests : SandboxTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    /// <summary>
    /// Pairs a collider with its own test for points inside it, both in the shape's local space.
    /// The capsule clamps Y to -1..1 to find the nearest point of its axis: for (0.5, 2, 0) that is
    /// (0, 1, 0), about 1.12 away and so outside the radius of 0.6.
    /// </summary>
    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void ARayStopsWhereItFirstEntersAMovedTurnedAndStretchedShape(string shape)
    {
        (Collider Collider, Func<Vector3, bool> Holds) solid = shape switch
        {
            "box" => (new BoxCollider(new(2, 1, 1), Vector3.Up), new Bounds(new(-1, 0.5f, -0.5f), new(1, 1.5f, 0.5f)).Contains),
            "sphere" => (new SphereCollider(0.8f, Vector3.Up), point => Vector3.Distance(point, Vector3.Up) <= 0.8f),
            _ => (new CapsuleCollider(-Vector3.Up, Vector3.Up, 0.6f),
                point => Vector3.Distance(point, Vector3.Up * Math.Clamp(point.Y, -1, 1)) <= 0.6f),
        };
        // The stretch differs per axis, so a sphere is no longer round in the world. That is why
        // points are taken back to local space before they are tested.
        var space = new GameObject(shape, solid.Collider).At(3, 1, -2).Turned(40, 25).Scaled(new Vector3(1, 2, 1.5f)).Spawn().Transform;

        for (var i = 0; i < 500; i++)
        {
            var origin = space.TransformPoint(AnyPoint(2));
            var ray = new Ray(origin, space.TransformPoint(AnyPoint(1)) - origin);
            // Marches 2000 steps of 1/200 unit. The result is 0 both when no step lies inside and
            // when the ray starts inside, so a value above 0 means a true entry from outside.
            var entry = Enumerable.Range(0, 2000).FirstOrDefault(step => solid.Holds(space.InverseTransformPoint(ray.At(step / 200f))));

            // Marching can step over a graze, but never finds what is not there.
            var isHit = Rays.Cast(ray, out var hit);
            // The surface lies within the one step before the entry: step 300 means between 1.495
            // and 1.5, hence a tolerance just above 0.005. Without an entry a hit may still be a
            // graze, which must be over 0.01 further on.
            if (entry > 0)
                Assert.Equal(entry / 200f, hit.Distance, 0.006f);
            else if (isHit)
                Assert.False(solid.Holds(space.InverseTransformPoint(ray.At(hit.Distance + 0.01f))));
        }
    }

    [Fact]
    public void ACastHeedsOrderReachLayersZonesAndSwitches()
    {
        var far = Wall("far", 9).OnLayer(8);
        // Spawned after the far wall, so the order expected below can come from distance but not
        // from spawning.
        Wall("near", 5);
        Wall("hidden", 3).SetActive(false);
        // The zone is the nearest thing on the ray, yet the casts below pass through it; asking
        // its collider directly still gives a hit.
        new GameObject("zone", new BoxCollider(Vector3.One) { IsZone = true }.Keep(out var zone)).At(0, 0, 2).Spawn();
        List<RayHit> hits = [];

        Rays.CastAll(Ahead, hits);
        Assert.Equal(["near", "far"], hits.Select(hit => hit.GameObject.Name));
        Assert.True(Rays.Cast(Ahead, out var onLayer, layers: LayerMask.Of(8)) && onLayer.GameObject == far);
        // The near wall's front face is at 4.5, half a unit beyond this reach.
        Assert.False(Rays.Cast(Ahead, out _, maxDistance: 4));
        Assert.True(zone.Raycast(Ahead, out _));
    }

    [Fact]
    public void ARayAlongTheGroundMeetsWhatStandsOnItButNotTheGround()
    {
        new GameObject("ground", new GroundCollider(100)).Spawn();
        // Raised by half its height, the wall spans Y 0 to 1, so the ray at Y 0 runs along its
        // bottom edge and in the plane of the ground.
        Wall("wall", 5).At(0, 0.5f, 5);

        Assert.True(Rays.Cast(Ahead, out var level) && level.Collider is BoxCollider);
        Assert.True(Rays.Cast(new(Vector3.Up, new(1, -1, 0)), out var down) && down.Collider is GroundCollider);
        Assert.Equal(0, Vector3.Distance(Vector3.Right, down.Point), 1e-5f);
    }

    [Fact]
    public void AMeshGivesTheTextureCoordinateAndHasNoCracks()
    {
        new GameObject("sheet", new MeshCollider(Sheet(20))).At(0, 0, 3).Scaled(2).Spawn();

        // Scaled by 2, a cell is 0.1 wide. Y 1 is the line between two rows of cells and an even i
        // also falls on a column line, so the rays meet shared edges and corners, where a crack
        // would let them through. For i = 3, X is 0.15 and U is 0.075.
        for (var i = 1; i < 40; i++)
        {
            Assert.True(Rays.Cast(new(new(i / 20f, 1, 0), Vector3.Forward), out var hit));
            Assert.Equal(0, Vector2.Distance(new(i / 40f, 0.5f), hit.Uv), 1e-4f);
        }
    }

    [Fact]
    public void ASkinnedMeshFollowsItsBonesWithinAFrameAndWithoutAllocating()
    {
        var bone = new GameObject("bone");
        var skin = new SkinnedMeshRenderer(Sheet(20), [bone.Transform]);
        new GameObject("body", bone, skin, new MeshCollider { Skin = skin }).At(-0.5f, -0.5f, 3).Spawn();
        // This first cast also gets the one-off allocations of posing out of the way before the
        // counter is read.
        Assert.True(Rays.Cast(Ahead, out var atRest));

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // No frame runs between the move and the cast, so the cast itself has to notice the new
        // pose. Moving the sheet 0.25 to the right makes the ray meet U 0.5 - 0.25 = 0.25.
        bone.At(0.25f, 0, 0.5f);
        Rays.Cast(Ahead, out var moved);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(0.5f, moved.Distance - atRest.Distance, 1e-4f);
        Assert.Equal(0.25f, moved.Uv.X, 1e-4f);
    }

    [Fact]
    public void ASkinnedMeshIsPosedOnlyWhenARayComesNearIt()
    {
        var bone = new GameObject("bone");
        var skin = new SkinnedMeshRenderer(Sheet(20), [bone.Transform]);
        new GameObject("body", bone, skin, new MeshCollider { Skin = skin }).At(-0.5f, -0.5f, 3).Spawn();
        // Passes 50 units to the side of the sheet, so moving the bone must cost no posing.
        var aside = new Ray(new(50, 0, 0), Vector3.Forward);
        Assert.False(Rays.Cast(aside, out _));
        Sandbox.RunFrames();

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 1; step <= 10; step++)
        {
            bone.At(0, 0, step / 10f);
            Sandbox.RunFrames();
            Rays.Cast(aside, out _);
        }

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        // Posing makes a copy of the mesh, with room for every position, so the first posing cannot go unnoticed.
        Assert.True(Rays.Cast(Ahead, out var hit));
        // The sheet has 21 * 21 = 441 positions of three floats, so at least 5292 bytes. The bone
        // ended at Z 1, which puts the sheet at 3 + 1 = 4.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, skin.Mesh!.Positions.Length * 12, long.MaxValue);
        Assert.Equal(4, hit.Distance, 1e-4f);
    }

    private static Vector3 AnyPoint(float reach) => new Vector3(Chance.Range(-1f, 1), Chance.Range(-1f, 1), Chance.Range(-1f, 1)) * reach;

    private static GameObject Wall(string name, float z) => new GameObject(name, new BoxCollider(Vector3.One)).At(0, 0, z).Spawn();

    /// <summary>An upright unit square of many cells, all on one bone.</summary>
    private static Mesh Sheet(int cells)
    {
        var row = cells + 1;
        Vector2[] grid = [.. Enumerable.Range(0, row * row).Select(i => new Vector2(i % row, i / row) / cells)];
        // Keeps the lower left corner of each cell. With 20 cells a row has 21 points, so point 20
        // is dropped because no cell lies to its right; the top row is outside the range already.
        var corners = Enumerable.Range(0, row * cells).Where(i => i % row < cells);
        return new()
        {
            Positions = [.. grid.Select(point => new Vector3(point, 0))],
            Normals = [.. grid.Select(_ => -Vector3.Forward)],
            Indices = [.. corners.SelectMany(i => new[] { i, i + row, i + 1, i + 1, i + row, i + row + 1 })],
            Uvs = grid,
            Weights = [.. grid.Select(_ => BoneWeights.Rigid(0))],
            BindPoses = [Matrix4x4.Identity],
        };
    }
}
