using System.Globalization;

namespace Hoofwick.Game.UI;

/// <summary>The debug menu's page of the reminders: what is scheduled, and any of the game's reminders sent a little later.</summary>
public sealed class NotificationPage : DebugMenuPage
{
    /// <summary>How long a reminder that is sent from here takes to come.</summary>
    public static readonly TimeSpan Delay = TimeSpan.FromSeconds(10);

    public Dropdown notificationChoice = null!;
    public Label scheduledText = null!;

    [Inject] private readonly NotificationsManager _notificationsManager = null!;
    [Inject] private readonly TimeManager _timeManager = null!;
    [Inject] private readonly AssetManager _assetManager = null!;

    private List<Link<NotificationAsset>> _notifications = [];
    private int _shownCount = -1;

    public override int Priority => 25;
    public override string Title => "Notifications";
    public override Sprite? Icon => Icons.Bell;

    public static GameObject Template()
    {
        var page = new NotificationPage();
        return DebugWords.Page(
            page,
            Row(
                Dropdown.Of("Reminder").KeepPart(out page.notificationChoice),
                DebugWords.Action("debug_notify_soon", page.SendSoon),
                DebugWords.Action("debug_cancel_notifications", page.CancelAll)),
            Text(DebugWords.Line with { Alignment = Anchor.TopLeft }).FullWidth().Flexible().KeepPart(out page.scheduledText));
    }

    public override void Setup()
    {
        this.Inject();
        _notifications = [.. _assetManager.GetAssetsOfType<NotificationAsset>(includeDerivedTypes: true)];
        notificationChoice.Options = [.. _notifications.Select(link => link.Load()?.AssetName ?? link.aid)];
        ShowScheduled();
    }

    /// <summary>Schedules the chosen reminder a few seconds from now, by the game's clock.</summary>
    public void SendSoon()
    {
        if (notificationChoice.Value < _notifications.Count)
            _notificationsManager.ScheduleNotification(_notifications[notificationChoice.Value], _timeManager.Now + Delay);
        ShowScheduled();
    }

    public void CancelAll()
    {
        _notificationsManager.CancelScheduledNotifications();
        ShowScheduled();
    }

    // A reminder that comes leaves the schedule.
    protected override void Step()
    {
        if (_notificationsManager.Scheduled.Count != _shownCount)
            ShowScheduled();
    }

    private void ShowScheduled()
    {
        var scheduled = _notificationsManager.Scheduled;
        _shownCount = scheduled.Count;
        scheduledText.Text = scheduled.Count == 0
            ? Texts.Get("debug_nothing_scheduled")
            : string.Join('\n', scheduled.Select(reminder =>
                $"{reminder.DeliveryTime.ToString("g", CultureInfo.InvariantCulture)}  {reminder.Title}"));
    }
}
