namespace Hoofwick.Game.Progression;

/// <summary>A visitor who comes on the same days of every week.</summary>
public sealed class DefaultVisitorAsset : VisitorAsset
{
    /// <summary>Sunday is 0 and Saturday 6.</summary>
    public List<DayOfWeek> daysActive = [];

    public IReadOnlyList<DayOfWeek> DaysActive => daysActive;
}
