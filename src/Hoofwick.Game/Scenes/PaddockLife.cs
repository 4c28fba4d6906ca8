using Hoofwick.Art.World;

namespace Hoofwick.Game;

/// <summary>
/// What moves of itself in a look of the paddock: dragonflies that dart to and fro over the pond and the flowers, except in
/// the snow, and a mobile of wooden horses in the yard, which stay upright as its arm rocks.
/// </summary>
public static class PaddockLife
{
    /// <summary>Where the mobile stands: in the yard before the barn's corner, facing the yard's camera.</summary>
    public static Spot MobileSpot { get; } = new(-1.2f, -12.4f, 270);

    public static GameObject Build(ThemePalette palette) => new(
        "PaddockLife",
        [Mobile(), .. palette.Snow is null ? Dragonflies.PaddockFlights.Select(Dragonfly) : []]);

    private static GameObject Dragonfly(Dragonflies.Flight flight) => Dragonflies.Model.Build().At(flight.From)
        .Turned(MathF.Atan2(flight.Offset.X, flight.Offset.Z) * 180 / MathF.PI)
        .With(new PingPongTween { targetPosition = flight.Offset, time = flight.Seconds, easeType = Ease.SineInOut });

    private static GameObject Mobile()
    {
        var crook = HorseMobile.Build(out var horses).At(MobileSpot.Position).Turned(MobileSpot.Yaw);
        foreach (var horse in horses)
            horse.With(new RotationLock { lockToTransform = crook.Transform });
        return crook;
    }
}
