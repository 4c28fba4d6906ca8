using Silk.NET.OpenGL;

namespace Hoofwick.Desktop;

/// <summary>What the sun sees, in two squares side by side: a fine one round the foreground, and a coarse one.</summary>
internal sealed class ShadowMap
{
    public const int Unit = 14;

    private const float NearShare = 0.25f;
    private const float DepthMargin = 20;
    private const float RadiusStep = 1.15f;

    /// <summary>The part of the fine square in which the shader never turns to the coarse one.</summary>
    private const float NearInterior = 0.86f;

    private readonly Gpu _gpu;
    private readonly MeshPainter _meshes;
    private readonly int _size;
    private readonly DrawTarget _target;

    public ShadowMap(Gpu gpu, MeshPainter meshes, int size)
    {
        (_gpu, _meshes, _size) = (gpu, meshes, size);
        var gl = gpu.Gl;
        var texture = SceneBuffer.MakeDepthTexture(gl, size * 2, size, GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(GLEnum.Texture2D, texture);

        _target = new(gl.GenFramebuffer(), size * 2, size);
        gpu.DrawInto(_target);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    /// <summary>Draws the casters' depths, and notes in the uniforms how to look them up.</summary>
    public void Draw(in CameraView view, List<PlacedMesh> casters, ref ViewUniforms uniforms)
    {
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.LookRotation(-uniforms.ToSun)));
        var far = Fit(view, toLight, uniforms.ShadowDistance);
        var near = Fit(view, toLight, uniforms.ShadowDistance * NearShare);
        var depth = far.Radius + DepthMargin;
        var toFar = toLight * Squeeze(far.Center, far.Radius, depth);
        var toNear = toLight * Squeeze(near.Center with { Z = far.Center.Z }, near.Radius, depth);

        _gpu.DrawInto(_target);
        _gpu.ClearDepth();

        // Casters nearer to the sun than the box are pressed onto its lid, rather than lost.
        _gpu.Gl.Enable(EnableCap.DepthClamp);
        DrawCascade(0, toNear, finer: null, casters, uniforms);
        DrawCascade(1, toFar, toNear, casters, uniforms);
        _gpu.Gl.Disable(EnableCap.DepthClamp);

        uniforms.WorldToShadow = toFar;
        uniforms.NearShadowScale = far.Radius / near.Radius;
        uniforms.NearShadowOffset = (far.Center.XY - near.Center.XY) * new Vector2(1, -1) / near.Radius;
        uniforms.ShadowTexel = 1f / _size;
        uniforms.ShadowTexelMetres = 2 * far.Radius / _size;
    }

    private static Matrix4x4 Squeeze(Vector3 center, float radius, float depth) =>
        Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(1 / radius, -1 / radius, 1 / depth);

    // The sphere keeps its size as the camera turns, and moves by whole texels, so that the edges of shadows stand still.
    private (Vector3 Center, float Radius) Fit(in CameraView view, in Matrix4x4 toLight, float distance)
    {
        var spread = view.HalfView.Length();
        var cosine = 1 / MathF.Sqrt(1 + spread * spread);
        var ahead = distance * MathF.Min(0.5f / cosine, cosine);
        var snug = MathF.Max(ahead, distance * spread * cosine);
        var radius = MathF.Pow(RadiusStep, MathF.Ceiling(MathF.Log(snug, RadiusStep)));
        var texel = 2 * radius / _size;
        var center = Vector3.Transform(view.Eye + view.Rotation * Vector3.Forward * ahead, toLight);
        return (Vector3.Round(center / texel) * texel, radius);
    }

    private void DrawCascade(int place, in Matrix4x4 toClip, Matrix4x4? finer, List<PlacedMesh> casters, ViewUniforms uniforms)
    {
        uniforms.WorldToClip = toClip;
        uniforms.Upload(_gpu.Gl);
        _gpu.Gl.Viewport(place * _size, 0, (uint)_size, (uint)_size);
        foreach (var (renderer, mesh, bounds) in casters)
        {
            var (min, max) = bounds.Transformed(toClip);
            var isInView = min is { X: < 1, Y: < 1, Z: < 1 } && max is { X: > -1, Y: > -1 };
            if (isInView && !(finer is { } toFiner && IsInterior(bounds.Transformed(toFiner))))
                _meshes.DrawDepth(renderer, mesh);
        }
    }

    private static bool IsInterior(Bounds bounds) =>
        bounds is { Min: { X: > -NearInterior, Y: > -NearInterior }, Max: { X: < NearInterior, Y: < NearInterior } };
}
