/*
 * Assembles the shaders of coat and hair from constant strings of GLSL. Vertex stages begin with
 * Recipe, which reads colours and marks from a texture by entry number, and pixel stages begin
 * with Pixels, which measures how large a pixel is on the horse. The vertex stage hands its
 * results on through the vertex colour or, for the coat, through its own out variables. CoatPaint
 * and HairPaint each define paint, and Whole or Dissolve, joined on behind, calls it from surface.
 * MagicSurface skips that step and writes surface directly.
 */
namespace Hoofwick.Art.Horses;

/// <summary>
/// Paints a <see cref="CoatRecipe"/> onto what <see cref="HorseBody"/> and <see cref="HairLock"/> bake. Whatever changes slowly over the
/// body is worked out for each vertex, and only the markings for each pixel.
/// </summary>
internal static class HorseShaders
{
    /// <summary>
    /// A corner's number is x + 57y + 113z, so neighbouring cells agree on the corners they share
    /// and the noise has no seams. Cell (2, 3, 1) starts at 286, and its far face at 399. The
    /// easing flattens the slope at cell borders, where creases would otherwise show.
    /// </summary>
    private const string Noise = """
        vec4 hash(vec4 n)
        {
            n = fract(n * 0.1031);
            n *= n + 33.33;
            return fract(n * (n + n));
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
    /// The shine is 0 where the mirrored ray points level or down, full at a height of about 0.65
    /// to 0.7, and back to 0.43 straight up, which makes it a band and not a cap.
    /// </summary>
    private const string Pixels = Noise + """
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
    /// recipe fetches one exact texel, because filtering would blend neighbouring entries that have
    /// nothing to do with each other. BUILD is stored at half size, so 0.5 means a factor of 1, and
    /// no channel may be 0, as standard divides by it. Height is scaled in two parts, legs by
    /// build.x and the rest by build.y: with factors of 0.8 and 0.5 the legs end at 0.72, which
    /// maps to 0.9, and a point at 0.97 maps to 0.9 + 0.25 / 0.5 = 1.4.
    /// </summary>
    private const string Recipe = Noise + """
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
    /// The clamp keeps lasts between 0.21 and 0.79, so nothing is discarded at a slice of 0.2 and
    /// everything is at 0.8. The discard comes before paint, which must be defined earlier in the
    /// joined text.
    /// </summary>
    private const string Dissolve = """
        uniform float _SliceAmount;

        void surface(inout Surface s)
        {
            float lasts = 0.21 + 0.58 * clamp(0.22 - 0.27 * vRest.z + 0.55 * noise(vRest * 7.0) + 0.12 * noise(vRest * 31.0), 0.0, 1.0);
            if (lasts < _SliceAmount)
                discard;

            paint(s);
            s.emission += vec3(1.0, 0.72, 0.3) * smoothstep(0.014, 0.0, lasts - _SliceAmount);
        }
        """;

    /// <summary>
    /// The counterpart of Dissolve for shaders without a slice. Joining both would define surface
    /// twice.
    /// </summary>
    private const string Whole = "void surface(inout Surface s) { paint(s); }";

    /// <summary>
    /// Each out variable must appear in CoatPaint as an in variable of the same name and type. The
    /// flat ones aren't blended, so a triangle has one sock height and not a mix of two legs'. The
    /// points colour is full below a height of about 0.44 and gone above 0.76; noise shifts this by
    /// up to 0.05, and on the hind part it reaches 0.06 higher. vPatch packs the depth in the
    /// white, the strength of the dapples, and a height that keeps growing towards the middle of
    /// the back, so that dapples don't stretch there.
    /// </summary>
    private const string CoatVertex = Recipe + """
        out vec3 vCoat, vStandard;
        out vec3 vPatch;
        flat out vec3 vPoints, vMuzzle, vPattern, vMarks;
        flat out vec2 vSockAndShine;

