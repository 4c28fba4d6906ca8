using System.Globalization;

namespace Hoofwick.Game.Assets;

/// <summary>A release, end or expiry date without a time zone. Content writes "2027-06-09" or "2027-06-09 18:30:00".</summary>
public sealed record DateTimeAsset(int year, int month, int day, int hour = 0, int minute = 0, int second = 0)
{
    private static readonly string[] Formats = ["yyyy-MM-dd", "yyyy-MM-dd HH:mm:ss"];

    public DateTime DateTime => new(year, month, day, hour, minute, second);

    public static DateTimeAsset Parse(string text)
    {
        var time = DateTime.ParseExact(text, Formats, CultureInfo.InvariantCulture);
        return new(time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second);
    }
}
