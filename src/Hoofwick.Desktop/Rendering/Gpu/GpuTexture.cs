using Silk.NET.OpenGL;

namespace Hoofwick.Desktop;

/// <summary>Pixels in the graphics card's memory, top row first, which can be sampled and drawn into.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>The unit on which textures are made and changed, so that those bound for a drawing stay bound.</summary>
    public const int WorkUnit = 15;

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly bool _hasMipmaps;
    private uint _framebuffer;

    public GpuTexture(GL gl, int width, int height, bool smooth = true, bool repeats = false, bool mipmaps = false)
    {
        (_gl, Width, Height, _hasMipmaps, _handle) = (gl, width, height, mipmaps && smooth, gl.GenTexture());
        Bind(WorkUnit);
        var filter = smooth ? GLEnum.Linear : GLEnum.Nearest;
        SetSampling(gl, _hasMipmaps ? GLEnum.LinearMipmapLinear : filter, filter, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);

        // A copy is freed only after a collection, and a game that allocates nothing would never have one.
        GC.AddMemoryPressure(Bytes);
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>The <see cref="Texture.Version"/> that it holds; null while it holds nothing.</summary>
    public int? Version { get; set; }

    public DrawTarget AsTarget => new(_framebuffer == 0 ? AttachFramebuffer() : _framebuffer, Width, Height);

    private long Bytes => (long)Width * Height * sizeof(Color32);

    /// <summary>Sets how the bound texture is sampled.</summary>
    public static void SetSampling(GL gl, GLEnum shrinking, GLEnum growing, GLEnum beyondEdges)
    {
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)shrinking);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)growing);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)beyondEdges);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)beyondEdges);
    }

    public void Bind(int unit)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(GLEnum.Texture2D, _handle);
    }

    public void Write(Picture picture, Range rows)
    {
        var (top, count) = rows.GetOffsetAndLength(picture.Height);
        Bind(WorkUnit);
        fixed (Color32* pixels = &picture[0, top])
            _gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, top, (uint)picture.Width, (uint)count, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        RefreshMipmaps();
    }

    public void RefreshMipmaps()
    {
        if (!_hasMipmaps)
            return;

        Bind(WorkUnit);
        _gl.GenerateMipmap(GLEnum.Texture2D);
    }

    public Picture Read()
    {
        var picture = new Picture(Width, Height);
        Bind(WorkUnit);
        fixed (Color32* pixels = picture.Pixels)
            _gl.GetTexImage(GLEnum.Texture2D, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        return picture;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_handle);
        GC.RemoveMemoryPressure(Bytes);
    }

    private uint AttachFramebuffer()
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer = _gl.GenFramebuffer());
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, _handle, 0);
        return _framebuffer;
    }
}