        void vertex(inout Vertex v)
        {
            vec3 p = vStandard = standard(v.rest);
            float onHead = smoothstep(0.9, 0.2, v.data.x);
            float cloud = noise(p * 6.0);
            vPoints = recipe(POINTS);
            vMuzzle = recipe(MUZZLE);
            vPattern = recipe(PATTERN);
            vMarks = recipe(MARKS);
            vSockAndShine = vec2(sockHeight(v.rest), recipe(HIND).z);

            vec3 coat = recipe(BODY) * (0.97 + 0.08 * cloud);
            coat *= mix(vec3(1.0), mix(vec3(0.83, 0.79, 0.78), vec3(0.93), coat.b * coat.b), v.color.b);
            coat = mix(coat, recipe(UNDERSIDE), max(v.color.g * mix(1.0, recipe(FORE).z, onHead), onHead * 0.7 * step(0.9, vPattern.x)));
            vCoat = mix(coat, vPoints, smoothstep(0.76, 0.44, p.y + 0.1 * (cloud - 0.5) - 0.06 * step(p.z, 0.0)));

            float dappled = smoothstep(0.6, 1.0, p.y) * smoothstep(1.15, 0.7, p.z) * (1.0 - v.color.g) * (0.35 + 0.9 * cloud);
            float roundTheBody = p.y + 0.9 * (0.26 - abs(p.x)) * smoothstep(1.3, 1.55, p.y) * smoothstep(0.5, 0.2, p.z);
            vPatch = vec3(patchDepth(p, vPattern.y), dappled, roundTheBody);
        }
        """;

    /// <summary>
    /// paint chooses by vData.w: coat below 0.5, hoof below 1.5, eye below 2.5; beyond that the
    /// surface stays as it came. In paintCoat later layers cover earlier ones: dapples, the line
    /// along the back, the muzzle, then white. The white marks are joined by max, so overlaps don't
    /// add up. inside turns a signed depth into cover, 0.5 right at the edge: seen from close by, a
    /// sock of 0.27 is full at a height of 0.2 and absent at 0.35. ragged stays within 0.9 either
    /// way, so it shifts that edge by at most 0.0225.
    /// </summary>
    private const string CoatPaint = Pixels + """
        uniform sampler2D _MaskTex;
        in vec3 vCoat, vStandard;
        in vec3 vPatch;
        flat in vec3 vPoints, vMuzzle, vPattern, vMarks;
        flat in vec2 vSockAndShine;
        const vec3 WHITE = vec3(0.96, 0.945, 0.91);

        // The distance to the nearest of some scattered points, and a random number that belongs to that point.
        vec2 cells(vec2 p)
        {
            vec2 corner = floor(p - 0.5);
            vec4 ids = dot(corner, vec2(7.0, 157.0)) + vec4(0.0, 7.0, 157.0, 164.0);
            vec4 luck = hash(ids);
            vec4 x = corner.x + vec4(0.0, 1.0, 0.0, 1.0) + 0.2 + 0.6 * luck - p.x;
            vec4 y = corner.y + vec4(0.0, 0.0, 1.0, 1.0) + 0.2 + 0.6 * fract(luck * 17.0) - p.y;
            vec4 far = x * x + y * y;
            float nearest = min(min(far.x, far.y), min(far.z, far.w));
            return vec2(sqrt(nearest), dot(step(far, vec4(nearest)), fract(luck * 71.0)));
        }

        float inside(float depth, float soft) { return smoothstep(-soft, soft, depth); }

        void paintEye(inout Surface s)
        {
            vec2 p = vData.xy;
            float iris = length(p * vec2(0.92, 1.0));
            vec3 color = mix(vec3(0.11, 0.065, 0.045), vec3(0.33, 0.18, 0.09), smoothstep(0.05, -0.5, p.y));
            color = mix(color, vec3(0.09, 0.06, 0.05), smoothstep(0.52, 0.7, iris));
            color = mix(color, vec3(0.035, 0.03, 0.04), smoothstep(0.42, 0.28, length(p * vec2(0.8, 1.1))));

            // The glint keeps to the viewer, so that the eye is alive from every side and in the shade.
            vec3 toEye = normalize(uEye - vPosition);
            vec3 aside = normalize(cross(toEye, vec3(0.0, 1.0, 0.0)));
            float glint = smoothstep(0.135, 0.1, distance(s.normal, normalize(toEye + vec3(0.0, 0.16, 0.0) - 0.07 * aside)));
            glint += 0.14 * smoothstep(0.08, 0.04, distance(s.normal, normalize(toEye - vec3(0.0, 0.2, 0.0) + 0.22 * aside)));
            s.albedo = toLinear(color);
            s.emission += vec3(0.9) * glint + s.albedo * 0.25 + vec3(0.012, 0.02, 0.035) * smoothstep(0.0, 0.5, s.normal.y);
        }

