using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Art.Training;

/// <summary>
/// The longe line and the lead rope: lines of three twisted strands, two coloured and one cream, spliced at the horse's end
/// round the eye of a brass snap hook. Each lies along +z from its hand end to the bend of its hook, centred on the origin, and
/// sags a little under its own weight. It is made as long as it is ever stretched, and shrinks along z to fit; its snap, which is
/// the hook and the splice, should keep its own length, and the line then runs on into the splice, which is the thicker.
/// </summary>
public static class Ropes
{
    /// <summary>From the hand to the chin of the tallest horse that circles at the end of it, and a little more.</summary>
    public const float LongeLineLength = 5.6f;

    /// <summary>From the hand to the chin of the tallest horse that stands before the player, and a little more.</summary>
    public const float LeadRopeLength = 3.3f;

    private const int Strands = 3;
    private const int ColumnsPerStrand = 3;
    private const int Sides = Strands * ColumnsPerStrand;
    private const int RingsPerLay = 5;

    /// <summary>The bridle's ring sits in the bend of the hook, this far ahead of the eye round which the rope is spliced.</summary>
    private const float HookReach = 0.09f;

    /// <summary>The rope laid back on itself behind the eye, and bound.</summary>
    private const float SpliceLength = 0.1f;

    /// <summary>How far the line reaches into the splice when it is stretched to its full length.</summary>
    private const float Tuck = 0.02f;

    private const float WhippingLength = 0.018f;

    private static readonly ThemePalette Colors = ThemePalette.Default;
    private static readonly Color Brass = Color.Hex(0xE9B949);

    private static readonly RopeStyle Longe = new(0.0065f, 0.065f, [Color.Hex(0xC8463D), Color.Hex(0xA9362F), Colors.Trim]);
    private static readonly RopeStyle Lead =
        new(0.0085f, 0.075f, [Color.Hex(0x3F8FB8), Color.Hex(0x2F7399), Color.Hex(0xF4E3B5)]);

    /// <summary>The swells of the strands, from one groove to the next.</summary>
    private static readonly float[] Swell = [0.9f, 1.1f, 0.93f];

    private static readonly Model LongeLineModel = new("Longe line", () => Line(Longe, LongeLineLength, 0.14f),
        lightRecipe: () => Plain(Longe, LongeLineLength, 0.14f));

    private static readonly Model LeadRopeModel = new("Lead rope", () => Line(Lead, LeadRopeLength, 0.28f),
        lightRecipe: () => Plain(Lead, LeadRopeLength, 0.28f));

    private static readonly Model LongeSplice = new("Splice of the longe line", () => Splice(Longe));
    private static readonly Model LeadSplice = new("Splice of the lead rope", () => Splice(Lead));
    private static readonly Model Hook = new("Snap hook", SnapHook, Finishes.Glossy);

    /// <summary>A longe line whose ends are marked, for it to be stretched between two points, and its snap.</summary>
    public static GameObject BuildLongeLine(out Transform handEnd, out Transform hookEnd, out Transform snap) =>
        Build(LongeLineModel, LongeSplice, LongeLineLength, out handEnd, out hookEnd, out snap);

    public static GameObject BuildLeadRope(out Transform handEnd, out Transform hookEnd, out Transform snap) =>
        Build(LeadRopeModel, LeadSplice, LeadRopeLength, out handEnd, out hookEnd, out snap);

    private static GameObject Build(Model line, Model splice, float length, out Transform handEnd, out Transform hookEnd,
        out Transform snap)
    {
        var hand = new GameObject("Hand end").At(0, 0, -length / 2);
        var bend = new GameObject("Hook end").At(0, 0, length / 2);
        var fitting = new GameObject("Snap", splice.Build(), Hook.Build()).At(0, 0, length / 2);
        (handEnd, hookEnd, snap) = (hand.Transform, bend.Transform, fitting.Transform);
        return new GameObject(line.Name, line.Build(), fitting, hand, bend);
    }

    // The hand end is bound, so that it does not fray.
    private static Shape Line(RopeStyle style, float length, float sag)
    {
        var (start, end) = (-length / 2, length / 2 - HookReach - SpliceLength + Tuck);
        var path = Slack(start, end, sag, (int)(length / style.Lay * RingsPerLay));
        return Twisted(path, style, _ => 1) + Whipping(style, 1.12f).At(Slack(start, end, sag, (int)(length / 0.03f))[1]);
    }

    /// <summary>
    /// A rope along z that dips between its ends and leaves each of them straight along z, however it is stretched, so that it
    /// runs on into the hand and into the splice.
    /// </summary>
    private static Vector3[] Slack(float start, float end, float sag, int steps) => Curves.Trace(steps, along =>
        new Vector3(0, -sag * (1 - MathF.Cos(along * MathF.Tau)) / 2, float.Lerp(start, end, along)));

