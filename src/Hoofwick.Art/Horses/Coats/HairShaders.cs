/*
 * Builds three hair shaders from constant pieces of GLSL text. HairVertex starts with Recipe and
 * colours each vertex from the coat's recipe texture, while HairPaint and MagicSurface start with
 * Strands, which stands on Pixels and shades or discards single pixels. Recipe and Pixels both
 * begin with the noise functions, so one stage can hold only one of the two. HairPaint defines
 * paint and needs Whole or Dissolve after it to supply surface; MagicSurface defines surface
 * itself.
 */
using static Hoofwick.Art.Horses.HorseGlsl;

namespace Hoofwick.Art.Horses;

/// <summary>Paints strands and frayed ends onto what a <see cref="HairLock"/> bakes.</summary>
internal static class HairShaders
{
    /// <summary>
    /// The tip colour starts at a data.w of 0.25 and takes over fully only where data.x is 1; at 0
    /// the end of a lock is half hair colour. A streak closer than 0.05 to the hair colour is left
    /// out. White is mixed last, over all the rest.
    /// </summary>
    private const string HairVertex = Recipe + """
        void vertex(inout Vertex v)
        {
            vec3 p = standard(v.rest);
            vec3 color = mix(recipe(HAIR), recipe(HAIR_TIPS), smoothstep(0.25, 1.0, v.data.w) * (0.5 + 0.5 * v.data.x));
            color = mix(color, recipe(STREAK), v.data.y * step(0.05, distance(recipe(STREAK), recipe(HAIR))));
            color = mix(color, recipe(POINTS), v.data.z * (1.0 - 0.2 * v.data.w * v.data.w));

            float white = max(v.data.z * step(0.01, sockHeight(v.rest)),
                step(0.0, p.z) * smoothstep(-0.04, 0.04, patchDepth(p, recipe(PATTERN).y)));
            v.color.rgb = mix(color, vec3(0.96, 0.94, 0.89), white);
        }
        """;

    /// <summary>
    /// The cut starts at vUv.y 0 and goes up to shortBy squared: with a random part of 0, that is 0
    /// in the middle of a wisp and 0.56 at its edge.
    /// </summary>
    private const string Strands = Pixels + """
        // From -0.5 to 0.5 across the single hairs of a lock, fading to 0 where they would be finer than a pixel.
        float strands()
        {
            // Seen from close by, a lock ends in several fine points of its own.
            float pixel = pixelSize();
            float wisp = vUv.x * 62.0 + vData.x * 9.0;
            float shortBy = abs(fract(wisp) - 0.5) * 1.5 + 0.5 * fract(floor(wisp) * 0.618 + vData.x * 7.0);
            if (vUv.y < shortBy * shortBy * smoothstep(0.0026, 0.0012, pixel))
                discard;

            vec2 p = vec2(vUv.x * 110.0 + vData.x * 90.0, vData.w * 1.6);
            float fine = (abs(fract(p.x * 1.9) - 0.5) - 0.25) * smoothstep(0.003, 0.001, pixel);
            return 0.6 * (noise(p) - 0.5) * smoothstep(0.012, 0.004, pixel) + 0.55 * fine;
        }

        """;

    /// <summary>
    /// The green of the colour serves as a measure of paleness: the paler the hair, the weaker its
    /// shading, sky shine and sheen.
    /// </summary>
    private const string HairPaint = Strands + """
        void paint(inout Surface s)
        {
            float strand = strands();
            vec3 shade = vec3(0.8, 1.0, 1.25) * (0.42 * strand + 0.1 * (vData.x - 0.5)) * (1.0 - 0.5 * vColor.g);
            s.albedo = toLinear(vColor.rgb * (1.0 + shade) * mix(0.9, 0.98, smoothstep(0.0, 0.5, vData.w)));
            s.albedo += (s.albedo * 0.3 + vec3(0.018, 0.018, 0.023)) * (1.0 - vColor.g) * skyShine(s.normal)
                * (0.8 + 2.0 * strand) * (1.0 - vData.z);
            s.sheen = (0.75 + strand) * (1.0 - 0.5 * vColor.g) * (1.0 - 0.6 * vData.z);
            s.gloss = 0.04 + 0.06 * strand;

            // Pale hair lets the light through, and so is never as dull in the shade as skin.
            s.emission += s.albedo * vec3(0.06, 0.04, 0.02);
        }

        """;

    /// <summary>
    /// The three cosines lie a third of a turn apart, so the squared shares sum to 1.125 at any
    /// flow and the division never meets 0. At flow 0 the colours weigh 0.89, 0.06 and 0.06.
    /// </summary>
    private const string MagicSurface = Strands + """
        uniform vec3 _First, _Second, _Third;

        void surface(inout Surface s)
        {
            float flow = vRest.y * 9.0 - vRest.z * 3.0 + vData.x * 1.1 + uTime * 1.6;
            vec3 shares = 0.5 + 0.5 * cos(flow + vec3(0.0, 2.094, 4.189));
            shares *= shares;
            vec3 color = toLinear(mat3(_First, _Second, _Third) * shares / dot(shares, vec3(1.0)));
            float glitter = smoothstep(0.9, 0.96, noise(vRest * 85.0) * (0.9 + 0.1 * sin(uTime * 5.0 + vData.x * 40.0)));
            s.albedo = color * (0.7 + 0.45 * strands());
            s.emission += color * 0.3 + glitter;
            s.sheen = 0.7;
        }
        """;

    public static Shader Plain { get; } = new("Hair") { Vertex = HairVertex, Surface = HairPaint + Whole };
    public static Shader Dissolving { get; } = new("Dissolving hair") { Vertex = HairVertex, Surface = HairPaint + Dissolve };
    public static Shader Magic { get; } = new("Magic hair") { Surface = MagicSurface };
}
