namespace Hoofwick.Art.Modelling;

/// <summary>The shared materials that show a <see cref="Shape"/>'s paint, baked glow and sway.</summary>
public static class Finishes
{
    private const string BakedGlow = "void surface(inout Surface s) { s.emission += s.albedo * vData.rgb; }";

    internal const string Wind = """
        void blow(inout Vertex v)
        {
            float gust = sin(uTime * 1.3 + v.position.x * 0.35 + v.position.z * 0.22);
            float flutter = sin(uTime * 3.1 + v.position.x * 2.3 - v.position.z * 1.9 + v.position.y * 1.7);
            v.position += v.data.w * vec3(0.7 * gust + 0.3 * flutter, 0.1 * flutter, 0.4 * gust - 0.3 * flutter);
        }
        """;

    private const string TurnSprays = """
        void vertex(inout Vertex v)
        {
            blow(v);
            vec3 away = normalize(v.position - uEye);
            vec3 right = normalize(vec3(away.z, 0.0, -away.x));
            float turn = dot(v.rest, vec3(12.9, 78.2, 37.7)) + v.data.w * 1.5 * sin(uTime * 2.0 + v.rest.y * 9.0);
            vec2 corner = sign(v.uv);
            vec2 turned = mat2(cos(turn), sin(turn), -sin(turn), cos(turn)) * corner;
            vec3 outwards = right * turned.x + cross(away, right) * turned.y;

            // Sprays on the far side of a crown shrink away, which halves the overdraw.
            v.position += outwards * abs(v.uv.x) * smoothstep(0.75, 0.35, dot(v.normal, away));
            v.normal += outwards * 0.3;
            v.color.rgb *= 1.0 + 0.09 * turned.y;
            v.uv = (corner + 1.0) * vec2(0.25, 0.5) + vec2(abs(v.uv.y) > 1.5 * abs(v.uv.x) ? 0.5 : 0.0, 0.0);
        }
        """;

    private const string CutOutLeaves = """
        void surface(inout Surface s)
        {
            vec4 leaves = texture(_MainTex, vUv, -0.75);
            if (leaves.a < 0.5)
                discard;
            s.albedo = mix(vec3(0.95, 0.5, 0.03), s.albedo * leaves.r / leaves.a, leaves.b / leaves.r);
            s.emission += s.albedo * vData.rgb;
        }
        """;

    private static readonly Shader Still = new("Modelled") { Surface = BakedGlow };
    private static readonly Shader Blown = new("Swaying")
    {
        Vertex = Wind + "void vertex(inout Vertex v) { blow(v); }",
        Surface = BakedGlow,
    };
    private static readonly Shader Sprayed = new("Leafy") { Vertex = Wind + TurnSprays, Surface = CutOutLeaves };

    /// <summary>Wood, stone, straw and cloth.</summary>
    public static Material Matte { get; } = new(Still);

    /// <summary>Metal, fruit, water and fresh paint.</summary>
    public static Material Glossy { get; } = new(Still) { Gloss = 0.5f };

    /// <summary>Plants and flags: both sides are drawn, and the wind moves what was marked as swaying.</summary>
    public static Material Swaying { get; } = new(Blown) { TwoSided = true };

    /// <summary>Trees, bushes and whatever is merged with them: it sways, and shows <see cref="Sprays"/> as leaves.</summary>
    public static Material Leafy { get; } = new(Sprayed) { MainTexture = Sprays.Atlas };
}
