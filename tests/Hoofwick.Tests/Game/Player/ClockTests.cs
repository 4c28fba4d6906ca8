/*
 * Checks when the game announces a new day or week, under a controlled clock, time zone and
 * server. StartListening launches the game and records the announcements in _changes, PassUntil
 * moves the time on, and TakeChanges hands over what was recorded and empties the list. Each check
 * therefore sees only what came since the last one taken.
 */
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Services.Backend;

namespace Hoofwick.Tests.Game;

public sealed class ClockTests : GameTest
{
    private static readonly DateTime Monday = new(2027, 6, 14);

    private readonly List<string> _changes = [];
    private int _timeReads;

    public ClockTests()
    {
        // Five hours behind UTC, local midnight falls at 05:00 UTC, so a day counted in UTC would
        // be announced at the wrong time.
        Sandbox.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-5), null, null);
        Run.Backend.OnCalled = operation => _timeReads += operation == BackendOperation.GetTime ? 1 : 0;
    }

    private static TimeManager Clock => Core.Get<TimeManager>();

    [Fact]
    public void MidnightAndMondayAreEachAnnouncedOnceInThePlayersOwnTimeZone()
    {
        StartListening();
        Assert.Equal(["week", "date"], TakeChanges());
        Assert.Equal((Monday, 5), (State.TaskData.NextWeeklyResetTime, Clock.DaysUntilSundayMidnight));

        // PassUntil adds a second, which makes it one second to midnight; the two seconds below
        // then cross it.
        PassUntil(Clock.GetLocalMidnight().AddSeconds(-2));
        Assert.Empty(TakeChanges());
        Sandbox.RunSeconds(2);
        Assert.Equal(["date"], TakeChanges());
        Assert.Equal(5, TimeManager.NowUTC.Hour);

        PassUntil(Monday);
        // Several midnights lie within this one jump, yet the date is announced only once.
        Assert.Equal(["week", "date"], TakeChanges());
    }

    [Fact]
    public void ARestartBringsANewDayOnlyOnAnotherDateAndALateWeekKeepsItsHour()
    {
        StartListening();
        Sandbox.Restart();
        StartListening();
        // Nothing was taken between the two starts, so this one pair covers both and the second
        // start added nothing.
        Assert.Equal(["week", "date"], TakeChanges());

        Sandbox.Restart();
        Sandbox.Clock.Now = new(Monday.AddDays(2).AddHours(15), TimeSpan.FromHours(-5));
        StartListening();
        Assert.Equal(["week", "date"], TakeChanges());
        // Started on Wednesday at 15:00, the next reset falls on the Monday after, still at 15:00.
        // The tolerance covers the time spent loading.
        Assert.Equal(Monday.AddDays(7).AddHours(15), State.TaskData.NextWeeklyResetTime!.Value, TimeSpan.FromSeconds(30));
    }

    [Fact]
    public void ASlowServerAtMidnightIsAskedOnce()
    {
        StartListening();
        (_timeReads, _) = (0, TakeChanges());
        Run.Backend.Hanging.Add(BackendOperation.GetTime);
        PassUntil(Clock.GetLocalMidnight());
        Player.LookAway(TimeSpan.FromMinutes(1));
        Assert.Empty(TakeChanges());

        Run.Backend.Hanging.Clear();
        Sandbox.RunSeconds(1);
        Assert.Equal(["date"], TakeChanges());
        // A minute passed with the request unanswered, and no second one was sent.
        Assert.Equal(1, _timeReads);
    }

    [Fact]
    public void AWrongClockHoldsTheNewDayBackUntilItIsPutRight()
    {
        Sandbox.Log.AllowError("Server time not in sync with local time");
        StartListening();
        (_timeReads, _) = (0, TakeChanges());
        Run.Backend.ClockSkew = TimeSpan.FromHours(-20);
        PassUntil(Clock.GetLocalMidnight());
        // The server was asked, but its time was 20 hours off, so the new day is held back until a
        // later check agrees.
        Assert.Equal((1, false, 0), (_timeReads, Core.Get<BackendManager>().IsTimeSync, _changes.Count));

        Run.Backend.ClockSkew = TimeSpan.Zero;
        Player.LookAway(TimeSpan.FromMinutes(1));
        Sandbox.RunSeconds(1);
        Assert.Equal(["date"], TakeChanges());
    }

    /// <summary>
    /// The handlers are added between launch and loading, because changes found while loading would
    /// otherwise be missed. Call it once after each restart.
    /// </summary>
    private void StartListening()
    {
        Run.Launch();
        Clock.OnWeekChange += () => _changes.Add("week");
        Clock.OnDateChange += () => _changes.Add("date");
        Run.WaitUntilLoaded();
    }

    private void PassUntil(DateTime gameTime)
    {
        Player.PassTime(gameTime - Clock.Now);
        Sandbox.RunSeconds(1);
    }

    private List<string> TakeChanges()
    {
        // The list is copied before it is cleared; returning _changes itself would hand over an
        // empty list.
        List<string> taken = [.. _changes];
        _changes.Clear();
        return taken;
    }
}