        void paintHoof(inout Surface s)
        {
            vec3 horn = vSockAndShine.x > 0.0 ? vec3(0.82, 0.72, 0.56) : mix(vec3(0.3, 0.27, 0.26), vPoints, 0.18);
            float grain = noise(vec3(vData.x * 46.0, vData.z * 20.0, 0.0));
            s.albedo = toLinear(horn * (0.86 + 0.16 * grain + 1.8 * vData.z));
            s.gloss = 0.2;
        }

        float faceWhite(float ragged)
        {
            float down = vData.y;
            float star = vMarks.x * 0.042 - vData.x - 0.55 * abs(down - 0.185);
            float blaze = vMarks.y * (0.028 + 0.012 * smoothstep(0.36, 0.52, down)) - vData.x - max(0.19 - down, 0.0) - 0.7 * max(down - 0.56, 0.0);
            return max(vMarks.x > 0.0 ? star : -1.0, vMarks.y > 0.0 ? blaze : -1.0) + 0.003 * ragged;
        }

        void paintCoat(inout Surface s, float pixel)
        {
            vec3 p = vStandard;

            // The hair lies back and down along the body, and straight down the legs.
            vec3 combed = p.y < 0.85 ? vRest.xzy : vec3(vRest.x, vRest.y - 0.45 * vRest.z, vRest.z);
            float fur = (noise(combed * vec3(330.0, 330.0, 48.0)) - 0.5) * smoothstep(0.0045, 0.001, pixel);
            float tuft = noise(combed * vec3(52.0, 52.0, 24.0)) - 0.5;
            float ragged = tuft + 0.8 * fur;

            vec3 color = vCoat;
            vec2 cell = cells(mat2(0.87, 0.5, -0.5, 0.87) * vec2(p.z, vPatch.z) * mix(17.0, 12.5, vPattern.z) + 0.25 * tuft * (1.0 - vPattern.z));
            float dapple = smoothstep(0.72, 0.14, cell.x + 0.2 * cell.y) - 0.5;
            color *= 1.0 + vPattern.x * vPatch.y * dapple * 0.27;
            color = mix(color, vPoints * 0.75, vMarks.z * smoothstep(0.85, 0.98, vColor.b) * inside(0.016 - abs(p.x) + 0.008 * ragged, 0.007));
            color = mix(color, vMuzzle, smoothstep(0.0, 0.85, vColor.r + 0.1 * ragged * vColor.r));
            color *= 1.0 - 0.6 * smoothstep(0.8, 1.0, vColor.r);

            float blanket = vPattern.z * 0.62 - length((p.yz - vec2(1.42, -0.45)) * vec2(1.15, 0.85)) + 0.1 * ragged + 0.07 * (cell.x - 0.4);
            float spot = inside(0.42 * cell.y - 0.06 - cell.x, 0.04);
            float white = inside(vPatch.x + 0.03 * ragged + 0.09 * (noise(p * 15.0) - 0.5), 0.003 + pixel);
            white = max(white, step(0.01, vPattern.z) * inside(blanket, 0.05) * (1.0 - spot));
            white = max(white, inside(vSockAndShine.x - p.y + 0.025 * ragged, 0.003 + pixel));
            white = max(white, inside(faceWhite(ragged), 0.0007 + 0.5 * pixel));
            color = mix(color, mix(WHITE, vec3(0.9, 0.7, 0.66), smoothstep(0.3, 0.8, vColor.r)), white);

            float shine = vSockAndShine.y;
            color *= 1.0 + (0.075 * fur + mix(0.085, 0.014, shine) * tuft) * (1.3 - color.g);
            color = mix(color, vec3(0.66, 0.3, 0.32), clamp(-vData.w, 0.0, 1.0));

            float brushed = texture(_MaskTex, vUv).r;
            s.albedo = toLinear(color) * (1.0 + 0.3 * brushed);
            s.albedo += (s.albedo * 0.22 + vec3(0.022, 0.025, 0.034)) * (1.0 - color.g) * (shine + brushed) * skyShine(s.normal) * (1.0 + fur);
            s.sheen = (0.25 + 0.6 * shine + 0.7 * brushed) * (1.0 + 0.6 * fur + 0.2 * tuft) * (1.0 - 0.6 * white);
            s.gloss = (0.035 * shine + 0.1 * brushed) * (1.0 + fur);
        }

        void paint(inout Surface s)
        {
            float pixel = pixelSize();
            if (vData.w < 0.5)
                paintCoat(s, pixel);
            else if (vData.w < 1.5)
                paintHoof(s);
            else if (vData.w < 2.5)
                paintEye(s);
        }

