using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;

namespace Hoofwick.Tours.Training;

/// <summary>
/// Plays every training with a foal and with a grown horse, each from the quests window to the end, by the pointer alone. A
/// training that a horse's level has not opened yet is left out for that horse. TOUR_ONLY narrows it to the trainings whose quest
/// names contain the given text.
/// </summary>
public sealed class TrainingTour : Tour
{
    private const float Settling = 1.2f;

    private static readonly string Only = Environment.GetEnvironmentVariable("TOUR_ONLY") ?? "";

    public override string Name => "training";

    public override void Play(SimulatedPlayer player)
    {
        new GameRun(player.Sandbox).StartWith(new(
            new PreparedHorse("Little", "Bell", Level: 5) { Breed = Links.Breeds.Shetland },
            new PreparedHorse("Night", "Star", Level: 9) { Breed = Links.Breeds.Friesian }));
        player.ReturnToThePaddock();

        var quests = Core.Get<QuestManager>();
        foreach (var horse in Core.Get<HorseManager>().GetUserHorses().ToList())
        {
            Core.Get<HorseManager>().SetActiveHorse(horse);
            foreach (var game in MiniGames.All.Where(game => game.Quest.Require() is TrainingQuestAsset))
            {
                if (!game.ToString().Contains(Only, StringComparison.OrdinalIgnoreCase) || !quests.GetAvailableQuests(horse).Contains(game.Quest))
                    continue;

                player.Wait(Settling);
                game.PlayToEnd(player);
                player.WaitForActivity<PaddockActivity>();
            }
        }
    }
}
