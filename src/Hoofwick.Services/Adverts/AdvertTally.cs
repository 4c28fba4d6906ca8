namespace Hoofwick.Services.Adverts;

/// <summary>How many adverts each placement has shown today, by the device's date. It is kept in the data folder, so a restart
/// does not lift a cap.</summary>
internal sealed class AdvertTally
{
    public const string FileName = "advert-tally.json";

    private Day _day = JsonFile.Read<Day>(FileName) ?? new();

    private static DateOnly Today => DateOnly.FromDateTime(Time.Clock.GetLocalNow().DateTime);

    public int ShownToday(string placement) => _day.Date == Today ? _day.Shown.GetValueOrDefault(placement) : 0;

    public void Count(string placement)
    {
        if (_day.Date != Today)
            _day = new() { Date = Today };
        _day.Shown[placement] = _day.Shown.GetValueOrDefault(placement) + 1;
        JsonFile.Write(FileName, _day);
    }

    private sealed class Day
    {
        public DateOnly Date { get; set; }

        public Dictionary<string, int> Shown { get; set; } = [];
    }
}
