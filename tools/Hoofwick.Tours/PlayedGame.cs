using Hoofwick.Game.Assets;
using Hoofwick.Game.Progression;

namespace Hoofwick.Tours;

/// <summary>
/// A mini-game as a player plays it, each way beginning at the quests window over the paddock: to its end, with pictures in
/// mid-action and the result collected, or half-way and then out by the back button.
/// </summary>
public sealed record PlayedGame(Link<QuestAsset> Quest, Action<SimulatedPlayer> PlayToEnd, Action<SimulatedPlayer> PlayHalfway)
{
    public override string ToString() => Quest.ToString();
}
