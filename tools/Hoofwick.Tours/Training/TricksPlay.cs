/*
 * Plays the tricks and the side steps by pointer, each offered as a PlayedGame that pairs a quest
 * with a full run and a shorter one that leaves midway. A full run begins the quest, presses
 * start, answers the gestures as they are asked for and collects the result. Its captions and
 * waits are written for one fixed order of moves, so strokes and pictures must stay in step.
 */
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Tours.Care;

namespace Hoofwick.Tours.Training;

/// <summary>The tricks and the side steps as a player plays them, with a miss among the strokes.</summary>
public static class TricksPlay
{
    /// <summary>From the cue to the height of a trick, in seconds.</summary>
    private const float TrickHeight = 1.6f;

    /// <summary>From the stroke to the middle of a side step, and to the moment that a stumbling horse pitches forwards.</summary>
    private const float MidStep = 1.3f;

    private const float MidStumble = 0.55f;
    private const float Settling = 1.2f;

    public static PlayedGame Tricks { get; } = new(Links.Quests.Tricks.Upcast<QuestAsset>()!, PlayTricks, player => Halfway<TrickActivity>(player, "Tricks"));

    public static PlayedGame SideStep { get; } =
        new(Links.Quests.SideStep.Upcast<QuestAsset>()!, PlaySideSteps, player => Halfway<SideSteppingActivity>(player, "SideStep"));

    /// <summary>
    /// Read anew for each caption, because the tour changes the active horse between runs; a horse
    /// must be active by then.
    /// </summary>
    private static string Name => Core.Get<HorseManager>().ActiveHorse!.FullName;

    private static void PlayTricks(SimulatedPlayer player)
    {
        player.BeginQuest<TrickActivity>("Tricks");
        player.Wait(Settling);
        player.PressStart();
        // Waiting here puts the hint in the picture before any stroke. DrawAskedGesture then waits
        // again, but the same gesture is still pending.
        player.AwaitGesture();
        player.Look($"{Name} is asked to bow");
        player.DrawAskedGesture();
        player.Look($"{Name} bows", after: TrickHeight);
        player.DrawWrongGesture();
        player.DrawAskedGesture();
        player.Look($"{Name} rears", after: TrickHeight);
        player.DrawAskedGesture();
        player.Look($"{Name} counts", after: TrickHeight);
        player.DrawAskedGesture();
        player.CollectResult();
    }

    private static void PlaySideSteps(SimulatedPlayer player)
    {
        player.BeginQuest<SideSteppingActivity>("SideStep");
        player.Wait(Settling);
        player.PressStart();
        player.DrawAskedGesture();
        player.Look($"{Name} steps to the side", after: MidStep);
        // The miss comes on top of the four strokes that are traced rightly, and the next
        // DrawAskedGesture waits until a gesture is asked for again.
        player.DrawWrongGesture();
        player.Look($"{Name} stumbles", after: MidStumble);
        player.DrawAskedGesture();
        player.DrawAskedGesture();
        player.Look($"{Name} steps back", after: MidStep);
        player.DrawAskedGesture();
        player.CollectResult();
    }

    /// <summary>
    /// Answers one gesture and waits for the second, so that Back is clicked while the training is
    /// under way with a gesture pending.
    /// </summary>
    private static void Halfway<T>(SimulatedPlayer player, string card)
        where T : TrainingActivity
    {
        player.BeginQuest<T>(card);
        player.PressStart();
        player.DrawAskedGesture();
        player.AwaitGesture();
        player.Click("Back");
    }
}
