using Hoofwick.Art.Care;
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.Goods;

// What horses are given as a treat rather than grown for: the hay from the trough, sugar lumps and the winter's candy canes.
public static partial class Crops
{
    public static Produce Hay { get; } = new("Hay", () => Fodder.HayPortion().Standing(), Finishes.Matte);

    /// <summary>A little pyramid of sugar lumps, with one that has tumbled off.</summary>
    public static Produce Sugar { get; } = new("Sugar", () =>
    {
        const float Side = 0.017f;
        var dice = new Dice(2);
        (float X, float Y, float Z, float Yaw)[] lumps =
        [
            (-Side, 0, 0, 4), (0, 0, 0, -3), (Side, 0, 0, 6), (-Side / 2, 0, -Side, 2), (Side / 2, 0, -Side, -5),
            (-Side / 2, Side, -Side / 2, 8), (Side / 2, Side, -Side / 2, -4), (0, 2 * Side, -Side / 2, 12),
        ];
        var pile = Shape.Join(lumps.Select(lump => Lump(dice).Turned(lump.Yaw).At(lump.X * 1.04f, lump.Y, lump.Z * 1.04f)));
        return pile + Lump(dice).Turned(38, 0, 0).At(0.03f, 0, 0.022f);

        static Shape Lump(Dice dice) => Shapes.Box(Side, Side, Side, bevel: 0.0022f).Subdivided(0.008f)
            .Painted(point => Color.Hex(0xFFFDF7).Shaded(0.93f + 0.07f * Noise.At(point * 900, (int)(dice.Next() * 100))));
    }, Finishes.Matte);

    /// <summary>A red and white cane, lying on the ground with its crook to the left.</summary>
    public static Produce CandyCane { get; } = new("CandyCane", () =>
    {
        const float Thickness = CaneThickness;
        var cane = Cane();
        // Laying the cane down turns its back, -z, up: the bow goes there.
        var bow = Money.Bow(Color.Hex(0x3C9A48)).Scaled(1.3f).At(0.118f, 0.002f, -Thickness - 0.002f);
        return (cane + bow).Turned(0, Lying, 0).Turned(Heading).At(0.06f, Thickness, 0);
    }, showing: Quaternion.Euler(0, 0, 96) * Quaternion.Euler(-Lying, 0, 0) * Quaternion.Euler(0, -Heading, 0));

    private const float CaneThickness = 0.011f;

    /// <summary>
    /// The striped cane alone, straight along +x from the origin for 0.12 m and then hooked back over towards +y; fewer steps
    /// and sides make it cheaper to stand by the row.
    /// </summary>
    internal static Shape Cane(int steps = 40, int sides = 14)
    {
        var path = Curves.Trace(steps, along =>
        {
            const float Straight = 0.62f;
            if (along < Straight)
                return new Vector3(along / Straight * 0.12f, 0, 0);
            var turn = (along - Straight) / (1 - Straight) * MathF.PI * 1.05f;
            return new Vector3(0.12f + 0.028f * MathF.Sin(turn), 0.028f - 0.028f * MathF.Cos(turn), 0);
        });
        var winding = 40f / steps;
        return Shapes.Tube(path, CaneThickness, CaneThickness, sides)
            .Painted(point => Stripe(point, path, winding) ? Color.Hex(0xD8283A) : Color.Hex(0xFFF8F0));
    }

    /// <summary>How the candy cane is laid down: flat on the ground, and turned so that its crook points away to the left.</summary>
    private const float Lying = 90, Heading = 200;

    /// <summary>Whether a point of the cane lies on its red stripe, which winds round it as it goes.</summary>
    private static bool Stripe(Vector3 point, Vector3[] path, float winding)
    {
        var (nearest, distance) = (0, float.MaxValue);
        for (var i = 0; i < path.Length; i++)
        {
            var gap = Vector3.DistanceSquared(point, path[i]);
            if (gap < distance)
                (nearest, distance) = (i, gap);
        }

        var heading = path[Math.Min(nearest + 1, path.Length - 1)] - path[Math.Max(nearest - 1, 0)];
        var across = Vector3.Cross(Vector3.Forward, heading).Normalized;
        var offset = point - path[nearest];
        var around = MathF.Atan2(offset.Z, Vector3.Dot(offset, across)) / (2 * MathF.PI);
        var wound = nearest * winding * 0.22f + around;
        return wound - MathF.Floor(wound) < 0.42f;
    }
}
