using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours.Care;

/// <summary>What a player does in quests and their care tasks.</summary>
public static class CarePlay
{
    private const float Patience = 30;

    extension(SimulatedPlayer player)
    {
        /// <summary>Makes the drag that the running task shows.</summary>
        public void FollowHint()
        {
            var (from, to) = HintedDrag();
            player.Drag(from, to);
        }

        /// <summary>Waits until a window of a kind is on top and at rest.</summary>
        public void WaitForWindow<T>()
            where T : Window =>
            player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is T { Animating: false }, Patience, typeof(T).Name);

        /// <summary>Goes from the main HUD into a quest, by its card and then those of its options.</summary>
        public T BeginQuest<T>(params string[] cards)
            where T : Activity
        {
            player.Click("Pastimes/Quests");
            foreach (var card in cards)
                player.Click($"Windows/{card}");
            return player.WaitForActivity<T>();
        }

        /// <summary>Waits for a quest's result, and sends its stars on their way.</summary>
        public void CollectResult()
        {
            player.WaitForWindow<QuestCompletedWindow>();
            player.Click("QuestCompletedWindow/continue");
        }
    }

    /// <summary>The pixels between which the running task wants a drag.</summary>
    public static (Vector2 From, Vector2 To) HintedDrag() =>
        (Core.Get<ActivityManager>().CurrentActivity as TaskActivity)?.Hint is { } hint
            ? (Sight.PixelOf(hint.From), Sight.PixelOf(hint.To))
            : throw new CheckFailedException("No task is waiting for a drag.");
}
