namespace Hoofwick.Services.Adverts;

/// <summary>Why an advert could not be loaded or shown.</summary>
public sealed record AdvertError(AdvertErrorCode Code, string Description);
