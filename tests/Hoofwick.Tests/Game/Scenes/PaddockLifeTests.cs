/*
 * Spawns the paddock's moving decorations without the rest of the game and samples them every
 * tenth of a second. The samples are gathered into lists, so that a swing or a flight is judged
 * over its whole course and not at one moment.
 */
using Hoofwick.Art.World;
using Hoofwick.Game.UI;
using Hoofwick.Tests.Art.World;

namespace Hoofwick.Tests.Game;

public sealed class PaddockLifeTests : SandboxTest
{
    [Fact]
    public void The_mobile_s_horses_hang_upright_however_its_arm_rocks()
    {
        var life = PaddockLife.Build(ThemePalette.Default).Spawn();
        var locks = life.FindAllInChildren<RotationLock>().ToList();
        var (arm, crook) = (locks[0].Transform.Parent!, locks[0].lockToTransform!);
        List<float> tilts = [];

        for (var i = 0; i < 40; i++)
        {
            Sandbox.RunSeconds(0.1f);
            tilts.Add(Quaternion.Angle(arm.Rotation, crook.Rotation));
            Assert.All(locks, pendant => Assert.True(Quaternion.Angle(pendant.Transform.Rotation, crook.Rotation) < 0.01f));
        }

        Assert.Equal(2, locks.Count);
        // The largest tilt over four seconds must be 8 to 12 degrees. An arm that never moved
        // would pass the upright check above, but fails here.
        Assert.InRange(tilts.Max(), 8, 12);
    }

    [Theory]
    [MemberData(nameof(ThemeTests.AllThemes), MemberType = typeof(ThemeTests))]
    public void Dragonflies_dart_to_and_fro_except_in_the_snow(string theme)
    {
        var palette = ThemeTests.Palettes[theme];
        var flights = PaddockLife.Build(palette).Spawn().FindAllInChildren<PingPongTween>().ToList();
        var starts = flights.ConvertAll(flight => flight.Transform.Position);
        List<float>[] travelled = [.. flights.Select(_ => new List<float>())];

        for (var i = 0; i < 60; i++)
        {
            Sandbox.RunSeconds(0.1f);
            // Distance from the start as a share of the flight's length: 0 is the starting point
            // and 1 the far end.
            for (var f = 0; f < flights.Count; f++)
                travelled[f].Add(Vector3.Distance(flights[f].Transform.Position, starts[f]) / flights[f].targetPosition.Length());
        }

        // In a theme with snow there are no flights, so the list of shares is empty and the check
        // after this one has nothing to test.
        Assert.Equal(palette.Snow is null ? Dragonflies.PaddockFlights.Count : 0, flights.Count);
        Assert.All(travelled, share =>
        {
            // Takes the first sample beyond 95%, then needs a later one below 5%. Shares of 0,
            // 0.5, 0.97, 0.4 and 0.02 pass, with the turn found at index 2.
            var there = share.FindIndex(part => part > 0.95f);
            Assert.True(there >= 0 && share.Skip(there).Any(part => part < 0.05f), "It does not fly all the way and back.");
            Assert.True(share.Max() < 1.001f);
        });
    }
}
