/*
 * Builds a single mesh of many butterflies and leaves their flight to the vertex shader. Swarm
 * shrinks each pair of wings to a point at its home and keeps the wings' outline in the uv, from
 * which the shader unfolds them. It takes its phase from the home, so a butterfly's vertices move
 * as one.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>Butterflies over the meadow: one mesh, flown entirely by its shader.</summary>
internal static class Butterflies
{
    private const float Spacing = 6.5f;
    private const float Range = 3.5f;

    // Each vertex lies at its butterfly's home; its uv is its place on the wings.
    private static readonly Material Flight = new(new Shader("Butterflies")
    {
        Vertex = """
            void vertex(inout Vertex v)
            {
                float t = uTime * 0.45 + v.rest.x * 7.0 + v.rest.z * 3.0;
                vec2 wander = vec2(sin(t) + 0.4 * sin(t * 2.3), cos(t) + 0.4 * cos(t * 1.7)) * 1.6;
                vec2 ahead = normalize(vec2(cos(t) + 0.92 * cos(t * 2.3), -sin(t) - 0.68 * sin(t * 1.7)) + 0.001);
                float flap = 0.55 + 0.75 * sin(t * 42.0);
                v.position.xz += wander + ahead * v.uv.y + vec2(ahead.y, -ahead.x) * v.uv.x * cos(flap);
                v.position.y += 0.25 * sin(t * 3.1) + 0.04 * sin(t * 17.0) + abs(v.uv.x) * sin(flap) + v.uv.y * 0.4;
            }
            """,
    })
    { TwoSided = true };

    public static Model Model(ThemePalette palette) => new("Butterflies", () => Swarm(palette), Flight) { CastsShadows = false };

    private static Shape Swarm(ThemePalette palette)
    {
        var dice = new Dice(3);
        // Shifted by its own radius, the lobe touches x = 0, the hinge about which the turns below
        // and the shader's flapping work.
        var lobe = Shapes.Flat(Outlines.Circle(0.036f, 7)).Scaled(1, 0.72f, 1).At(0.036f, 0, 0);
        var wings = (lobe.Turned(0, 0, 32) + lobe.Scaled(0.75f).Turned(0, 0, -42)).MirroredX();
        var area = new Rect(PaddockLayout.Meadow.Min - new Vector2(Range), PaddockLayout.Meadow.Max + new Vector2(0, Range));
        // The right side is read in full before anything is assigned, so Spread gets the place on
        // the wings before Position is overwritten with the home.
        return Shape.Join(Scatter.Over(area, Spacing, dice)
            .Select(home => wings.Painted(dice.Pick(palette.Flowers)).Edited((ref vertex) =>
            (vertex.Spread, vertex.Position, vertex.Normal) = (vertex.Position.XY, home + Vector3.Up * 0.75f, Vector3.Up))));
    }
}
