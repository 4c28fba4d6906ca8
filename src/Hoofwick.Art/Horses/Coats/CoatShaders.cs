/*
 * Holds the GLSL that colours the body, in a vertex stage and a pixel stage joined to shared
 * pieces of HorseGlsl. The vertex stage looks up the recipe's colours and amounts, mixes the base
 * coat from the baked masks and hands both on; the pixel stage adds markings, hair and shine. Its
 * paint function picks a painter by the fourth number of the data, with limits half way between
 * the values of SkinKind: up to 0.5 is coat, then hoof, then eye, and anything higher keeps the
 * surface it was given. The outputs of one stage and the inputs of the other must match in name,
 * type and flatness.
 */
using static Hoofwick.Art.Horses.HorseGlsl;

namespace Hoofwick.Art.Horses;

/// <summary>
/// Paints a <see cref="CoatRecipe"/> onto what <see cref="HorseBody"/> bakes. Whatever changes slowly over the body is worked out
/// for each vertex, and only the markings for each pixel.
/// </summary>
internal static class CoatShaders
{
    /// <summary>
    /// Later layers cover earlier ones: body colour, top line, pale underside, then the points,
    /// which therefore win on the lower legs. Hind legs count as 0.06 lower, so at a middling cloud
    /// the points are full below 0.44 in front and below 0.50 behind. Dapples of 0.9 or more also
    /// pale the face. Sock height is flat, so it is not blended across a triangle. The third number
    /// of vPatch adds up to 0.9 * 0.26 = 0.234 at the middle of the back, where height alone hardly
    /// changes and would stretch the dapples.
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
            float pale = v.color.g * mix(1.0, recipe(FORE).z, onHead);
            float greyedFace = onHead * 0.7 * step(0.9, vPattern.x);
            coat = mix(coat, recipe(UNDERSIDE), max(pale, greyedFace));
            vCoat = mix(coat, vPoints, smoothstep(0.76, 0.44, p.y + 0.1 * (cloud - 0.5) - 0.06 * step(p.z, 0.0)));

            float dappled = smoothstep(0.6, 1.0, p.y) * smoothstep(1.15, 0.7, p.z) * (1.0 - v.color.g) * (0.35 + 0.9 * cloud);
            float roundTheBody = p.y + 0.9 * (0.26 - abs(p.x)) * smoothstep(1.3, 1.55, p.y) * smoothstep(0.5, 0.2, p.z);

