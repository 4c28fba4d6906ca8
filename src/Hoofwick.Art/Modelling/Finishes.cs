namespace Hoofwick.Art.Modelling;

/// <summary>The shared materials that show a <see cref="Shape"/>'s paint, baked glow and sway.</summary>
public static class Finishes
{
    private const string BakedGlow = "void surface(inout Surface s) { s.emission += s.albedo * vData.rgb; }";

    private const string Wind = """
        void vertex(inout Vertex v)
        {
            float gust = sin(uTime * 1.3 + v.position.x * 0.35 + v.position.z * 0.22);
            float flutter = sin(uTime * 3.1 + v.position.x * 2.3 - v.position.z * 1.9 + v.position.y * 1.7);
            v.position += v.data.w * vec3(0.7 * gust + 0.3 * flutter, 0.1 * flutter, 0.4 * gust - 0.3 * flutter);
        }
        """;

    private static readonly Shader Still = new("Modelled") { Surface = BakedGlow };

    /// <summary>Wood, stone, straw and cloth.</summary>
    public static Material Matte { get; } = new(Still);

    /// <summary>Metal, fruit, water and fresh paint.</summary>
    public static Material Glossy { get; } = new(Still) { Gloss = 0.5f };

    /// <summary>Plants and flags: both sides are drawn, and the wind moves what was marked as swaying.</summary>
    public static Material Swaying { get; } = new(new Shader("Swaying") { Vertex = Wind, Surface = BakedGlow }) { TwoSided = true };
}
