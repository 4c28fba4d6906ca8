using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Tours.Care;
using static Hoofwick.Game.Horses.HorseAnimator;

namespace Hoofwick.Tours.Training;

/// <summary>How a player plays the trainings on a rope: halter breaking and longeing.</summary>
public static class LongeingPlay
{
    private const int Attempts = 5;

    /// <summary>The attempt at which the player draws something that is no command at all.</summary>
    private const int Slip = 2;

    /// <summary>Long enough for a new gait to show in the legs, and short of the next command.</summary>
    private const float GaitSettling = 1.3f;

    /// <summary>When a turned head is furthest round.</summary>
    private const float LookSettling = 0.8f;

    public static PlayedGame Halter { get; } = new(Named(Links.Quests.Halter), HalterToEnd, HalterHalfway);
    public static PlayedGame Longeing { get; } = new(Named(Links.Quests.Longeing), LongeToEnd, LongeHalfway);

    private static Horse Active => Core.Get<HorseManager>().ActiveHorse!;

    /// <summary>A link that keeps the quest's name, by which a tour is narrowed to it.</summary>
    private static Link<QuestAsset> Named(Link<TrainingQuestAsset> quest) => new(quest.ToString());

    private static void HalterToEnd(SimulatedPlayer player)
    {
        player.BeginQuest<HalterBreakingActivity>("Halter");
        player.Wait(1);
        player.Look($"{Active.FullName} stands on the lead rope");
        player.PressStart();

        HashSet<string> seen = [];
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (attempt == Slip)
            {
                player.DrawWrongGesture();
                continue;
            }

            // Facing the player, the horse turns to its own left for a pull to the right.
            var side = player.AwaitGesture() == Links.Gestures.Right ? "left" : "right";
            player.DrawAskedGesture();
            player.Wait(LookSettling);
            if (seen.Add(side))
                player.Look($"{Active.FullName} looks to its {side}");
        }

        player.CollectResult();
        player.WaitForActivity<PaddockActivity>();
    }

    private static void LongeToEnd(SimulatedPlayer player)
    {
        player.BeginQuest<LongeingActivity>("Longeing");
        player.Wait(1);
        player.Look($"{Active.FullName} waits on the longe line");
        player.PressStart();

        HashSet<Speed> seen = [Speed.Stopped];
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (attempt == Slip)
            {
                player.DrawWrongGesture();
                continue;
            }

            Action? whileDrawing = attempt == 0 ? () => player.Look($"The player asks {Active.FullName} to change gait") : null;
            player.DrawAskedGesture(whileDrawing);
            player.Wait(GaitSettling);
            if (seen.Add(Active.Animator.SpeedState))
                player.Look($"{Active.FullName} goes round at a {Active.Animator.SpeedState.ToString().ToLowerInvariant()}");
        }

        player.CollectResult();
        player.WaitForActivity<PaddockActivity>();
    }

    private static void HalterHalfway(SimulatedPlayer player) => PlayHalfway<HalterBreakingActivity>(player, "Halter");

    private static void LongeHalfway(SimulatedPlayer player) => PlayHalfway<LongeingActivity>(player, "Longeing");

    // Out by the back key while the next command is waited for, which leaves no stroke to end the command.
    private static void PlayHalfway<T>(SimulatedPlayer player, string card)
        where T : TrainingActivity
    {
        player.BeginQuest<T>(card);
        player.PressStart();
        player.DrawAskedGesture();
        player.AwaitGesture();
        player.PressKey(Key.Escape);
        player.WaitForActivity<PaddockActivity>();
    }
}
