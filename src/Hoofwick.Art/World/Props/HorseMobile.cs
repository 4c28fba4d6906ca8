using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// A mobile of two wooden horses that hangs from a shepherd's crook, 2.2 m tall, standing on the origin with its hook reaching
/// to +x and its face to +z. The arm hangs at <see cref="Hook"/> and rocks in the breeze; each horse hangs at an end of it,
/// <see cref="ArmEnds"/> from its middle, and the game keeps them upright as it rocks. The crook, the arm and the horses are the
/// bones of one mesh, so the mobile is one draw. So slight a thing casts no shadow.
/// </summary>
public static class HorseMobile
{
    private const float ArmReach = 0.34f;
    private const float ArmDrop = 0.16f;
    private const float PendantDrop = 0.13f;
    private const float HorseHeight = 0.18f;

    private static readonly ThemePalette Palette = ThemePalette.Default;

    public static Vector3 Hook { get; } = new(0.42f, 1.98f, 0);

    public static IReadOnlyList<Vector3> ArmEnds { get; } = [new(-ArmReach, -ArmDrop, 0), new(ArmReach, -ArmDrop, 0)];

    private static readonly Model Crook = new("Crook", () =>
        (Shapes.Tube(
            [new(0, 0, 0), new(0, 1.9f, 0), new(0.06f, 2.1f, 0), new(0.2f, 2.18f, 0), new(0.35f, 2.13f, 0), Hook + new Vector3(0, 0.02f, 0)],
            0.026f, 0.016f) + Shapes.Ball(0.022f, detail: 1).At(Hook + new Vector3(0, 0.015f, 0)))
            .Painted(Palette.Iron).Mottled())
    {
        CastsShadows = false,
    };

    private static readonly Model Arm = new("Mobile arm", () =>
        String(Vector3.Zero, ArmEnds[0] with { X = 0 })
        + Shapes.Tube([.. ArmEnds], 0.011f, 0.011f).Painted(Palette.Wood).Mottled()
        + Shapes.Ball(0.018f, detail: 1).At(ArmEnds[0]).Painted(Palette.Wood).MirroredX())
    {
        CastsShadows = false,
    };

    /// <summary>The two horses, each hanging from the origin.</summary>
    private static readonly Model[] Pendants = [Pendant("Cream horse", Palette.Trim), Pendant("Red horse", Palette.Barn)];

    /// <summary>The parts in the order of their bones: the crook, the arm and the horses.</summary>
    private static readonly Lazy<Mesh> Skin =
        new(() => RigidSkin.Join("Horse mobile", [Crook.Mesh, Arm.Mesh, .. Pendants.Select(pendant => pendant.Mesh)]));

    /// <summary>The crook, with the rocking arm at its hook and a horse, one of <paramref name="horses"/>, at each of the arm's ends.</summary>
    public static GameObject Build(out IReadOnlyList<GameObject> horses)
    {
        GameObject[] pendants = [.. Pendants.Zip(ArmEnds, (pendant, end) => new GameObject(pendant.Name).At(end))];
        var arm = new GameObject(Arm.Name, new Rocking()).At(Hook).With(pendants);
        var crook = new GameObject(Crook.Name, arm);
        crook.Add(RigidSkin.Renderer(Skin.Value, [crook.Transform, arm.Transform, .. pendants.Select(pendant => pendant.Transform)], Finishes.Matte, castsShadows: false));
        horses = pendants;
        return crook;
    }

    private static Model Pendant(string name, Color coat) => new(name, () =>
        String(Vector3.Zero, new(0, -PendantDrop, 0))
        + Carvings.Horse(HorseHeight, 0.024f, coat, bevel: 0.006f).At(0, -PendantDrop + HorseHeight * 0.16f, 0).Mottled())
    {
        CastsShadows = false,
    };

    private static Shape String(Vector3 from, Vector3 to) => Shapes.Tube([from, to], 0.003f, 0.003f, sides: 4).Painted(Palette.Canvas);

    /// <summary>Rocks an arm about its forward axis, as the breeze catches one horse and then the other.</summary>
    private sealed class Rocking : Component
    {
        private const float Degrees = 11;
        private const float RadiansPerSecond = 1.7f;

        protected override void Step() =>
            Transform.LocalRotation = Quaternion.Euler(0, 0, Degrees * MathF.Sin(Time.Elapsed * RadiansPerSecond));
    }
}
