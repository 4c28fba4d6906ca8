namespace Hoofwick.Services.Support;

/// <summary>A request for help, as the player filed it, with the lines of the log that came before it.</summary>
/// <param name="Topic">The tag of the topic that the player chose.</param>
/// <param name="Filed">The local time at which it was filed, with its offset from UTC.</param>
public sealed record SupportTicket(long Id, string PlayerId, string Topic, string Message, string Log, DateTimeOffset Filed);
