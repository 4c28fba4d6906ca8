using Hoofwick.Services.Notifications;

namespace Hoofwick.Game.Online;

/// <summary>
/// Schedules reminders and shows each as a notice when its time comes, or else at the next start. To be able to cancel one,
/// take its id from <see cref="UserManager.SetNewId"/> just before scheduling it.
/// </summary>
public sealed class NotificationsManager : Manager
{
    public const string ChannelId = "game_channel0";

    private static readonly TimeSpan LongAbsence = TimeSpan.FromDays(6);

    [Inject] private readonly NoticeBoard _noticeBoard = null!;
    [Inject] private readonly TimeManager _timeManager = null!;
    [Inject] private readonly UserManager _userManager = null!;

    /// <summary>Those of this run. None is ever removed.</summary>
    private readonly List<LocalNotification> _pendingNotifications = [];

    private NotificationSchedule? _schedule;

    /// <summary>The reminders that are still to come, earliest first.</summary>
    public IReadOnlyList<LocalNotification> Scheduled => _schedule?.Pending ?? [];

    private bool IsSwitchedOn => _userManager.BackendTitleData.notificationsEnabled;

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        _schedule = new();
        GlobalEventManager.Instance.OnAllDataLoaded += InviteBackLater;

        // At once, before the start-up replaces the invitation to come back with a later one.
        ShowWhatIsDue();
        return null;
    }

    /// <param name="dateTime">By the device's local clock.</param>
    public void ScheduleNotification(Link<NotificationAsset> notificationAsset, DateTime dateTime)
    {
        if (!IsSwitchedOn || notificationAsset.Load() is not { } asset)
            return;

        if (asset.notificationId >= 0)
        {
            SendNotification(asset.Header, asset.Body, dateTime);
            return;
        }

        _schedule?.Cancel(asset.notificationId);
        Schedule(new(asset.notificationId, asset.Header, asset.Body, dateTime, ChannelId));
    }

    /// <summary>Schedules a reminder under the id that the player's counter stands at.</summary>
    public void SendNotification(string title, string body, DateTime deliveryTime, string? channelId = null)
    {
        var group = string.IsNullOrEmpty(channelId) ? ChannelId : channelId;
        if (IsSwitchedOn)
            Schedule(new(_userManager.UserModel.boolIntStringUserData.notificationID, title, body, deliveryTime, group));
    }

    /// <summary>Cancels the reminders of an id, provided that one of them was scheduled during this run.</summary>
    public void CancelNotification(int id)
    {
        if (IsSwitchedOn && _pendingNotifications.Exists(notification => notification.Id == id))
            _schedule?.Cancel(id);
    }

    public int GetScheduledNotificationsCount() => Scheduled.Count;

    public void CancelScheduledNotifications() => _schedule?.CancelAll();

    protected override void Step() => ShowWhatIsDue();

    // Not before all data is loaded, since only then are the texts in the language that the player has chosen.
    private void InviteBackLater() => ScheduleNotification(Links.Notifications.Inactivity, _timeManager.Now + LongAbsence);

    private void Schedule(LocalNotification notification)
    {
        _schedule?.Schedule(notification);
        _pendingNotifications.Add(notification);
    }

    private void ShowWhatIsDue()
    {
        while (_schedule is not null && _schedule.TryTakeDue(out var due))
            _noticeBoard.Post(new(due.Title, due.Body, Icons.Bell));
    }
}
