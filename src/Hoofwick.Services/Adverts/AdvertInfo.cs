namespace Hoofwick.Services.Adverts;

/// <summary>One advert that the service can show: which of the game's scenes it is, and for how long it plays.</summary>
public sealed record AdvertInfo(string Id, float Seconds);
