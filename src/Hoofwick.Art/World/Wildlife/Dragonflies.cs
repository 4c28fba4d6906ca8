using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// A dragonfly, larger than life so that it shows from the meadow's cameras: 16 cm long, hovering at the origin and facing +z,
/// its wings a-whirr on its own shader. One mesh, so one draw.
/// </summary>
public static class Dragonflies
{
    private const float WingBeat = 0.018f;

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

    public static Model Model { get; } = new("Dragonfly", Shape, Whirring) { CastsShadows = false };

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

    private static Shape Shape()
    {
        var body = Color.Hex(0x2E8EC8);
        var abdomen = Shapes.Tube([new(0, 0, -0.012f), new(0, 0.004f, -0.06f), new(0, 0.01f, -0.11f)], 0.009f, 0.004f, sides: 6)
            .Painted(body).Mottled();
        var thorax = Shapes.Ball(new Vector3(0.012f, 0.012f, 0.018f), detail: 1).Painted(Color.Hex(0x1E6E9E));
        var eyes = Shapes.Ball(0.009f, detail: 1).At(0.008f, 0.004f, 0.024f).MirroredX().Painted(Color.Hex(0x3AB87A));
        var wings = Wing(0.075f, 0.013f, 8).At(0, 0.008f, 0.006f) + Wing(0.068f, 0.014f, -6).At(0, 0.008f, -0.012f);
        return abdomen + thorax + eyes + wings.MirroredX();
    }

    /// <summary>A wing along +x, swept back a little, whose tip beats further than its root.</summary>
    private static Shape Wing(float length, float width, float sweep) =>
        Shapes.Flat(Outlines.Circle(1, 10)).Turned(0, 90).Scaled(length / 2, 1, width).At(length / 2, 0, 0).Turned(sweep)
            .Painted(Color.Hex(0xE4F4FF))
            .Edited((ref vertex) => vertex.Sway = WingBeat * MathF.Abs(vertex.Position.X) / length);

    /// <summary>A dragonfly's beat: from where it hovers to an offset in the world and back, taking some seconds each way.</summary>
    public readonly record struct Flight(Vector3 From, Vector3 Offset, float Seconds);
}
