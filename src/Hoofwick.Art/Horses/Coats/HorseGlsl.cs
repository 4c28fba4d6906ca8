/*
 * Holds pieces of GLSL text that a shader class joins into its stages. Recipe serves a vertex
 * stage and Pixels a pixel stage; each already contains Noise, so putting both into one stage
 * would define the same functions twice. Whole and Dissolve both define surface, so a shader takes
 * one of them, placed after the piece that defines paint.
 */
namespace Hoofwick.Art.Horses;

/// <summary>What the shaders of coat and hair share: noise, reading a <see cref="CoatRecipe"/>, and dissolving.</summary>
internal static class HorseGlsl
{
    /// <summary>
    /// Each grid corner gets a number, and its hash is blended with its neighbours'. Cell (2, 3)
    /// gives 173, 174, 230 and 231. The flat noise blends linearly, while the one in space eases
    /// each step first; both stay between 0 and 1.
    /// </summary>
    private const string Noise = """
        vec4 hash(vec4 n)
        {
            n = fract(n * 0.1031);
            n *= n + 33.33;
            return fract(n * (n + n));
        }

        float noise(vec2 p)
        {
            vec2 f = fract(p);
            vec4 corners = hash(dot(floor(p), vec2(1.0, 57.0)) + vec4(0.0, 1.0, 57.0, 58.0));
            vec2 edge = mix(corners.xy, corners.zw, f.y);
            return mix(edge.x, edge.y, f.x);
        }

        float noise(vec3 p)
        {
            vec3 f = fract(p);
            f *= f * (3.0 - 2.0 * f);
            vec4 corners = dot(floor(p), vec3(1.0, 57.0, 113.0)) + vec4(0.0, 1.0, 57.0, 58.0);
            vec4 face = mix(hash(corners), hash(corners + 113.0), f.z);
            vec2 edge = mix(face.xy, face.zw, f.y);
            return mix(edge.x, edge.y, f.x);
        }

        """;

    /// <summary>
    /// Needs a pixel stage, as dFdx and dFdy exist only there. The shorter of the two steps counts,
    /// so a surface seen at a slant is judged by its finer direction.
    /// </summary>
    public const string Pixels = Noise + """
        // In metres on the horse.
        float pixelSize() { return min(length(dFdx(vPosition)), length(dFdy(vPosition))); }

        // The bright band of the sky that a glossy coat mirrors, which is all that shows the form of a black horse.
        float skyShine(vec3 normal)
        {
            float up = reflect(normalize(vPosition - uEye), normal).y;
            return smoothstep(0.0, 0.65, up) * smoothstep(1.25, 0.7, up);
        }

        """;

    /// <summary>
    /// The field in patchDepth is at most 1, so the depth never exceeds the share. With a share of
    /// 0.5, a field of 0.7 gives 0.2, which is white, and one of 0.4 gives -0.1, which is not.
    /// Beyond a z of 1.1 the field is 0 or less, which keeps the white off the front end.
    /// </summary>
    public const string Recipe = Noise + """
        uniform sampler2D _MainTex;
        const int BODY = 0, POINTS = 1, UNDERSIDE = 2, MUZZLE = 3, HAIR = 4, HAIR_TIPS = 5, STREAK = 6;
        const int PATTERN = 7, MARKS = 8, FORE = 9, HIND = 10, BUILD = 11;

        vec3 recipe(int entry) { return texelFetch(_MainTex, ivec2(entry, 0), 0).rgb; }

        // Where a point would be on the standard horse, so that a foal has the markings that it will grow up with.
        vec3 standard(vec3 rest)
        {
            vec3 build = recipe(BUILD) * 2.0;
            return vec3(rest.x / build.y, min(rest.y / build.x, 0.9) + max(rest.y - 0.9 * build.x, 0.0) / build.y, rest.z / build.z);
        }

        float sockHeight(vec3 rest)
        {
            vec3 socks = recipe(rest.z > 0.0 ? FORE : HIND);
            return rest.x < 0.0 ? socks.x : socks.y;
        }

        // Above 0 within a pinto's white, which lies in bands over the neck, the girth and the hips.
        float patchDepth(vec3 p, float share)
        {
            float bands = 0.5 + 0.5 * cos((p.z + 0.35 * p.y - 1.13) * 6.4);
            float field = 0.42 * bands + 0.58 * noise(p * vec3(2.2, 3.4, 3.8) + 7.3) - smoothstep(0.85, 1.1, p.z);
            return share > 0.0 ? field - 1.0 + share : -1.0;
        }

        """;

    /// <summary>
    /// The term in vRest.z makes the front go first. The glow covers the last 0.014 before the cut:
    /// at a slice of 0.5, a spot that lasts until 0.507 glows at half strength.
    /// </summary>
    public const string Dissolve = """
        uniform float _SliceAmount;

        void surface(inout Surface s)
        {
            float lasts =
                0.21 + 0.58 * clamp(0.22 - 0.27 * vRest.z + 0.55 * noise(vRest * 7.0) + 0.12 * noise(vRest * 31.0), 0.0, 1.0);
            if (lasts < _SliceAmount)
                discard;

            paint(s);
            s.emission += vec3(1.0, 0.72, 0.3) * smoothstep(0.014, 0.0, lasts - _SliceAmount);
        }
        """;

    public const string Whole = "void surface(inout Surface s) { paint(s); }";
}
