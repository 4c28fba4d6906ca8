/*
 * Makes additive, unlit geometry for light hanging in the air. Through builds flat shafts and
 * drifting motes for a window, Halo builds a lantern's glow, and Model wraps any such recipe in
 * the shared Air material. One shader serves all of it and tells them apart by vertex data: glows
 * carry a spread that it unfolds towards the viewer, while shafts have none and fade by their
 * normal instead.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>Light in the air: shafts from windows, the dust that drifts in them, and the haloes of lanterns.</summary>
internal static class Sunbeams
{
    // A vertex with a spread is a corner of a round glow that faces the viewer, and one that also sways is a mote.
    private static readonly Material Air = new(new Shader("Sunbeams")
    {
        Lit = false,
        Vertex = """
            void vertex(inout Vertex v)
            {
                vec3 phase = uTime * vec3(0.21, 0.13, 0.17) + v.rest.yzx * 37.0;
                v.position += v.data.w * sin(phase);
                vec3 away = normalize(v.position - uEye);
                vec3 right = normalize(vec3(away.z, 0.0, -away.x));
                v.position += right * v.uv.x + cross(away, right) * v.uv.y;

                // Shafts fade when far or seen edge on, or those along the aisle would add up to a glare.
                float range = distance(v.position, uEye);
                v.color.rgb *= smoothstep(1.0, 3.0, range) * (1.0 - smoothstep(8.0, 15.0, range));
                v.color.rgb *= v.uv.x == 0.0 ? smoothstep(0.1, 0.6, abs(dot(v.normal, away))) : 1.0;
                v.color.rgb *= 0.85 + 0.15 * sin(phase.x * 4.0);
                v.uv = sign(v.uv);
            }
            """,
        Surface = """
            void surface(inout Surface s)
            {
                float nearness = max(1.0 - length(vUv), 0.0);
                s.alpha = nearness * nearness;
            }
            """,
    })
    { Blend = Blend.Additive, TwoSided = true };

    public static Model Model(Func<Shape> recipe) => new("Sunbeams", recipe, Air) { CastsShadows = false };

    /// <summary>Rays that fall a way through an opening in x and y, and fade towards their ends and edges.</summary>
    public static Shape Through(ThemePalette palette, Rect opening, Vector3 fall, int seed)
    {
        const int Rays = 3;
        var dice = new Dice(seed);
        var rays = Shape.Many(Rays, i =>
        {
            // The rays start at a sixth, a half and five sixths of the width, a little above the
            // middle of the opening.
            var source = Source((i + 0.5f) / Rays, dice.Range(0.6f, 0.7f));
            var across = new Vector3(0.13f, 0.08f * MathF.Sign(fall.X), 0) * opening.Width;
            // Brightness at each station along the fall. Only the middle column gets it; the outer
            // ones and both ends are black, which adds nothing under additive blending, so the ray
            // has soft borders.
            float[] strengths = [0, 0.2f, 0.24f, 0];
            float[] stations = [0, 0.2f, 0.55f, 1.25f];
            var builder = new ShapeBuilder();
            // Columns 0 to 2 become offsets of -1, 0 and 1 times across. The normal has to be
            // square to the ray's surface, as the shader uses it to fade a shaft seen edge on.
            builder.Grid(3, stations.Length, closed: false, (column, row) =>
                new(source + fall * stations[row] + across * (column - 1), Vector3.Cross(fall, across).Normalized)
                {
                    Color = palette.Daylight.Shaded(column == 1 ? strengths[row] : 0),
                });
            return builder.ToShape();
        });
        // Motes start anywhere in the opening and are carried 0.1 to 0.9 of the way down the fall,
        // so they stay about the rays.
        return rays + Shape.Many(26, _ =>
            Glow(Source(dice.Next(), dice.Next()) + fall * dice.Range(0.1f, 0.9f), dice.Range(0.012f, 0.024f), palette.Daylight)
                .Swaying(_ => 0.22f));

        Vector3 Source(float u, float v) => new(opening.Min + opening.Size * new Vector2(u, v), 0);
    }

    /// <summary>
    /// Does not sway, so it stays on its flame.
    /// </summary>
    public static Shape Halo(ThemePalette palette, Vector3 flame) => Glow(flame, 0.6f, palette.Lamplight.Shaded(0.6f));

    /// <summary>
    /// The square's corners move into Spread and all four positions collapse to the centre. The
    /// tuple matters: it reads the old position before either field is overwritten.
    /// </summary>
    private static Shape Glow(Vector3 centre, float radius, Color color) =>
        Shapes.Flat([new(-radius, -radius), new(radius, -radius), new(radius, radius), new(-radius, radius)]).Painted(color)
            .Edited((ref vertex) => (vertex.Spread, vertex.Position) = (vertex.Position.XY, centre));
}
