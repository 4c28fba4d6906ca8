using System.Diagnostics.CodeAnalysis;

namespace Hoofwick.Services.Notifications;

/// <summary>The reminders that are still to come. They are kept in the data folder, and so outlive a run.</summary>
public sealed class NotificationSchedule
{
    public const string FileName = "notifications.json";

    // In the order of delivery.
    private readonly List<LocalNotification> _pending =
    [
        .. (JsonFile.Read<List<LocalNotification>>(FileName) ?? [])
            .Where(notification => notification is { Title: not null, Body: not null })
            .OrderBy(notification => notification.DeliveryTime),
    ];

    public IReadOnlyList<LocalNotification> Pending => _pending;

    public void Schedule(LocalNotification notification)
    {
        // Without a kind, the time is not shifted when it is read back in another time zone.
        var time = DateTime.SpecifyKind(notification.DeliveryTime, DateTimeKind.Unspecified);
        var place = _pending.FindLastIndex(earlier => earlier.DeliveryTime <= time) + 1;
        _pending.Insert(place, notification with { DeliveryTime = time });
        Save();
    }

    public void Cancel(int id) => Remove(notification => notification.Id == id);

    public void CancelAll() => Remove(_ => true);

    /// <summary>Takes the earliest reminder off the schedule, if its time has come.</summary>
    public bool TryTakeDue([NotNullWhen(true)] out LocalNotification? due)
    {
        due = _pending is [var next, ..] && next.DeliveryTime <= Time.Clock.GetLocalNow().DateTime ? next : null;
        if (due is null)
            return false;

        _pending.RemoveAt(0);
        Save();
        return true;
    }

    private void Remove(Predicate<LocalNotification> match)
    {
        if (_pending.RemoveAll(match) > 0)
            Save();
    }

    private void Save() => JsonFile.Write(FileName, _pending);
}
