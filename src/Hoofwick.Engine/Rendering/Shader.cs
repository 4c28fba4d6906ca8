namespace Hoofwick.Engine;

/// <summary>
/// What a surface looks like, as pieces of GLSL 3.30 that the display builds into its own skinning, light, shadow and fog.
/// Each piece may declare uniforms, which are filled from the material's properties of the same name, and can use
/// <c>float uTime</c>, <c>vec3 uEye</c> and <c>vec3 toLinear(vec3 srgb)</c>.
/// </summary>
public sealed class Shader(string name)
{
    /// <summary>Vertex colours times the material's colour and main texture, lit.</summary>
    public static Shader Standard { get; } = new("Standard");

    /// <summary>The same colours as they are, without light or shadow.</summary>
    public static Shader Unlit { get; } = new("Unlit") { Lit = false };

    public string Name => name;
    public bool Lit { get; init; } = true;

    /// <summary>
    /// Defines <c>void vertex(inout Vertex v)</c>, which runs after skinning and may hand <c>out</c> values to the surface.
    /// <code>struct Vertex { vec3 position; vec3 normal; vec3 rest; vec4 color; vec2 uv; vec4 data; }</code>
    /// Position and normal are in the world; <c>rest</c> is the mesh's own position.
    /// </summary>
    public string? Vertex { get; init; }

    /// <summary>
    /// Defines <c>void surface(inout Surface s)</c>, which may <c>discard</c>. It can read the vertex as <c>vPosition</c>,
    /// <c>vRest</c>, <c>vColor</c>, <c>vUv</c> and <c>vData</c>, and the main texture as <c>_MainTex</c>.
    /// <code>struct Surface { vec3 albedo; float alpha; vec3 normal; vec3 emission; float occlusion; float gloss; float sheen; }</code>
    /// Colours are linear. It starts from the vertex colour and the material's colour, emission, gloss and sheen;
    /// sampling the main texture is left to the piece.
    /// </summary>
    public string? Surface { get; init; }
}
