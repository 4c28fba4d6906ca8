using Hoofwick.Art.Modelling;
using SkiaSharp;

namespace Hoofwick.Art.World;

/// <summary>
/// What lies where on the valley floor: red is how bare it is, green how light the grass, and blue how shaded.
/// Painting the scenery's shadows here, once, keeps all of it out of the shadow pass.
/// </summary>
internal sealed class GroundMap
{
    private static readonly Color Bare = new(1, 0, 0);
    private static readonly Color Shaded = new(0, 0, 1);

    public GroundMap(IReadOnlyList<Shape> things, Vector3 toSun)
    {
        Chart.Wash(256, SKBlendMode.Src, place => new(0, Lightness(place), 0));
        Chart.Paint(0.33f, SKBlendMode.Plus, PaintBareGround);
        Chart.Paint(0.1f, SKBlendMode.Plus, canvas => Chart.CastShadows(canvas, things, toSun, Shaded));
        Chart.Paint(0.16f, SKBlendMode.Screen, canvas => PaintContact(canvas, things), opacity: 0.8f);
    }

    public const int Pixels = 1024;

    /// <summary>For a shader: where the chart lies, as <see cref="Chart.Placement"/>.</summary>
    public static Vector4 Placement => Chart.PlacementOf(Land.FloorRadius);

    public Chart Chart { get; } = new(Pixels, Land.FloorRadius);

    public bool IsGrassy(Vector3 place) =>
        Chart.At(place.XZ).R < 0.4f && Vector2.Distance(place.XZ, Land.Centre) < Land.FloorRadius;

    public float LightnessAt(Vector3 place) => Chart.At(place.XZ).G;

    public float ShadeAt(Vector3 place) => Chart.At(place.XZ).B;

    private static float Lightness(Vector2 place)
    {
        var variety = 1 - Maths.SmoothStep(Land.FloorRadius - 8, Land.FloorRadius - 1, Vector2.Distance(place, Land.Centre));
        return 0.5f + variety * (0.5f * Noise.Rough(place / 4.6f, seed: 2) + 0.14f * Noise.At(place / 0.8f));
    }

    private static void PaintBareGround(SKCanvas canvas)
    {
        var gate = PaddockLayout.Gate.Position;
        Patch(new(-6.4f, -14.2f, 21, 17.2f), 3.5f);
        Patch(PaddockLayout.TrainingGround, 0, margin: 0.3f);
        Patch(PaddockLayout.Farm.Spot.Footprint(10.8f, 7.6f), 1.2f);
        Patch(Pond.Centre.Footprint(2 * Pond.Radii.X, 2 * Pond.Radii.Y), 6, margin: 0.5f);
        Chart.Stroke(canvas, Land.Lane, 2.5f, Bare);
        Chart.Stroke(canvas, Land.Lane.Skip(9), 0.75f, Color.Black);
        Path(1.5f, new(-3, 0, -12), new(-5, 0, -17), new(-12, 0, -19.6f), new(-22, 0, -19.2f), new(-32, 0, -18.4f),
            new(-37, 0, -13));
        Path(2, new(-9, 0, -19), new(-10.5f, 0, -21.5f), new(-10.5f, 0, -25));
        Path(1.3f, new(-3, 0, 1), new(-5.5f, 0, 5.4f), new(-10, 0, 6.6f), new(-15.6f, 0, 5.6f));
        Path(1.2f, new(-7.4f, 0, 6), new(-7.4f, 0, 9));
        Path(1.2f, new(-2, 0, -13), new(-0.5f, 0, -19), new(2.6f, 0, -23.4f), Homestead.House.Position);

        // Where hooves have worn the meadow thin.
        Path(2.2f, gate + Vector3.Right, gate - Vector3.Right * 1.4f);
        Path(1, gate, new(-9.5f, 0, -5.4f), new(-11.5f, 0, -4.7f));
        Path(0.45f, new(-11, 0, -4.9f), new(-13.5f, 0, -4.1f), new(-16.5f, 0, -4.3f), new(-18.5f, 0, -3.2f));
        Path(1.5f, PaddockLayout.WaterTrough.Position - Vector3.Right * 0.5f, gate - Vector3.Right * 1.2f,
            PaddockLayout.HayTrough.Position - Vector3.Right * 0.5f);

        void Path(float width, params Vector3[] points) => Chart.Stroke(canvas, Curves.Through(6, points), width, Bare);

        void Patch(Rect area, float rounding, float margin = 0)
        {
            using var paint = new SKPaint { Color = Bare };
            canvas.DrawRoundRect(area.Min.X - margin, area.Min.Y - margin, area.Width + 2 * margin, area.Height + 2 * margin,
                rounding, rounding, paint);
        }
    }

    /// <summary>Dims the ground right under things, so that they stand on it even where the sun reaches their feet.</summary>
    private static void PaintContact(SKCanvas canvas, IReadOnlyList<Shape> things)
    {
        Chart.CastShadows(canvas, things, Vector3.Up, Shaded, below: 0.8f);
        Chart.Stroke(canvas, Barn.Footprint.Select(corner => Vector3.Transform(corner, PaddockLayout.Barn.ToWorld)), 0.6f, Shaded);
    }
}
