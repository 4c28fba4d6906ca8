/*
 * Starts the AI of the user's horses when the activity is set up and stops it on exit. In between,
 * HorseNavigation's two events stop a horse's AI while the player sends it somewhere and start it
 * again, after the delay, once it has arrived.
 */
namespace Hoofwick.Game.ActivityComponents;

/// <summary>Lets the horses live on their own, except for one that the player is sending somewhere.</summary>
public sealed class HorseAI : ActivityComponent
{
    public float activeHorseAiDelayTime = 5;

    private static HorseManager Roster => Core.Get<HorseManager>();

    public override void OnSetup(Activity activity)
    {
        foreach (var horse in Roster.GetUserHorses())
        {
            // The active horse waits activeHorseAiDelayTime, 5 by default, which leaves the player
            // time to send it off first.
            if (horse == Roster.ActiveHorse)
                StartLater(horse);
            else
                horse.AI.StartImmediate();
        }

        if (GameObject.Find<HorseNavigation>() is { } navigation)
        {
            navigation.OnPlayerAssumedControl += Stop;
            navigation.OnPlayerReleasedControl += StartLater;
        }
    }

    public override void OnExit()
    {
        foreach (var horse in Roster.GetUserHorses())
            Stop(horse);

        if (GameObject.Find<HorseNavigation>() is { } navigation)
        {
            navigation.OnPlayerAssumedControl -= Stop;
            navigation.OnPlayerReleasedControl -= StartLater;
        }
    }

    private static void Stop(Horse horse) => horse.AI.Stop();

    private void StartLater(Horse horse) => horse.AI.StartDelayed(activeHorseAiDelayTime);
}
