/*
 * Makes leather and cloth materials, each kind sharing one shader and differing in its colours and
 * pattern. The shaders read what TackBench stores in a vertex: the part, the distance from the
 * edge and the distance along it, and for cloth the place on the back as well. Static members are
 * set in the order they are written, so both shaders must stay above BrownLeather and BlueQuilt,
 * which are built from them.
 */
namespace Hoofwick.Art.Horses;

/// <summary>Materials for saddles, bridles and blankets. Any of them suits any style.</summary>
public static class TackMaterials
{
    /// <summary>
    /// Put in front of both shaders, so neither may declare _Trim again. The line function gives 1
    /// within half of halfWidth and fades to 0 at one and a half times it.
    /// </summary>
    private const string Common = """
        uniform vec3 _Trim;

        float line(float offset, float halfWidth) { return smoothstep(halfWidth * 1.5, halfWidth * 0.5, abs(offset)); }

        """;

    /// <summary>
    /// The part is 0, 1 or 2 in TackPart's order, hence the limits at 0.5 and 1.5. Stitches lie
    /// 0.013 from an edge. Straps store at least 0.018 and bars 0.1, so they get none.
    /// </summary>
    private static readonly Shader LeatherShader = new("Leather")
    {
        Surface = Common + """
            uniform vec3 _Metal;

            void surface(inout Surface s)
            {
                if (vData.x > 1.5)
                {
                    s.albedo = toLinear(_Metal) * (0.75 + 0.35 * sin(s.normal.y * 5.0));
                    s.gloss = 0.9;
                    return;
                }

                vec3 hide = vData.x > 0.5 ? toLinear(_Trim) : s.albedo;
                float stitch = line(vData.y - 0.013, 0.0016) * smoothstep(0.15, 0.3, abs(fract(vData.z * 70.0) - 0.5) * 2.0);
                float burnish = mix(0.62, 1.0, smoothstep(0.0, 0.03, vData.y));
                s.albedo = mix(hide * burnish, hide * 0.8 + vec3(0.3, 0.24, 0.15), stitch * 0.7);
            }
            """,
    };

    /// <summary>
    /// The numbers of _Pattern follow the order of ClothPattern, and any value past 2 is drawn as
    /// dots, so a new pattern needs its own branch. The binding is mixed in last, to cover the
    /// pattern along the edge.
    /// </summary>
    private static readonly Shader ClothShader = new("Cloth")
    {
        Surface = Common + """
            uniform int _Pattern;

            void surface(inout Surface s)
            {
                vec3 trim = toLinear(_Trim);
                vec2 diamond = abs(fract(vec2(vUv.x + vUv.y, vUv.x - vUv.y) * 11.0) - 0.5);
                if (_Pattern == 0)
                    s.albedo *= 0.68 + 0.38 * sqrt(2.0 * min(diamond.x, diamond.y));
                else if (_Pattern == 1)
                {
                    float band = abs(fract(vUv.x * 4.4 + abs(fract(vUv.y * 9.0) - 0.5) * 0.42) - 0.5);
                    s.albedo = mix(s.albedo * (1.0 - 0.72 * line(band - 0.16, 0.05)), trim,
                        max(line(band, 0.09), line(band - 0.3, 0.02)));
                }
                else if (_Pattern == 2)
                {
                    vec2 check = abs(fract(vUv * 6.0) - 0.5);
                    s.albedo *= 1.1 - 0.3 * dot(smoothstep(0.23, 0.21, check), vec2(1.0));
                    s.albedo = mix(s.albedo, trim, 0.6 * max(line(check.x - 0.5, 0.03), line(check.y - 0.5, 0.03)));
                }
                else
                    s.albedo = mix(s.albedo, trim, smoothstep(0.2, 0.17, length(diamond)));

                s.albedo = mix(s.albedo, trim, max(smoothstep(0.019, 0.016, vData.y), line(vData.y - 0.027, 0.0025)));
            }
            """,
    };

    /// <summary>What a saddle and the bridle are made of until they are given something else.</summary>
    public static Material BrownLeather { get; } = Leather(Color.Hex(0x6E4026), Color.Hex(0x4A2B1C), Color.Hex(0xD5D8DC));

    /// <summary>What a blanket is made of until it is given something else.</summary>
    public static Material BlueQuilt { get; } = Cloth(Color.Hex(0x3F6FB5), Color.Hex(0xF6EEDD), ClothPattern.Quilted);

    /// <param name="trim">The colour of a saddle's seat, knee rolls and straps.</param>
    public static Material Leather(Color hide, Color trim, Color metal) =>
        new Material(LeatherShader) { Color = hide, Gloss = 0.12f, Sheen = 0.5f }.Set("_Trim", trim).Set("_Metal", metal);

    /// <param name="trim">The colour of the binding and the pattern.</param>
    public static Material Cloth(Color cloth, Color trim, ClothPattern pattern) =>
        new Material(ClothShader) { Color = cloth, Sheen = 0.2f }.Set("_Trim", trim).Set("_Pattern", (int)pattern);
}
