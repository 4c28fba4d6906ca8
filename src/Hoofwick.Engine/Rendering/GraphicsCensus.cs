using System.Runtime.CompilerServices;

namespace Hoofwick.Engine;

/// <summary>
/// Counts the meshes and textures that are still alive. A display keeps a copy of each for as long as it lives, so a count
/// that stays level while scenes come and go shows that nothing is left behind on the graphics card either. Generated art is
/// shared by the process, so the count is the process's, not one engine's.
/// </summary>
public static class GraphicsCensus
{
    private static readonly object Present = new();
    private static readonly ConditionalWeakTable<object, object> Alive = [];

    /// <summary>What is alive now; after a full collection, that is what something still holds.</summary>
    public static (int Meshes, int Textures, int RenderTextures) Count()
    {
        var (meshes, textures, renderTextures) = (0, 0, 0);
        foreach (var (thing, _) in Alive)
        {
            if (thing is Mesh)
                meshes++;
            else if (thing is RenderTexture)
                renderTextures++;
            else
                textures++;
        }

        return (meshes, textures, renderTextures);
    }

    internal static void Enrol(Mesh mesh) => Alive.Add(mesh, Present);

    internal static void Enrol(Texture texture) => Alive.Add(texture, Present);
}
