/*
 * Checks how RigidSkin.Join strings meshes into one skin: vertices follow in the order of the
 * parts, and each part hangs on the bone of its own number.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Tests.Art.Modelling;

public sealed class RigidSkinTests
{
    [Fact]
    public void EachPartFollowsItsBoneAloneAndLacksNothingThatAnotherPartHas()
    {
        var painted = Shapes.Box(1, 1, 1, bevel: 0).Painted(Color.Hex(0xC04020)).ToMesh("painted");
        // This part has no colours, data or UVs, so the join has to fill them in to keep those
        // arrays as long as the positions.
        var plain = new Mesh { Positions = [Vector3.Zero, Vector3.Right, Vector3.Up], Normals = [.. Enumerable.Repeat(-Vector3.Forward, 3)], Indices = [0, 1, 2] };

        var skin = RigidSkin.Join("both", [painted, plain]);

        var first = painted.Positions.Length;
        Assert.Equal([.. painted.Positions, .. plain.Positions], skin.Positions);
        Assert.Equal([.. painted.Indices, first, first + 1, first + 2], skin.Indices);
        // A vertex not wholly on its first bone yields -1, which matches no expected bone.
        Assert.Equal([.. Enumerable.Repeat(0, first), 1, 1, 1], skin.Weights.Select(weights => weights.Shares == Vector4.UnitX ? weights.Bone0 : -1));
        Assert.Equal([.. painted.Colors, .. Enumerable.Repeat(new Color32(255, 255, 255, 255), 3)], skin.Colors);
        Assert.Equal([Matrix4x4.Identity, Matrix4x4.Identity], skin.BindPoses);
        Assert.Equal([.. painted.Data, .. Enumerable.Repeat(Vector4.Zero, 3)], skin.Data);
        Assert.Equal([.. painted.Uvs, .. Enumerable.Repeat(Vector2.Zero, 3)], skin.Uvs);
        Assert.Empty(RigidSkin.Join("plain", [plain, plain]).Colors);
    }

    [Fact]
    public void APartWithBonesOfItsOwnIsRefused()
    {
        // Even a single joined part carries bone weights, which makes the result a part that Join
        // must refuse.
        var skinned = RigidSkin.Join("one", [Shapes.Box(1, 1, 1, bevel: 0).ToMesh("box")]);
        Assert.Throws<ArgumentException>(() => RigidSkin.Join("two", [skinned]));
    }
}
