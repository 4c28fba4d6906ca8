using Hoofwick.Game;
using Hoofwick.Game.Activities;

namespace Hoofwick.Tours.Care;

/// <summary>What a player does in the care tasks.</summary>
public static class CarePlay
{
    private const float Patience = 30;

    private static ActivityManager Activities => Core.Get<ActivityManager>();

    extension(SimulatedPlayer player)
    {
        /// <summary>Waits until an activity of a kind has faded in.</summary>
        public T AwaitActivity<T>()
            where T : Activity
        {
            player.WaitUntil(() => Activities is { CurrentActivity: T, InTransition: false }, Patience, $"{typeof(T).Name} to start");
            return (T)Activities.CurrentActivity!;
        }

        /// <summary>Makes the drag that the running task shows.</summary>
        public void FollowHint()
        {
            var (from, to) = HintedDrag();
            player.Drag(from, to);
        }
    }

    /// <summary>The pixels between which the running task wants a drag.</summary>
    public static (Vector2 From, Vector2 To) HintedDrag() => (Activities.CurrentActivity as TaskActivity)?.Hint is { } hint
        ? (Sight.PixelOf(hint.From), Sight.PixelOf(hint.To))
        : throw new CheckFailedException("No task is waiting for a drag.");
}
