/*
 * Draws a mesh either in colour for one material or as depth alone for its solid passes. Both ways
 * set the GPU state and then meet in the private Draw, which picks the program variant, fills the
 * matrices and issues the call. Programs are built at first use and kept, while _pose is scratch
 * space that the next draw overwrites.
 */
using Silk.NET.OpenGL;

namespace Hoofwick.Desktop;

/// <summary>Draws meshes with their materials, building each program when it is first needed.</summary>
internal sealed class MeshPainter(Gpu gpu, bool savesEffort)
{
    private readonly Dictionary<MeshVariant, MeshProgram?> _programs = [];
    private readonly Dictionary<Shader, bool> _discards = [];
    private readonly Matrix4x4[] _pose = new Matrix4x4[SkinnedMeshRenderer.MaxBones];

    public void Draw(MeshRenderer renderer, Mesh mesh, Material material)
    {
        var isSolid = material.Blend == Blend.Opaque;
        gpu.SetState(isSolid ? DepthUse.TestAndWrite : DepthUse.Test, blends: !isSolid, culls: !material.TwoSided);
        Draw(renderer, mesh, material, material.Shader, depthOnly: false);
    }

    /// <summary>Draws the depth of the solid passes, up to the first that has no holes for a later one to fill.</summary>
    public void DrawDepth(MeshRenderer renderer, Mesh mesh)
    {
        foreach (var material in renderer.Materials)
        {
            if (material.Blend != Blend.Opaque)
                continue;

            var hasHoles = Discards(material.Shader);
            // A shader that neither discards nor has a vertex piece leaves the same depth as the
            // standard one, so such materials can share its program.
            var changesShape = hasHoles || material.Shader.Vertex is not null;
            gpu.SetState(DepthUse.TestAndWrite, blends: false, culls: !material.TwoSided);
            Draw(renderer, mesh, material, changesShape ? material.Shader : Shader.Standard, depthOnly: true);
            if (!hasHoles)
                return;
        }
    }

    private void Draw(MeshRenderer renderer, Mesh mesh, Material material, Shader shader, bool depthOnly)
    {
        // Weights count only with a skinned renderer; otherwise the mesh is drawn rigid, with its
        // placement as the lone matrix.
        var skin = mesh.Weights.Length > 0 ? renderer as SkinnedMeshRenderer : null;
        var textured = !depthOnly && shader.Surface is null && material.MainTexture is not null;
        if (ProgramFor(new(shader, skin is not null, textured, depthOnly)) is not { } program)
            return;

        var placement = renderer.Transform.LocalToWorld;
        _pose[0] = placement;
        skin?.GetPose(_pose);
        // The number of matrices comes from the renderer's own mesh, even when a simpler one is
        // drawn.
        program.Use(material, _pose.AsSpan(0, skin?.Mesh?.BindPoses.Length ?? 1));

        // Fronts run clockwise in left-handed space, but every picture is drawn top row first, which mirrors them.
        gpu.Gl.FrontFace(placement.GetDeterminant() < 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        gpu.Draw(mesh);
    }

    private bool Discards(Shader shader)
    {
        // This is a plain text search, so the word in a GLSL comment counts too, which costs extra
        // drawing but loses no depth.
        if (!_discards.TryGetValue(shader, out var discards))
            _discards[shader] = discards = shader.Surface?.Contains("discard") == true;
        return discards;
    }

    private MeshProgram? ProgramFor(MeshVariant variant)
    {
        if (_programs.TryGetValue(variant, out var known))
            return known;

        try
        {
            return _programs[variant] = new(gpu, variant, savesEffort);
        }
        catch (ShaderException exception)
        {
            Log.Error($"[MeshPainter] The shader {variant.Shader.Name} does not compile. {exception.Message}");
            // Keeping the null means that a broken variant is logged once and its draws are
            // skipped, rather than compiled again each time.
            return _programs[variant] = null;
        }
    }
}
