namespace Hoofwick.Services.Backend;

/// <summary>Who has logged in, and until when (in UTC) the login holds.</summary>
public sealed record LoginResult(string PlayerId, string EntityId, string EntityType, DateTime TokenExpiration);
