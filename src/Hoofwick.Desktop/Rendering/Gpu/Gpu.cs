using Silk.NET.OpenGL;

namespace Hoofwick.Desktop;

/// <summary>The OpenGL context, with its copies of meshes and textures and the few states that drawings choose between.</summary>
internal sealed class Gpu
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly Texture _white = new(Picture.Flat(1, 1, new(255, 255, 255, 255))) { Smooth = false };
    private readonly Dictionary<string, GpuProgram> _covers = [];
    private readonly uint _noVertices;

    public Gpu(GL gl)
    {
        Gl = gl;
        _meshes = new(mesh => new(gl, mesh));
        _textures = new(texture => new(gl, texture.Width, texture.Height, texture.Smooth, texture.Repeats, texture.Mipmaps));
        _noVertices = gl.GenVertexArray();

        var driver = gl.GetStringS(StringName.Renderer);
        IsSoftware = Array.Exists(SoftwareDrivers, driver.Contains);

        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    /// <summary>True when the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware { get; }

    public DrawTarget Target { get; private set; }

    /// <summary>Counts up for as long as nobody sets it back.</summary>
    public int DrawCalls { get; set; }

    /// <summary>The up-to-date copy of a texture; white for none.</summary>
    public GpuTexture CopyOf(Texture? texture)
    {
        texture ??= _white;
        var copy = _textures[texture];
        if (copy.Version != texture.Version)
        {
            copy.Write(texture.Picture, texture.RowsChangedSince(copy.Version));
            copy.Version = texture.Version;
        }

        return copy;
    }

    public void FreeUnused()
    {
        _meshes.Sweep();
        _textures.Sweep();
    }

    public void DrawInto(DrawTarget target)
    {
        Target = target;
        Gl.BindFramebuffer(GLEnum.Framebuffer, target.Framebuffer);
        Gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
    }

    public void Clear(Color color)
    {
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void ClearDepth()
    {
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Sets how the next drawings meet what is there. All blending is premultiplied.</summary>
    public void SetState(DepthUse depth, bool blends, bool culls = false)
    {
        Switch(EnableCap.DepthTest, depth != DepthUse.Ignore);
        Gl.DepthMask(depth == DepthUse.TestAndWrite);
        Switch(EnableCap.Blend, blends);
        Switch(EnableCap.CullFace, culls);
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    public void Draw(Mesh mesh)
    {
        _meshes[mesh].Draw();
        DrawCalls++;
    }

    /// <summary>Starts using a fragment shader that covers the whole target; <see cref="Cover"/> then draws with it.</summary>
    public GpuProgram UseCover(string shader)
    {
        if (!_covers.TryGetValue(shader, out var program))
            _covers[shader] = program = new(Gl, Glsl.Read("cover.vertex"), Glsl.Read(shader));
        program.Use().Set("uRowsDown", Target.RowsDown);
        return program;
    }

    public void Cover()
    {
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }
}
