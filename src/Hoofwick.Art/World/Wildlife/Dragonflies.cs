using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// A dragonfly, larger than life so that it shows from the meadow's cameras: 16 cm long, hovering at the origin and facing +z,
/// its wings a-whirr on its own shader. One mesh, so one draw.
/// </summary>
public static class Dragonflies
{
    private const float WingBeat = 0.018f;
    private const int Segments = 7;
    private const float SegmentLength = 0.014f;

    private static readonly Material Whirring = new(new Shader("Dragonfly")
    {
        // The fore and the hind wings beat out of step, and each dragonfly at a phase of its own place.
        Vertex = """
            void vertex(inout Vertex v)
            {
                float beat = uTime * 48.0 + step(0.0, v.rest.z) * 1.9 + dot(v.position.xz - v.rest.xz, vec2(3.1, 1.7));
                v.position.y += v.data.w * sin(beat);
            }
            """,
    })
    { TwoSided = true };

    public static Model Model { get; } = new("Dragonfly", Body, Whirring) { CastsShadows = false };

    /// <summary>
    /// Where the paddock's dragonflies hover, and how far and how fast they dart from there and back: two over the pond, one in
    /// the flowers beside the title's horse and one along the meadow's near fence.
    /// </summary>
    public static IReadOnlyList<Flight> PaddockFlights { get; } =
    [
        new(Pond.Centre.Position + new Vector3(-1.5f, 0.45f, -1), new(2.6f, 0.2f, 1.2f), 2.2f),
        new(Pond.Centre.Position + new Vector3(0.8f, 0.6f, 1.8f), new(-1.6f, -0.15f, -2.4f), 1.6f),
        new(new(-21, 0.9f, -8.2f), new(1.4f, 0.25f, -0.3f), 2.4f),
        new(new(-20, 0.85f, -16.4f), new(2.4f, 0.15f, 0.2f), 1.9f),
    ];

    private static Shape Body()
    {
        var abdomen = Shape.Join(Enumerable.Range(0, Segments).Select(i =>
        {
            var (from, to) = (-0.012f - i * SegmentLength, -0.012f - (i + 0.92f) * SegmentLength);
            var radius = 0.009f - i * 0.0007f;
            return Shapes.Tube([new(0, 0.001f * i, from), new(0, 0.001f * (i + 1), to)], radius, radius * 0.85f, sides: 6)
                .Painted(i % 2 == 0 ? Color.Hex(0x2E9ED6) : Color.Hex(0x1C5E96));
        }));
        var thorax = Shapes.Ball(new Vector3(0.012f, 0.012f, 0.02f), detail: 1).Painted(Color.Hex(0x2A7EB0));
        var head = Shapes.Ball(0.008f, detail: 1).At(0, 0.002f, 0.022f).Painted(Color.Hex(0x1C5E96));
        var eyes = Shapes.Ball(0.008f, detail: 1).At(0.007f, 0.005f, 0.026f).MirroredX().Painted(Color.Hex(0x46C88A));
        var wings = Wing(0.085f, 0.016f, 6).At(0, 0.01f, 0.008f) + Wing(0.078f, 0.018f, -8).At(0, 0.01f, -0.01f);
        return abdomen + thorax + head + eyes + wings.MirroredX();
    }

    /// <summary>A wing along +x, swept a little and raised at its tip, whose tip beats further than its root.</summary>
    private static Shape Wing(float length, float width, float sweep) =>
        Shapes.Flat(Outlines.Circle(1, 12)).Turned(0, 90).Scaled(length / 2, 1, width).At(length / 2, 0, 0).Turned(sweep, 0, 12)
            .Painted(Color.Hex(0xD6ECFF))
            .Edited((ref vertex) => vertex.Sway = WingBeat * MathF.Abs(vertex.Position.X) / length);

    /// <summary>A dragonfly's beat: from where it hovers to an offset in the world and back, taking some seconds each way.</summary>
    public readonly record struct Flight(Vector3 From, Vector3 Offset, float Seconds);
}
