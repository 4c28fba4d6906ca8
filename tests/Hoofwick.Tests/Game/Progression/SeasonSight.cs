using Hoofwick.Game.Horses;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

/// <summary>Brings a small thing of the paddock into the home camera's view, by standing the active horse just beyond it.</summary>
internal static class SeasonSight
{
    private const float Beyond = 2.5f;

    public static void StandBehind(SimulatedPlayer player, Vector3 place)
    {
        var ahead = Sight.Viewer!.Transform.Forward with { Y = 0 };
        Core.Get<HorseManager>().ActiveHorse!.Transform.Position = place + Vector3.Normalize(ahead) * Beyond;
        player.Wait(1);
    }
}