        """;

    /// <summary>
    /// Where data.z is 1, the points colour replaces the others entirely at a data.w of 0 and by 80
    /// percent at 1. A sock from 0.01 up whitens such hair whatever its height. Patches whiten hair
    /// only from the middle of the horse forward, and a share of 0 gives a depth of -1, hence no
    /// white.
    /// </summary>
    private const string HairVertex = Recipe + """
        void vertex(inout Vertex v)
        {
            vec3 p = standard(v.rest);
            vec3 color = mix(recipe(HAIR), recipe(HAIR_TIPS), smoothstep(0.25, 1.0, v.data.w) * (0.5 + 0.5 * v.data.x));
            color = mix(color, recipe(STREAK), v.data.y * step(0.05, distance(recipe(STREAK), recipe(HAIR))));
            color = mix(color, recipe(POINTS), v.data.z * (1.0 - 0.2 * v.data.w * v.data.w));

            float white = max(v.data.z * step(0.01, sockHeight(v.rest)), step(0.0, p.z) * smoothstep(-0.04, 0.04, patchDepth(p, recipe(PATTERN).y)));
            v.color.rgb = mix(color, vec3(0.96, 0.94, 0.89), white);
        }
        """;

    /// <summary>
    /// The noise runs 110 units across a lock but only 1.6 along it, which draws it out into hairs,
    /// and vData.x moves each lock to another slice of it. The coarse term reaches 0.3 either way
    /// and is gone at a pixel size of 0.012; the fine one reaches 0.275 and is gone at 0.003.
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

            vec3 p = vec3(vUv.x * 110.0, vData.w * 1.6, vData.x * 90.0);
            float fine = (noise(p * vec3(3.4, 2.0, 1.0)) - 0.5) * smoothstep(0.003, 0.001, pixel);
            return 0.6 * (noise(p) - 0.5) * smoothstep(0.012, 0.004, pixel) + 0.55 * fine;
        }

        """;

    /// <summary>
    /// As strand stays within 0.575 either way, the sheen's first factor can't fall below 0.175,
    /// nor the gloss below 0.005. The shade weighs blue more than red, so dark strands turn warmer
    /// and bright ones cooler.
    /// </summary>
    private const string HairPaint = Strands + """
        void paint(inout Surface s)
        {
            float strand = strands();
            vec3 shade = vec3(0.8, 1.0, 1.25) * (0.42 * strand + 0.1 * (vData.x - 0.5)) * (1.0 - 0.5 * vColor.g);
            s.albedo = toLinear(vColor.rgb * (1.0 + shade) * mix(0.9, 0.98, smoothstep(0.0, 0.5, vData.w)));
            s.albedo += (s.albedo * 0.3 + vec3(0.018, 0.018, 0.023)) * (1.0 - vColor.g) * skyShine(s.normal) * (0.8 + 2.0 * strand) * (1.0 - vData.z);
            s.sheen = (0.75 + strand) * (1.0 - 0.5 * vColor.g) * (1.0 - 0.6 * vData.z);
            s.gloss = 0.04 + 0.06 * strand;

            // Pale hair lets the light through, and so is never as dull in the shade as skin.
            s.emission += s.albedo * vec3(0.06, 0.04, 0.02);
        }

        """;

    /// <summary>
    /// The factor on the noise swings between 0.8 and 1, and glitter starts at 0.9. A spot with a
    /// noise of 0.95 therefore sparkles at the top of the swing and goes out at the bottom, where
    /// it is 0.76.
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

    public static Shader Coat { get; } = new("Coat") { Vertex = CoatVertex, Surface = CoatPaint + Whole };
    /// <summary>
    /// Shares its vertex stage with Coat, so both place the markings alike, and a dissolving layer
    /// matches the whole one below it.
    /// </summary>
    public static Shader DissolvingCoat { get; } = new("Dissolving coat") { Vertex = CoatVertex, Surface = CoatPaint + Dissolve };
    public static Shader Hair { get; } = new("Hair") { Vertex = HairVertex, Surface = HairPaint + Whole };
    public static Shader DissolvingHair { get; } = new("Dissolving hair") { Vertex = HairVertex, Surface = HairPaint + Dissolve };
    /// <summary>
    /// Sets no vertex stage of its own and reads no recipe: its colours come from the three
    /// uniforms alone.
    /// </summary>
    public static Shader MagicHair { get; } = new("Magic hair") { Surface = MagicSurface };
}
