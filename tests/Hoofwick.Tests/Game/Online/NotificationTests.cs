/*
 * Schedules reminders, lets time pass and checks which notices appear on the screen. Remind
 * schedules one by the sandbox's local clock, and NoticesAfter moves the clock, plays some seconds
 * and returns the titles in the order they appeared. Restarts between these steps show what
 * carries over from one run to the next.
 */
using Hoofwick.Game.Online;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class NotificationTests : GameTest
{
    private const string Invitation = "Your horses miss you!";

    public NotificationTests()
    {
        // Three hours ahead of UTC, so a due time mistaken for UTC would bring the notice hours
        // too early or too late.
        Sandbox.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), null, null);
        Run.Start();
    }

    private static NotificationsManager Notifications => Core.Get<NotificationsManager>();

    [Fact]
    public void RemindersComeByTheLocalClockOneAtATimeAndTwinsOnlyOnce()
    {
        Remind("Carrots", minutes: 11);
        Remind("Apples", minutes: 10);
        Remind("Apples", minutes: 10);
        Notifications.CancelNotification(Remind("Hay", minutes: 10));

        Assert.Empty(NoticesAfter(TimeSpan.FromMinutes(9)));
        // Eleven minutes have now passed in all. The notices come in the order they fall due, not
        // the order they were requested, with the twin dropped and the cancelled one missing.
        Assert.Equal(["Apples", "Carrots"], NoticesAfter(TimeSpan.FromMinutes(2)));
    }

    [Fact]
    public void AReminderOfAnEarlierRunCannotBeCancelledAndComesOnce()
    {
        var id = Remind("Apples", minutes: 10);
        Run.Restart();
        // The id was given out before the restart, so cancelling it now has no effect and the
        // reminder still comes.
        Notifications.CancelNotification(id);
        Assert.Equal(["Apples"], NoticesAfter(TimeSpan.FromHours(1)));

        Run.Restart();
        Assert.Empty(NoticesAfter(TimeSpan.FromHours(1)));
    }

    [Fact]
    public void OnlyAPlayerWhoStaysAwayIsMissedAndInTheirOwnLanguage()
    {
        // Two absences of five days make ten in all, yet neither brings the invitation, because
        // each visit starts the wait afresh. Seven days in one stretch do.
        for (var visit = 0; visit < 2; visit++)
        {
            User.SetNewId();
            Run.Restart(() => Player.PassTime(TimeSpan.FromDays(5)));
            Assert.False(Sight.Reads(Invitation));
        }

        Run.Restart(() => Player.PassTime(TimeSpan.FromDays(7)));
        Assert.True(Sight.Reads(Invitation));

        State.boolIntStringUserData.languageCode = "sv";
        Run.Restart();
        Assert.Equal(Texts.Get("notification_inactivity_header"), Notifications.Scheduled.Single(due => due.Id == -1).Title);
    }

    [Fact]
    public void NothingIsScheduledWhileTheSwitchIsOff()
    {
        User.BackendTitleData.notificationsEnabled = false;
        Remind("Apples", minutes: 1);

        Assert.Empty(NoticesAfter(TimeSpan.FromHours(1)));
    }

    private int Remind(string title, int minutes)
    {
        var id = User.SetNewId();
        // The id is not passed on here, so it has to be drawn by SetNewId directly before this
        // call for the two to belong together.
        Notifications.SendNotification(title, "They are ripe.", Sandbox.Clock.GetLocalNow().DateTime.AddMinutes(minutes));
        return id;
    }

    private List<string> NoticesAfter(TimeSpan span)
    {
        Player.PassTime(span);
        List<GameObject> seen = [];
        // Each round plays ten frames of 0.1 seconds, so 24 seconds pass in all, with a look at
        // the screen after each second. A notice already seen is not added again, and two at once
        // fail the test.
        for (var second = 0; second < 24; second++)
        {
            Sandbox.RunFrames(10, frameTime: 0.1f);
            seen.AddRange(Sight.Find(nameof(Notice)).Except(seen).ToList());
            Assert.InRange(Sight.Find(nameof(Notice)).Count, 0, 1);
        }

        // A notice may be inactive by now, so its label is searched for among inactive objects
        // too.
        return [.. seen.Select(notice => notice.FindInChildren<Label>(includeInactive: true)!.Text)];
    }
}
