using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hoofwick.Desktop;

/// <summary>The uniform block that all mesh programs share, field for field as view.glsl lays it out.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms(Vector3 eye, Lighting lighting)
{
    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Vector3 Eye = eye;
    public float Seconds = Time.Elapsed;
    public Vector3 ToSun = lighting.ToSun.Normalized;
    public float ShadowStrength = lighting.ShadowStrength;
    public Vector3 SunLight = Linear(lighting.Sun) * lighting.SunIntensity;
    public float ShadowDistance = MathF.Max(lighting.ShadowDistance, 1);
    public Vector3 SkyLight = Linear(lighting.SkyLight);
    public float FogStart = lighting.FogStart;
    public Vector3 GroundLight = Linear(lighting.GroundLight);
    public float FogDensity = 1 / MathF.Max(lighting.FogEnd - lighting.FogStart, 0.01f);
    public Vector3 FogSrgb = new(lighting.Fog.R, lighting.Fog.G, lighting.Fog.B);
    public float ShadowTexel = 1;
    public Vector2 NearShadowOffset;
    public float NearShadowScale = 1;
    public float ShadowTexelMetres;

    /// <summary>Makes the buffer that <see cref="Upload"/> fills, at the binding that a program's block has by default.</summary>
    public static void MakeBuffer(GL gl) => gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, gl.GenBuffer());

    public readonly void Upload(GL gl) =>
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in this), BufferUsageARB.StreamDraw);

    private static Vector3 Linear(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);
}
