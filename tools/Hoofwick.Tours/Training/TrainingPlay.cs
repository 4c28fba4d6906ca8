using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;

namespace Hoofwick.Tours.Training;

/// <summary>What a player does in the trainings.</summary>
public static class TrainingPlay
{
    private const float Patience = 20;
    private const float SecondsPerLeg = 0.3f;

    private static GestureManager Gestures => Core.Get<GestureManager>();

    extension(SimulatedPlayer player)
    {
        public void PressStart() => player.Click("training_start");

        /// <summary>Waits until a gesture is asked for and its hint has appeared.</summary>
        public Link<GestureAsset> AwaitGesture()
        {
            player.WaitUntil(() => Gestures.Busy, Patience, "a gesture to be asked for");
            player.Wait(0.25f);
            return Gestures.CurrentGesture;
        }

        /// <summary>Waits for the next gesture, and traces its hint.</summary>
        /// <param name="beforeRelease">Runs while the finished stroke is still held, as for a picture.</param>
        public void DrawAskedGesture(Action? beforeRelease = null)
        {
            player.AwaitGesture();
            var stroke = Scenes.FindAll<GestureHint>().Last().Stroke;
            player.Press(stroke[0]);
            foreach (var corner in stroke[1..])
                player.Glide(corner, SecondsPerLeg);
            beforeRelease?.Invoke();
            player.Release();
        }

        /// <summary>Waits for the next gesture, and draws a stroke that is none at all.</summary>
        public void DrawWrongGesture()
        {
            player.AwaitGesture();
            player.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(-1, 1) * Screen.Height / 4, SecondsPerLeg);
        }
    }
}
