/*
 * Makes the floor's mesh and materials and paints the grain they share. NewFinish sets only where
 * the map and the sand lie; GroundFinish adds the map and the tones, by uniform names built from
 * TonedLayers, so that list and the shader must change together. When drawn, the map's red, broken
 * up by the grain, decides between grass and bare ground.
 */
using Hoofwick.Art.Modelling;
using SkiaSharp;

namespace Hoofwick.Art.World;

/// <summary>
/// The valley floor: one flat disc, coloured from a look's <see cref="GroundMap"/>, the tones of its grass, earth and sand, and a
/// tile of fine grain.
/// </summary>
internal static class Ground
{
    /// <summary>
    /// The shader repeats the tile every 1 / 0.19, about 5.3 m. Dabs are measured in pixels, so a
    /// larger size shrinks them on the ground.
    /// </summary>
    private const int GrainSize = 512;

    /// <summary>
    /// With the grain at its middle value, a red up to 0.36 is all grass, from 0.62 all bare, and
    /// 0.49 an even mix. The sand's half sizes of 14 and 7.5 give the oval straights that reach 6.5
    /// either side of the middle, and the worn track runs at 5.8.
    /// </summary>
    private static readonly Shader Shader = new("Ground")
    {
        Surface = """
            uniform sampler2D uMap;
            uniform vec3 uPlacement, uDarkGrass, uLightGrass, uGrassShade, uDarkEarth, uLightEarth, uEarthShade;
            uniform vec3 uDarkSand, uLightSand, uSandShade;
            uniform vec4 uSandArea;

            // Ovals that follow the rail, fading before they are fine enough to shimmer, and the track that hooves have worn.
            float raking(float wear)
            {
                vec2 fromMiddle = vRest.xz - uSandArea.xy;
                float oval = length(vec2(max(abs(fromMiddle.x) - uSandArea.z + uSandArea.w, 0.0), fromMiddle.y));
                float lines = (abs(fract(oval * 5.0) - 0.5) - 0.25) * max(1.0 - fwidth(oval) * 10.0, 0.0);
                return lines * wear - 0.45 * smoothstep(0.8, 0.2, abs(oval - uSandArea.w + 1.7));
            }

            void surface(inout Surface s)
            {
                vec3 map = textureLod(uMap, (vRest.xz - uPlacement.xy) * uPlacement.z, 0.0).rgb;
                vec3 grain = texture(_MainTex, vRest.xz * 0.19, -1.0).rgb - 0.5;
                vec3 grass = mix(uDarkGrass, uLightGrass, map.g + grain.r * 1.0) * mix(vec3(1.0), uGrassShade, map.b);
                bool isSand = all(lessThan(abs(vRest.xz - uSandArea.xy), uSandArea.zw));
                float dryness = map.g * 0.8 + map.r * 0.5 - 0.35 + grain.g * 1.7;
                float raked = dryness + raking(0.45 + grain.b * 3.0);
                vec3 bare = isSand
                    ? mix(uDarkSand, uLightSand, raked) * mix(vec3(1.0), uSandShade, map.b)
                    : mix(uDarkEarth, uLightEarth, dryness) * mix(vec3(1.0), uEarthShade, map.b);
                s.albedo = toLinear(mix(grass, bare, smoothstep(0.36, 0.62, map.r + (grain.b + grain.r) * 0.6)));
            }
            """,
    };

    /// <summary>Blades in red, grit in green and blotches in blue, each about the middle value.</summary>
    private static readonly Texture Grain = new(GrainSize, GrainSize, () => new Picture(GrainSize, GrainSize).Paint(PaintGrain))
    {
        Repeats = true,
        Mipmaps = true,
    };

    /// <summary>What the shader calls the layers of <see cref="PaddockGround.LayerNames"/> whose masks are strips of tones.</summary>
    public static IReadOnlyList<string> TonedLayers { get; } = ["Grass", "Earth", "Sand"];

    /// <summary>A material of the floor's own, to be given its layers.</summary>
    public static Material NewFinish()
    {
        var sand = PaddockLayout.TrainingGround;
        return new Material(Shader) { MainTexture = Grain }
            .Set("uPlacement", GroundMap.Placement).Set("uSandArea", new Vector4(sand.Center, sand.Width / 2, sand.Height / 2));
    }

    /// <summary>
    /// GroundFinish.Dress knows the floor by this name; under another it would get the grass's
    /// material.
    /// </summary>
    public static Model Model(Material finish) => new("Ground", Disc, finish) { CastsShadows = false };

    /// <summary>
    /// Land.HeightAt is 0 up to this radius, so the hills meet the rim at the disc's height.
    /// </summary>
    private static Shape Disc() => Shapes.Lathe(Land.Spokes, new(Land.FloorRadius, 0), new(0, 0)).At(Land.Centre.AtHeight(0));

    private static void PaintGrain(SKCanvas canvas)
    {
        // One run of dice serves all the dabs, so changing a count or their order moves the later
        // ones.
        var dice = new Dice(1);
        canvas.Clear(new Color(0.5f, 0.5f, 0.5f));
        Dab(260, Vector3.UnitZ, 0.1f, length: 14, width: 26);
        Dab(900, new(0.6f, 0.5f, 0), 0.07f, length: 10, width: 15);
        Dab(5200, Vector3.UnitX, 0.17f, length: 3, width: 3.4f);
        Dab(1300, Vector3.UnitY, 0.17f, length: 1, width: 2.6f);
        Dab(70, Vector3.UnitY, 0.26f, length: 2, width: 5);

        void Dab(int count, Vector3 channels, float strength, float length, float width)
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
            for (var i = 0; i < count; i++)
            {
                var amount = channels * strength * dice.Range(0.5f, 1);
                paint.Color = new Color(amount.X, amount.Y, amount.Z);
                // Turns about keep the mean near the 0.5 that the shader takes off: an amount of
                // 0.1 makes 0.5 into 0.6 or 0.4.
                paint.BlendMode = i % 2 == 0 ? SKBlendMode.Plus : SKBlendMode.Difference;
                var from = new Vector2(dice.Next(), dice.Next()) * GrainSize;
                // A quarter turn only steps forward, so a dab leaves by the far edges alone and
                // the loops need only shift back. From 500 to 510 at width 26, it is drawn at 513
                // to 523 and again at 1 to 11.
                var to = from + Outlines.Direction(dice.Range(0, 90)) * length;

                // A dab that runs off one edge comes back in at the other.
                for (var x = 0; x <= to.X + width; x += GrainSize)
                {
                    for (var y = 0; y <= to.Y + width; y += GrainSize)
                        canvas.DrawLine(from.X + width / 2 - x, from.Y + width / 2 - y, to.X + width / 2 - x,
                            to.Y + width / 2 - y, paint);
                }
            }
        }
    }
}
