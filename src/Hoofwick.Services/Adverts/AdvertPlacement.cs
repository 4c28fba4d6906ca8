namespace Hoofwick.Services.Adverts;

/// <summary>A named slot for adverts: what it pays once an advert has been watched to its end, and how many it shows a day.</summary>
/// <param name="DailyCap">0 for no limit.</param>
public sealed record AdvertPlacement(string Name, string RewardName, int RewardAmount, int DailyCap);
