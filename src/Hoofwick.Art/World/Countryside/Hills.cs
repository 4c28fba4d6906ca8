/*
 * Builds the ground as eight wedge-shaped meshes that share one material and one painted picture.
 * Models paints the picture first, fields and then shadows, and wraps it in a material whose
 * shader looks it up by ground position. Slice supplies the geometry of a wedge from the height
 * and surface functions of Land. PaintFields draws what Patchwork and Land.Lane describe, so the
 * plots and the lane are colour on the hills and add no geometry.
 */
using Hoofwick.Art.Modelling;
using SkiaSharp;

namespace Hoofwick.Art.World;

/// <summary>The land from the valley floor to the horizon, with the <see cref="Patchwork"/> and the lane painted on it.</summary>
internal static class Hills
{
    private const int Rings = 22;
    private const int Slices = 8;
    /// <summary>
    /// The outermost plot corners lie up to 265 × 1.13, about 299, from Land.Centre, so wider rings
    /// in Patchwork need a larger radius here.
    /// </summary>
    private const float ChartRadius = 310;
    private const int Furrows = 9;

    private static readonly Shader Shader = new("Hills")
    {
        Surface = """
            uniform vec3 uPlacement;

            void surface(inout Surface s)
            {
                s.albedo = toLinear(textureLod(_MainTex, (vRest.xz - uPlacement.xy) * uPlacement.z, 0.0).rgb);
            }
            """,
    };

    public static IEnumerable<Model> Models(ThemePalette palette, IEnumerable<Shape> things)
    {
        var chart = new Chart(768, ChartRadius);
        // Src replaces what the canvas holds, so the fields must go on before the shadows, which
        // multiply into them.
        chart.Paint(0, SKBlendMode.Src, canvas => PaintFields(canvas, palette));
        chart.Paint(0.5f, SKBlendMode.Multiply, canvas => Chart.CastShadows(canvas, things, palette.Lighting.ToSun, palette.Shade));
        var material = new Material(Shader) { MainTexture = new(chart.Picture) }.Set("uPlacement", chart.Placement);
        // The Select is lazy: enumerating the result again makes new models, though they share
        // this material.
        return Enumerable.Range(0, Slices).Select(i => new Model($"Hills {i}", () => Slice(i), material) { CastsShadows = false });
    }

    private static Shape Slice(int number)
    {
        // Land.Spokes must divide evenly by Slices, or the remainder is left as an open wedge.
        const int Spokes = Land.Spokes / Slices;
        var builder = new ShapeBuilder();
        // The extra spoke repeats the next slice's first one, so neighbours meet without a gap.
        // Rings grow by a constant ratio, from FloorRadius at ring 0 to Radius at ring 22, which
        // keeps the finer mesh near the valley.
        builder.Grid(Spokes + 1, Rings + 1, closed: false, (spoke, ring) =>
        {
            var distance = Land.FloorRadius * MathF.Pow(Land.Radius / Land.FloorRadius, (float)ring / Rings);
            var place = Land.Centre + Outlines.Direction(360f * (number * Spokes + spoke) / Land.Spokes) * distance;

            // Slopes are lit as if they were steeper, or such gentle hills would look flat.
            return new(Land.SurfaceAt(place), new Vector3(Fall(Vector2.UnitX), 1, Fall(Vector2.UnitY)).Normalized);

            // The two samples lie 2 apart, so a slope of 0.1 gives 0.2 here, twice what a true
            // normal would use with 1 as its y.
            float Fall(Vector2 step) => Land.HeightAt(place - step) - Land.HeightAt(place + step);
        });
        return builder.ToShape();
    }

    private static void PaintFields(SKCanvas canvas, ThemePalette palette)
    {
        var dice = new Dice(12);
        canvas.Clear(palette.Grass.Middle);
        using var paint = new SKPaint();
        foreach (var plot in Patchwork.Plots)
        {
            var color = dice.Pick(palette.Fields);
            SKPoint[] corners = [.. plot.Select(corner => new SKPoint(corner.X, corner.Y))];
            using var field = SKVertices.CreateCopy(SKVertexMode.TriangleFan, corners, null);
            paint.Color = color;
            canvas.DrawVertices(field, SKBlendMode.Modulate, paint);
            // Starting at Furrows skips the loop and leaves the plot plain; starting at 0.5 draws
            // nine lines, from 0.5 / 9 to 8.5 / 9 of the way across.
            for (var furrow = dice.Odds(0.45f) ? 0.5f : Furrows; furrow < Furrows; furrow++)
            {
                var (from, to) = (Vector2.Lerp(plot[0], plot[1], furrow / Furrows),
                    Vector2.Lerp(plot[3], plot[2], furrow / Furrows));
                Chart.Stroke(canvas, [from.AtHeight(0), to.AtHeight(0)], 1.5f, color.Shaded(0.92f));
            }
        }

        // A second pass, so that no neighbour's fill covers half of a border. The lane comes last,
        // over both.
        foreach (var plot in Patchwork.Plots)
            Chart.Stroke(canvas, plot.Append(plot[0]).Select(corner => corner.AtHeight(0)), 2.4f, palette.Grass.At(0.3f));
        Chart.Stroke(canvas, Land.Lane, 2.6f, palette.Earth.Middle);
    }
}
