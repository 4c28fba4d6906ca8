/*
 * Keeps a camera's colour and depth textures on one framebuffer, and adds a second framebuffer of
 * multisampled renderbuffers when more than one sample is asked for. Callers draw into Target,
 * then take the result through Resolve or BindDepth, which first blit the samples into the
 * textures. With one sample Target is the textures' own framebuffer, so there is nothing to copy.
 */
using Silk.NET.OpenGL;

namespace Hoofwick.Desktop;

/// <summary>Colour and depth for one camera's picture, with one or more samples to a pixel.</summary>
internal sealed unsafe class SceneBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly GpuTexture _color;
    private readonly uint _depth;
    private readonly DrawTarget _resolved;
    private readonly List<uint> _sampleBuffers = [];

    public SceneBuffer(GL gl, int width, int height, int samples)
    {
        (_gl, _color) = (gl, new(gl, width, height));
        _depth = MakeDepthTexture(gl, width, height, GLEnum.Nearest);
        // Reading AsTarget makes the framebuffer and leaves it bound, so the depth texture
        // attached next lands on it.
        Target = _resolved = _color.AsTarget;
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, _depth, 0);
        if (samples == 1)
            return;

        // Target has to be set and bound before AttachSamples, which takes its size from Target
        // and attaches to whichever framebuffer is bound.
        Target = new(gl.GenFramebuffer(), width, height);
        gl.BindFramebuffer(GLEnum.Framebuffer, Target.Framebuffer);
        AttachSamples(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
        // A depth blit needs the same format on both sides, so this one must match that of
        // MakeDepthTexture.
        AttachSamples(GLEnum.DepthAttachment, GLEnum.DepthComponent24, samples);
    }

    public DrawTarget Target { get; }

    public bool IsMultisampled => Target != _resolved;

    /// <summary>Makes a texture of depths and leaves it bound.</summary>
    public static uint MakeDepthTexture(GL gl, int width, int height, GLEnum filter)
    {
        var texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + GpuTexture.WorkUnit);
        gl.BindTexture(GLEnum.Texture2D, texture);
        GpuTexture.SetSampling(gl, filter, filter, GLEnum.ClampToEdge);
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.DepthComponent24, (uint)width, (uint)height,
            0, GLEnum.DepthComponent, GLEnum.Float, null);
        return texture;
    }

    /// <summary>The finished picture.</summary>
    public GpuTexture Resolve()
    {
        MergeSamples(ClearBufferMask.ColorBufferBit);
        return _color;
    }

    /// <summary>Makes the finished picture's depths the texture of a unit.</summary>
    public void BindDepth(int unit)
    {
        MergeSamples(ClearBufferMask.DepthBufferBit);
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(GLEnum.Texture2D, _depth);
    }

    public void Dispose()
    {
        // With one sample the framebuffer belongs to _color, which deletes it itself.
        if (IsMultisampled)
            _gl.DeleteFramebuffer(Target.Framebuffer);
        _sampleBuffers.ForEach(_gl.DeleteRenderbuffer);
        _gl.DeleteTexture(_depth);
        _color.Dispose();
    }

    private void MergeSamples(ClearBufferMask which)
    {
        if (!IsMultisampled)
            return;

        // Both bindings stay changed afterwards, so a caller must bind its target again before it
        // draws.
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, Target.Framebuffer);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, _resolved.Framebuffer);
        // Depth can only be blitted with Nearest, and a multisampled source needs both rectangles
        // to be equal in size.
        _gl.BlitFramebuffer(0, 0, Target.Width, Target.Height, 0, 0, Target.Width, Target.Height, which, GLEnum.Nearest);
    }

    private void AttachSamples(GLEnum attachment, GLEnum format, int samples)
    {
        _sampleBuffers.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, _sampleBuffers[^1]);
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)Target.Width, (uint)Target.Height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, _sampleBuffers[^1]);
    }
}
