/*
 * Plays cavaletti and jumping for the simulated player, each offered as a quest with two ways to
 * play it: to the end, or broken off half-way. Both ways open the quest by its card, press start
 * and answer the gestures as they are asked. The rider and the gestures are looked up at each use,
 * so nothing is carried from one play to the next.
 */
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Tours.Care;

namespace Hoofwick.Tours.Training;

/// <summary>The trainings over poles as a player plays them: the jump drawn before most poles, and one left too late.</summary>
public static class JumpingPlay
{
    /// <summary>From the end of a stroke to the top of the leap.</summary>
    private const float IntoTheLeap = 0.45f;

    /// <summary>From the knock to the pole in mid-flight.</summary>
    private const float IntoTheFall = 0.2f;

    private const float Patience = 20;

    public static PlayedGame Cavaletti { get; } =
        new(Links.Quests.Cavaletti.Upcast<QuestAsset>()!, player => PlayToEnd<CavalettiActivity>(player, "Cavaletti"), player => PlayHalfway(player, "Cavaletti"));

    public static PlayedGame Jumping { get; } =
        new(Links.Quests.Jumping.Upcast<QuestAsset>()!, player => PlayToEnd<JumpingActivity>(player, "Jumping"), player => PlayHalfway(player, "Jumping"));

    private static string Rider => Core.Get<HorseManager>().ActiveHorse!.FullName;
    private static GestureManager Gestures => Core.Get<GestureManager>();

    private static void PlayToEnd<T>(SimulatedPlayer player, string card)
        where T : TrainingActivity
    {
        var training = player.BeginQuest<T>(card);
        player.Wait(1);
        player.Look($"{Rider} waits at the start of the {card.ToLowerInvariant()}");
        player.PressStart();

        player.DrawAskedGesture(() => player.Look($"{Rider} comes up to a pole, and the jump is drawn"));
        player.DrawAskedGesture();
        player.Wait(IntoTheLeap);
        player.Look($"{Rider} jumps");

        // The gesture is awaited but not drawn. When the gestures are no longer busy the chance
        // has passed, and a short wait catches the pole in the air.
        player.AwaitGesture();
        player.WaitUntil(() => !Gestures.Busy, Patience, "the horse to reach the pole");
        player.Wait(IntoTheFall);
        player.Look($"{Rider} comes too late and knocks the pole off");

        player.DrawAskedGesture();
        player.DrawAskedGesture();
        // Two strokes before the miss and two after it make 4 successes, which fits 5 attempts.
        player.Check(training.SuccesCount == training.MaxAttempts - 1);
        player.CollectResult();
    }

    private static void PlayHalfway(SimulatedPlayer player, string card)
    {
        player.BeginQuest<TrainingActivity>(card);
        player.PressStart();
        player.DrawAskedGesture();
        player.DrawAskedGesture();
        player.Click("Back");
    }
}
