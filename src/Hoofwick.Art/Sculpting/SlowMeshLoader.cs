namespace Hoofwick.Art.Sculpting;

/// <summary>Asks for a <see cref="SlowMesh"/> when its object is first shown, and hands it to the renderer there.</summary>
public sealed class SlowMeshLoader(SlowMesh mesh) : Component
{
    public SlowMesh Mesh => mesh;

    protected override void Wake() => mesh.WhenMade(() =>
    {
        if (this.Exists() && GameObject.Find<MeshRenderer>() is { } renderer)
            (renderer.Mesh, renderer.LightMesh) = (mesh.Full, mesh.Light);
    });
}
