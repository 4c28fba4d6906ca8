/*
 * Checks that a skinned mesh which boxes each bone gets bounds that fit its posed points exactly,
 * without a bone scaled to zero. The expected box is built by moving the points by hand through
 * their bones.
 */
namespace Hoofwick.Tests.Engine;

public sealed class SkinnedMeshRendererTests : SandboxTest
{
    [Fact]
    public void BoxingEachBoneHoldsEveryPartWhereItsBoneTookItAndLeavesOutAShrunkOne()
    {
        GameObject[] bones = [new("near"), new("turned"), new("shrunk")];
        var skin = new SkinnedMeshRenderer(ThreeParts(), [.. bones.Select(bone => bone.Transform)]) { BoxesEachBone = true };
        new GameObject("figure", [.. bones]).With(skin).Spawn();
        bones[0].At(1, 0, 2);
        bones[1].At(-4, 3, 5).Turned(0, 90).Scaled(2);
        // Zero scale pulls this square into one point at Z 40, which would stretch the box far
        // beyond the visible parts.
        bones[2].At(0, 0, 40).Scaled(Vector3.Zero);

        // The bind poses are identities and a point follows one bone, so the bone's transform
        // alone gives the posed place.
        var posed = skin.Mesh!.Positions.Select((point, i) => bones[skin.Mesh.Weights[i].Bone0].Transform.TransformPoint(point));
        var shown = posed.Where((_, i) => skin.Mesh.Weights[i].Bone0 != 2).ToArray();
        Assert.Equal(Bounds.Around(shown), skin.Bounds);
        Assert.False(skin.Bounds.Contains(bones[2].Transform.Position));
    }

    /// <summary>Three unit squares at rest on the origin, of which square i follows bone i.</summary>
    private static Mesh ThreeParts()
    {
        Vector3[] square = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)];
        // Points 0 to 3 go to bone 0, 4 to 7 to bone 1 and 8 to 11 to bone 2; the indices shift by
        // 4 per square to match.
        return new()
        {
            Positions = [.. square, .. square, .. square],
            Normals = [.. Enumerable.Repeat(-Vector3.Forward, 12)],
            Indices = [.. Enumerable.Range(0, 3).SelectMany(part => new[] { 0, 1, 2, 0, 2, 3 }.Select(index => index + 4 * part))],
            Weights = [.. Enumerable.Range(0, 12).Select(i => BoneWeights.Rigid(i / 4))],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity, Matrix4x4.Identity],
        };
    }
}