    /// <summary>The end of the rope behind the eye of the hook at the origin: thicker, and bound where it begins.</summary>
    private static Shape Splice(RopeStyle style)
    {
        var (start, end) = (-HookReach - SpliceLength, -HookReach + 0.006f);
        var path = Curves.Trace(12, along => new Vector3(0, 0, float.Lerp(start, end, along)));
        return Twisted(path, style, along => float.Lerp(1.4f, 1.15f, along)) + Whipping(style, 1.55f).At(0, 0, start + 0.012f);
    }

    /// <summary>A smooth stand-in for shadows and the distance.</summary>
    private static Shape Plain(RopeStyle style, float length, float sag) =>
        Shapes.Tube(Slack(-length / 2, length / 2 - HookReach, sag, 16), style.Radius, style.Radius, 4).Painted(style.Colors[0]);

    /// <summary>A band of thread round the rope, along z.</summary>
    private static Shape Whipping(RopeStyle style, float swell) =>
        Shapes.Cylinder(style.Radius * swell, WhippingLength, 10, bevel: style.Radius * 0.2f).At(0, -WhippingLength / 2, 0)
            .Pointing(Vector3.Forward).Painted(style.Colors[2].Shaded(0.95f));

    /// <summary>
    /// A tube of three strands along a path. Its corners follow the twist of the strands, so that each strand keeps its columns
    /// and its colour however few rings there are.
    /// </summary>
    private static Shape Twisted(IReadOnlyList<Vector3> path, RopeStyle style, Func<float, float> thickness)
    {
        var frames = Curves.Frames(path);
        var along = new float[path.Count];
        for (var ring = 1; ring < path.Count; ring++)
            along[ring] = along[ring - 1] + Vector3.Distance(path[ring - 1], path[ring]);

        var builder = new ShapeBuilder();
        builder.Grid(Sides, path.Count, closed: true, Corner);
        foreach (var end in (int[])[0, path.Count - 1])
        {
            var outwards = frames[end] * (end == 0 ? -Vector3.Forward : Vector3.Forward);
            builder.Face(outwards, [.. Enumerable.Range(0, Sides).Select(side => Corner(side, end).Position)]);
        }

        return builder.ToShape().Smoothed();

        ShapeVertex Corner(int side, int ring)
        {
            var (strand, column) = Math.DivRem(side, ColumnsPerStrand);
            var angle = 360f * ((float)side / Sides + along[ring] / style.Lay);
            var outwards = frames[ring] * new Vector3(Outlines.Direction(angle), 0);
            var radius = style.Radius * Swell[column] * thickness(along[ring] / along[^1]);
            var groove = column == ColumnsPerStrand - 1 || column == 0 ? 0.82f : 1;
            return new(path[ring] + outwards * radius, outwards) { Color = style.Colors[strand].Shaded(groove) };
        }
    }

    /// <summary>A bolt snap, with the bend that takes the ring at the origin and its swivel eye behind, towards -z.</summary>
    private static Shape SnapHook()
    {
        const float Bend = 0.011f;
        const float Wire = 0.0034f;
        var top = Bend + Wire;
        var hook = Shapes.Tube(Curves.Through(4, new(0, top, -0.024f), new(0, top, -0.005f), new(0, Bend * 0.75f, Bend * 0.8f),
            new(0, 0, Bend + 0.0015f), new(0, -Bend * 0.8f, Bend * 0.5f), new(0, -Bend, -0.008f)), Wire, Wire * 0.8f, 8);
        var shank = Shapes.Tube([new(0, top, -0.058f), new(0, top, -0.02f)], 0.0065f, 0.0055f, 10);
        var gate = Shapes.Rod(new(0, top - 0.004f, -0.026f), new(0, -Bend + 0.002f, -0.011f), 0.002f, 6)
            + Shapes.Ball(0.0032f, 1).At(0, top - 0.003f, -0.031f);
        var swivel = Shapes.Lathe(12, new(0, 0), new(0.005f, 0), new(0.0082f, 0.005f), new(0.0082f, 0.013f), new(0.005f, 0.018f),
            new(0, 0.018f)).Pointing(Vector3.Forward).At(0, top, -0.076f);
        var eye = Shapes.Ring(0.0085f, 0.0045f, 14, 6).Turned(0, 0, 90).At(0, top, -HookReach + 0.004f);
        return Shape.Join(hook, shank, gate, swivel, eye).Painted(Brass).Mottled(0.04f, 0.01f);
    }

    /// <param name="Radius">In metres.</param>
    /// <param name="Lay">The length of one turn of a strand round the rope.</param>
    /// <param name="Colors">Of the three strands; the last is also that of the thread that binds the ends.</param>
    private sealed record RopeStyle(float Radius, float Lay, Color[] Colors);
}
