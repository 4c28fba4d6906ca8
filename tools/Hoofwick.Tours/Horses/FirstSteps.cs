using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Stable;

namespace Hoofwick.Tours;

/// <summary>The steps with which many stories begin. They take a started game from its title screen.</summary>
public static class FirstSteps
{
    private const float LoadingSeconds = 30;

    extension(SimulatedPlayer player)
    {
        /// <summary>A new player takes the first foal under the first name, and arrives in the paddock.</summary>
        public Horse MakeAFoal()
        {
            player.BeginCreation();
            player.Click("welcome_start");
            player.Click("CreationHUD/continue");
            player.Click("name_confirm");
            player.WaitForActivity<PaddockActivity>();
            return Core.Get<HorseManager>().ActiveHorse!;
        }

        /// <summary>A new player agrees to the terms, and is welcomed on the stage.</summary>
        public CreationActivity BeginCreation()
        {
            player.Click("splash_play");
            player.Click("terms_agree");
            return player.WaitForActivity<CreationActivity>();
        }

        /// <summary>A player who has a horse goes to the paddock.</summary>
        public void ReturnToThePaddock()
        {
            player.Click("splash_play");
            player.WaitForActivity<PaddockActivity>();
        }

        /// <summary>Waits until an activity has started.</summary>
        public T WaitForActivity<T>()
            where T : Activity
        {
            var activities = Core.Get<ActivityManager>();
            player.WaitUntil(() => activities is { CurrentActivity: T, InTransition: false }, LoadingSeconds, typeof(T).Name);
            return (T)activities.CurrentActivity!;
        }
    }
}