            // How deep within a white patch, how dappled, and the height measured round the barrel.
            vPatch = vec3(patchDepth(p, vPattern.y) + 0.09 * (noise(p * 13.0) - 0.5), dappled, roundTheBody);
        }
        """;

    /// <summary>
    /// In paintCoat the order matters: dapples, stripe and dark skin come first, white covers them,
    /// and hair shading and the mouth's pink follow. The white is the strongest of patches,
    /// blanket, socks and face, and turns pink over bare skin. Amounts of zero need their own
    /// switches, the step for the blanket and the -1 in faceWhite, because the ragged noise could
    /// otherwise open a marking that is not there. Edges soften with the pixel's size, and fur
    /// fades out by 0.004. The ids in cells step by 7 and 157 like the corner's, so neighbouring
    /// pixels agree on each point.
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
            float grain = noise(vData.xz * vec2(46.0, 20.0));
            s.albedo = toLinear(horn * (0.86 + 0.16 * grain + 1.8 * vData.z));
            s.gloss = 0.2;
        }

        float faceWhite(float ragged)
        {
            float down = vData.y;
            float star = vMarks.x * 0.042 - vData.x - 0.55 * abs(down - 0.185);
            float blaze = vMarks.y * (0.028 + 0.012 * smoothstep(0.36, 0.52, down)) - vData.x - max(0.19 - down, 0.0)
                - 0.7 * max(down - 0.56, 0.0);
            return max(vMarks.x > 0.0 ? star : -1.0, vMarks.y > 0.0 ? blaze : -1.0) + 0.003 * ragged;
        }

        void paintCoat(inout Surface s, float pixel)
        {
            vec3 p = vStandard;

            // The hair lies back and down along the body, down the face, and straight down the legs.
            vec2 lie = p.y < 0.85 ? vec2(1.0, 0.0) : vData.x < 0.5 ? vec2(-0.74, 0.67) : vec2(0.41, 0.91);
            vec3 combed = vec3(vRest.x, dot(vRest.yz, vec2(lie.y, -lie.x)), dot(vRest.yz, lie));
            float fur = (noise(combed * vec3(330.0, 330.0, 55.0)) - 0.5) * smoothstep(0.004, 0.001, pixel);
            float tuft = noise(combed * vec3(52.0, 52.0, 24.0)) - 0.5;
            float ragged = tuft + 0.8 * fur;

            vec3 color = vCoat;
            vec2 cell = cells(mat2(0.87, 0.5, -0.5, 0.87) * vec2(p.z, vPatch.z) * mix(17.0, 12.5, vPattern.z)
                + 0.25 * tuft * (1.0 - vPattern.z));
            float dapple = smoothstep(0.72, 0.14, cell.x + 0.2 * cell.y) - 0.5;
            color *= 1.0 + vPattern.x * vPatch.y * dapple * 0.27;
            color = mix(color, vPoints * 0.75,
                vMarks.z * smoothstep(0.85, 0.98, vColor.b) * inside(0.016 - abs(p.x) + 0.008 * ragged, 0.007));
            color = mix(color, vMuzzle, smoothstep(0.0, 0.85, vColor.r + 0.1 * ragged * vColor.r));
            color *= 1.0 - 0.6 * smoothstep(0.8, 1.0, vColor.r);

            float blanket =
                vPattern.z * 0.62 - length((p.yz - vec2(1.42, -0.45)) * vec2(1.15, 0.85)) + 0.1 * ragged + 0.07 * (cell.x - 0.4);
            float spot = inside(0.42 * cell.y - 0.06 - cell.x, 0.04);
            float white = inside(vPatch.x + 0.03 * ragged, 0.003 + pixel);
            white = max(white, step(0.01, vPattern.z) * inside(blanket, 0.05) * (1.0 - spot));
            white = max(white, inside(vSockAndShine.x - p.y + 0.025 * ragged, 0.003 + pixel));
            white = max(white, inside(faceWhite(ragged), 0.0007 + 0.5 * pixel));
            color = mix(color, mix(WHITE, vec3(0.9, 0.7, 0.66), smoothstep(0.3, 0.8, vColor.r)), white);

            float shine = vSockAndShine.y;
            color *= 1.0 + (0.075 * fur + mix(0.085, 0.014, shine) * tuft) * (1.3 - color.g);
            color = mix(color, vec3(0.66, 0.3, 0.32), clamp(-vData.w, 0.0, 1.0));

            float brushed = texture(_MaskTex, vUv).r;
            s.albedo = toLinear(color) * (1.0 + 0.3 * brushed);
            s.albedo += (s.albedo * 0.22 + vec3(0.022, 0.025, 0.034)) * (1.0 - color.g) * (shine + brushed) * skyShine(s.normal)
                * (1.0 + fur);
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
    /// The ending is appended after paint because GLSL needs a function declared before it is
    /// called. Both shaders are made once, when the class is first used, and then shared.
    /// </summary>
    public static Shader Plain { get; } = new("Coat") { Vertex = CoatVertex, Surface = CoatPaint + Whole };
    /// <summary>
    /// Shares both stages with Plain and differs only in its ending, so a change to the markings
    /// reaches both and a horse keeps its looks when it switches between them.
    /// </summary>
    public static Shader Dissolving { get; } = new("Dissolving coat") { Vertex = CoatVertex, Surface = CoatPaint + Dissolve };
}
