namespace Hoofwick.Services.Notifications;

/// <summary>A reminder, in the words of the moment when it was scheduled.</summary>
/// <param name="DeliveryTime">By the device's local clock, whatever its kind.</param>
public sealed record LocalNotification(int Id, string Title, string Body, DateTime DeliveryTime, string Group);
