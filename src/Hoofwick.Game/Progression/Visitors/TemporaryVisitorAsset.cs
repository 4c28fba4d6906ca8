namespace Hoofwick.Game.Progression;

/// <summary>A visitor who comes every day of a period, from the start day up to the end day, which is no longer part of it.</summary>
public sealed class TemporaryVisitorAsset : VisitorAsset
{
    public int startYear = 1;
    public int startMonth = 1;
    public int startDay = 1;
    public int endYear = 1;
    public int endMonth = 1;
    public int endDay = 1;

    public DateTime StartTime => new(startYear, startMonth, startDay);
    public DateTime EndTime => new(endYear, endMonth, endDay);

    /// <summary>From 00:00 of the start day until 00:00 of the end day.</summary>
    public bool IsPresentAt(DateTime now) => StartTime <= now && now < EndTime;
}
