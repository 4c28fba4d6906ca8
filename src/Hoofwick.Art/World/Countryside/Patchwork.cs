using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>The fields on the hills: rings of crooked four-sided plots round the valley floor.</summary>
internal static class Patchwork
{
    private const int PlotsToARing = 16;

    private static readonly float[] Rings = [Land.FloorRadius + 6, 84, 116, 156, 205, 265];

    /// <summary>Each plot's corners: the two inner ones, then the two outer.</summary>
    public static IReadOnlyList<Vector2[]> Plots { get; } =
    [
        .. from ring in Enumerable.Range(0, Rings.Length - 1)
           from i in Enumerable.Range(0, PlotsToARing)
           select new[] { Corner(ring, i), Corner(ring, i + 1), Corner(ring + 1, i + 1), Corner(ring + 1, i) },
    ];

    private static Vector2 Corner(int ring, int spoke)
    {
        var dice = new Dice(ring * PlotsToARing + spoke % PlotsToARing);
        var angle = (spoke + ring % 2 * 0.45f + dice.Spread(0.25f)) * 360 / PlotsToARing;
        return Land.Centre + Outlines.Direction(angle) * Rings[ring] * (1 + dice.Range(-0.03f, 0.13f));
    }
}
