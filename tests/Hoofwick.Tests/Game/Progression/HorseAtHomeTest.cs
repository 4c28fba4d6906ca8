/*
 * Starts a run with the given prepared horses and moves it to the paddock without a fade, so that
 * derived tests begin in a settled activity.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

/// <summary>The base of tests that begin in the paddock of a returning player.</summary>
public abstract class HorseAtHomeTest : GameTest
{
    protected static Horse Horse => Core.Get<HorseManager>().ActiveHorse!;
    protected static WindowManager Windows => Core.Get<WindowManager>();

    protected void StartAtHome(params PreparedHorse[] horses)
    {
        Run.StartWith(new(horses));
        var activities = Core.Get<ActivityManager>();
        // The start may still be changing activity, so SetActivity waits for that to end, and the
        // second wait lets the paddock settle.
        Sandbox.RunUntil(() => !activities.InTransition);
        activities.SetActivity(Links.Activities.Paddock, instantTransition: true);
        Sandbox.RunUntil(() => !activities.InTransition);
    }

    protected static void BeginNewDay() => Core.Get<TimeManager>().InvokeDateChange();
}
