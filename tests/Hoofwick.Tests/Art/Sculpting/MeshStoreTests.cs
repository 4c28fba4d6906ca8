/*
 * Checks that meshes survive being written to disk and that the store spares a second making. The
 * store is static: the constructor opens it on the sandbox's data and Dispose closes it, so each
 * test begins with a store of its own. Slow and Kept return new objects under the same name, which
 * imitates separate runs of the program, and _made counts how often a recipe really ran.
 */
using Hoofwick.Art.Modelling;
using Hoofwick.Art.Sculpting;

namespace Hoofwick.Tests.Art.Sculpting;

public sealed class MeshStoreTests : SandboxTest
{
    /// <summary>
    /// Carries values in the optional arrays too, with a vertex split between two bones and a bind
    /// pose that scales, so that a field lost in writing shows up.
    /// </summary>
    private static readonly Mesh Skinned = new()
    {
        Name = "Skinned",
        Positions = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Indices = [0, 1, 2],
        Uvs = [new(0, 0), new(1, 0), new(0, 1)],
        Colors = [new(255, 0, 0, 255), new(0, 255, 0, 128), new(0, 0, 255, 0)],
        Data = [Vector4.One, Vector4.UnitY, Vector4.Zero],
        Weights = [BoneWeights.Rigid(0), new(1, 2, 0, 0, new(0.5f, 0.5f, 0, 0)), BoneWeights.Rigid(2)],
        BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(1, 2, 3), Matrix4x4.CreateScale(2)],
        Margin = 0.25f,
    };

    /// <summary>
    /// Goes up each time a recipe runs; a mesh read from disk leaves it unchanged.
    /// </summary>
    private int _made;

    public MeshStoreTests() => MeshStore.Open(Sandbox.Data);

    public override void Dispose()
    {
        // The store goes first, since it was opened on data that belongs to the sandbox of the
        // base class.
        MeshStore.Close();
        base.Dispose();
    }

    [Fact]
    public void AMeshReadsBackAsItWasWritten()
    {
        var copy = MeshFile.Read(MeshFile.Write(Skinned))!;

        Assert.Equal((Skinned.Name, Skinned.Margin), (copy.Name, copy.Margin));
        Assert.Equal(Skinned.Positions, copy.Positions);
        Assert.Equal(Skinned.Normals, copy.Normals);
        Assert.Equal(Skinned.Indices, copy.Indices);
        Assert.Equal(Skinned.Uvs, copy.Uvs);
        Assert.Equal(Skinned.Colors, copy.Colors);
        Assert.Equal(Skinned.Data, copy.Data);
        Assert.Equal(Skinned.Weights, copy.Weights);
        Assert.Equal(Skinned.BindPoses, copy.BindPoses);
    }

    /// <summary>
    /// Zero and positive values count from the start of the file, and -1 stands for its last byte.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(40)]
    [InlineData(-1)]
    public void AFileWithAnyByteChangedOrCutShortIsNoMesh(int at)
    {
        var bytes = MeshFile.Write(Skinned);
        // The cut is tried on the intact bytes, before the change below, so each kind of damage is
        // tested by itself.
        Assert.Null(MeshFile.Read(bytes.AsSpan(0, bytes.Length - 7)));

        // Exclusive or flips one bit, so the byte is sure to differ whatever it held.
        bytes[at < 0 ? bytes.Length + at : at] ^= 0x10;
        Assert.Null(MeshFile.Read(bytes));
    }

    [Fact]
    public void AMeshMadeInOneRunIsFoundInTheNext()
    {
        var first = Slow().Full;
        var second = Slow().Full;

        Assert.Equal(1, _made);
        // Two different objects but one making show that the second mesh came from the store and
        // not from memory shared between the two.
        Assert.NotSame(first, second);
        Assert.Equal(first.Weights, second.Weights);
    }

    [Fact]
    public void AKeptModelIsMadeOnceAndReadInTheNextRunWithItsLightMesh()
    {
        var first = Kept();
        // Both meshes are fetched here, before the second model is asked, so that both are already
        // stored by then.
        var (full, light) = (first.Mesh, first.LightMesh);
        var second = Kept();

        Assert.Equal(full.Positions, second.Mesh.Positions);
        Assert.Equal(light!.Positions, second.LightMesh!.Positions);
        // The first model runs two recipes, one for the full box and one for the light box, and
        // the second model adds none.
        Assert.Equal(2, _made);
        Assert.Equal(2, Directory.GetFiles(Sandbox.Data.PathOf("meshes"), "Model.Kept*", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public void ADamagedMeshIsMadeAgainAndKeptAnew()
    {
        _ = Slow().Full;
        var file = Directory.GetFiles(Sandbox.Data.PathOf("meshes"), "Test.mesh", SearchOption.AllDirectories).Single();
        // Keeping just the first 100 bytes leaves a file under the right name that no longer reads
        // as a mesh.
        File.WriteAllBytes(file, [.. File.ReadAllBytes(file).Take(100)]);

        Assert.Equal(Skinned.Positions, Slow().Full.Positions);
        Assert.Equal(2, _made);
        // Reading the file directly shows that the damaged copy was replaced on disk; an
        // unreadable file would give null and fail.
        Assert.Equal(Skinned.Indices, MeshFile.Read(File.ReadAllBytes(file))?.Indices);
    }

    [Fact]
    public void WhatEarlierBuildsKeptIsClearedOut()
    {
        // The folder is written after the constructor has opened the store, so a second Open is
        // needed to trigger the clearing.
        Sandbox.Data.Replace("meshes/an earlier build/Test.mesh", MeshFile.Write(Skinned));
        MeshStore.Open(Sandbox.Data);

        Assert.False(Directory.Exists(Sandbox.Data.PathOf("meshes/an earlier build")));
    }

    // A model of a box, whose light version is a smaller one; each stands for a new run of the program.
    private Model Kept() => new("Kept", () => Box(1), lightRecipe: () => Box(0.5f), kept: true);

    private Shape Box(float size)
    {
        // Counts full and light boxes alike, as both recipes of Kept come through here.
        _made++;
        return Shapes.Box(size, size, size);
    }

    // Each stands for the first use of the mesh in a new run of the program.
    private SlowMesh Slow() => new("Test", () =>
    {
        _made++;
        return (Skinned, null);
    });
}
