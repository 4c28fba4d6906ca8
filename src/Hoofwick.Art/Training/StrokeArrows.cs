/*
 * Turns a stroke into a cached gold arrow. Through flips the points into canvas space, where y
 * runs down, and the SVG path text made from them is the key to the shared dictionary. Paint runs
 * when a key is new, and lays its coats from back to front, so the order of its canvas calls
 * matters.
 */
using System.Collections.Concurrent;
using Hoofwick.Art.Interface;
using SkiaSharp;
using static Hoofwick.Art.Interface.Contours;

namespace Hoofwick.Art.Training;

/// <summary>Fat golden arrows that show a stroke, from a green dot to their head.</summary>
public static class StrokeArrows
{
    private const float Margin = 50;
    private const float Thickness = 26;
    private const float HeadLength = 38;

    private static readonly ConcurrentDictionary<string, Sprite> Painted = [];

    /// <param name="stroke">Points about the middle of the sprite, with y upwards.</param>
    public static Sprite Through(Vector2[] stroke)
    {
        // The farthest reach on each axis, so the stroke's origin stays in the middle. Points
        // (-60, 0) and (40, 30) give (110, 80), a sprite of 220 by 160.
        var half = stroke.Select(Vector2.Abs).Aggregate(Vector2.Max) + new Vector2(Margin);
        Vector2[] points = [.. stroke.Select(point => half + point with { Y = -point.Y })];
        return Painted.GetOrAdd(Line(points), _ => new(2 * half.X, 2 * half.Y, canvas => Paint(canvas, points)));
    }

    private static string Line(params Vector2[] points) =>
        "M" + string.Join('L', points.Select(point => FormattableString.Invariant($"{point.X:F1} {point.Y:F1}")));

    private static void Paint(SKCanvas canvas, Vector2[] points)
    {
        var (start, tip) = (points[0], points[^1]);
        // Needs two points or more, with the last two apart, to have a direction. The head's point
        // lands 7.6 past the tip.
        var ahead = (tip - points[^2]).Normalized * HeadLength;
        var (neck, aside) = (tip - ahead * 0.8f, new Vector2(-ahead.Y, ahead.X) * 0.7f);
        var shaft = Svg(Line([.. points[..^1], neck]));
        var arrow = shaft.Penned(Thickness)
            .Plus(Svg(Line(neck + aside, neck + ahead, neck - aside) + "Z").Grown(6))
            .Plus(Circle(start.X, start.Y, 23));

        canvas.DropShadow(arrow.Grown(6), drop: 4, blur: 4, strength: 0.45f);
        canvas.Line(arrow, Palette.Milk, 13);
        canvas.Wash(arrow, Enamel.Gold.Light, Enamel.Gold.Body);
        canvas.Rim(arrow, Color.White.WithAlpha(0.6f), depth: 4, blur: 1);
        canvas.Line(arrow, Enamel.Gold.Edge, 3.5f);
        canvas.Wash(Circle(start.X, start.Y, 15), Enamel.Green.Light, Enamel.Green.Body);
        canvas.Line(Circle(start.X, start.Y, 15), Enamel.Green.Edge, 2.5f);
    }
}
