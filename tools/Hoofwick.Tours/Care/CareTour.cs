using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;

namespace Hoofwick.Tours.Care;

/// <summary>
/// Grooms, washes, picks the hooves of, pets and saddles a foal and a grown horse, each from the quests window to the end, by the
/// pointer alone. A game that a horse's level has not opened yet is left out for that horse.
/// </summary>
public sealed class CareTour : Tour
{
    private const float Settling = 1.2f;

    public override string Name => "care";

    public override void Play(SimulatedPlayer player)
    {
        new GameRun(player.Sandbox).StartWith(new(
            new PreparedHorse("Little", "Bell", Level: 5) { Breed = Links.Breeds.Shetland },
            new PreparedHorse("Night", "Star", Level: 8) { Breed = Links.Breeds.Friesian }));
        player.ReturnToThePaddock();

        foreach (var horse in Core.Get<HorseManager>().GetUserHorses().ToList())
        {
            Core.Get<HorseManager>().SetActiveHorse(horse);
            var open = Core.Get<QuestManager>().GetAvailableQuests(horse);
            foreach (var game in MiniGames.All.Where(game => game.Quest.Require() is not TrainingQuestAsset && open.Contains(game.Quest)))
            {
                player.Wait(Settling);
                game.PlayToEnd(player);
            }
        }
    }
}
