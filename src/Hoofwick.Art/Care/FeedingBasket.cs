using Hoofwick.Art.Goods;
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.Care;

/// <summary>
/// The wicker basket that a horse is given its crops from, lined with a gingham cloth, the places on the cloth where the treats lie,
/// and the crumbs of a treat. A treat is a crop of the goods brought to about one size, so that a melon fits in the basket and a
/// cranberry is big enough to pick up.
/// </summary>
public static class FeedingBasket
{
    public const float Radius = 0.2f;
    public const float Height = 0.13f;

    /// <summary>The longest side of a treat, in metres.</summary>
    public const float TreatLength = 0.15f;

    /// <summary>How much a small crop may grow to become a treat, so that it still looks like itself beside the others.</summary>
    private const float MostGrowth = 1.8f;

    private const float ClothReach = 1.14f;
    private const int ClothChecks = 9;
    private const float SpreadRadius = 0.5f * Radius;

    private static readonly Color Cream = Color.Hex(0xFFF4DC);
    private static readonly Color Berry = Color.Hex(0xD9485A);

    public static Model Basket { get; } = new("Feeding basket", () => Hampers.Basket(Radius, Height, withHandle: false) + Cloth());

    /// <summary>
    /// Where the treats lie on the cloth, with the turn of each, in the order in which they are shown: the first in the middle, then
    /// round it, so that a few still look like a heap.
    /// </summary>
    public static IReadOnlyList<(Vector3 Place, float Yaw)> TreatPlaces { get; } =
    [
        (new(0, ClothHeightAt(0) + 0.02f, 0), 20),
        .. Enumerable.Range(0, 4).Select(i =>
        {
            var angle = (225 + 90 * i) * Maths.DegreesToRadians;
            var place = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * SpreadRadius;
            return (place.AtHeight(ClothHeightAt(SpreadRadius)), 70f + 55 * i);
        }),
    ];

    /// <summary>Bits of fruit and greens, which hop from a chewing muzzle.</summary>
    public static Crumbs Crumbs { get; } =
        new(length: 0.9f, width: 0.6f, size: (0.018f, 0.034f), [Color.Hex(0xF29A3A), Color.Hex(0xFFD27A), Color.Hex(0x8CC152), Color.Hex(0xE8574E)]);

    /// <summary>The scale that brings a crop to about the size of a treat.</summary>
    public static float TreatScale(Produce crop)
    {
        var size = crop.Shape.Bounds.Size;
        return MathF.Min(MostGrowth, TreatLength / MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
    }

    /// <summary>The height of the cloth at a distance from the middle of the basket.</summary>
    private static float ClothHeightAt(float distance)
    {
        const float Sag = 0.42f;
        var inside = 0.9f * Radius;
        if (distance <= inside)
            return Height * (1 - Sag + Sag * 0.9f * (distance / inside) * (distance / inside));
        return Height + 0.008f;
    }

    /// <summary>A square cloth that sags into the basket and hangs over its rim at the corners.</summary>
    private static Shape Cloth()
    {
        var half = ClothReach * Radius;
        var check = 2 * half / ClothChecks;
        return Shapes.Sheet(28, 28, (u, v) => new((u - 0.5f) * 2 * half, 0, (v - 0.5f) * 2 * half))
            .Painted(point =>
            {
                var (across, along) = ((int)MathF.Floor((point.X + half) / check) % 2, (int)MathF.Floor((point.Z + half) / check) % 2);
                return Color.Lerp(Cream, Berry, (across + along) / 2f * 0.85f);
            })
            .Warped(Drape)
            .DoubleSided();
    }

    private static Vector3 Drape(Vector3 point)
    {
        var flat = new Vector2(point.X, point.Z);
        var distance = flat.Length();
        var rim = 1.02f * Radius;
        if (distance <= rim)
            return flat.AtHeight(ClothHeightAt(distance));

        // Beyond the rim the cloth falls, and keeps just clear of the wall.
        var fall = distance - rim;
        var outwards = flat / distance;
        return (outwards * (rim + 0.012f + 0.2f * fall)).AtHeight(Height + 0.008f - 0.9f * fall);
    }
}
