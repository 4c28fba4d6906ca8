using Hoofwick.Game.Horses;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

/// <summary>The base of tests that need the player's horses.</summary>
public abstract class HorseTest : GameTest
{
    protected static HorseManager Roster => Core.Get<HorseManager>();

    /// <summary>Starts the game with one horse, which is live.</summary>
    protected Horse StartWithHorse(int level = 1)
    {
        Run.StartWith(PreparedSave.WithHorse(level));
        Roster.SetActiveHorse(Roster.ActiveHorse);
        return Roster.ActiveHorse!;
    }
}
