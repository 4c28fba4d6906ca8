namespace Hoofwick.Tours.LongGame;

/// <summary>What a long game has come to so far: the day on which each goal was met, and how each day went.</summary>
public sealed class Diary(TextWriter? journal)
{
    private readonly OrderedDictionary<string, int> _goals = [];
    private readonly List<DayEntry> _days = [];

    public IReadOnlyList<DayEntry> Days => _days;

    /// <summary>The day that is being played, from 1.</summary>
    public int Today => _days.Count;

    public DayEntry Current => _days[^1];

    public void BeginDay() => _days.Add(new DayEntry(_days.Count + 1));

    /// <summary>Notes a goal the first time that it is met; returns whether this is that time.</summary>
    public bool Meet(string goal)
    {
        if (!_goals.TryAdd(goal, Today))
            return false;
        journal?.WriteLine($"day {Today}: {goal}");
        return true;
    }

    public bool HasMet(string goal) => _goals.ContainsKey(goal);

    /// <summary>Notes something that the player had not had before.</summary>
    public void Discover(string what)
    {
        Current.News.Add(what);
        journal?.WriteLine($"day {Today}: new: {what}");
    }

    public void EndDay(TimeSpan played)
    {
        Current.Played = played;
        journal?.WriteLine($"day {Today}: played {played.TotalMinutes:0.0} minutes, level {Current.Level}, {Current.Purse}");
    }

    /// <summary>A summary of the whole game, for the end of the story.</summary>
    public void WriteSummary()
    {
        if (journal is null)
            return;
        foreach (var (goal, day) in _goals)
            journal.WriteLine($"goal: {goal} on day {day}");
        foreach (var day in _days)
            journal.WriteLine($"day {day.Number}: {day.Played.TotalMinutes:0.0} min, level {day.Level}, new: {string.Join("; ", day.News)}");
    }

    /// <summary>One day of play.</summary>
    public sealed class DayEntry(int number)
    {
        public int Number => number;

        public TimeSpan Played { get; set; }

        /// <summary>The first horse's level at the end of the day.</summary>
        public int Level { get; set; }

        /// <summary>What the player has at the end of the day, in a few words.</summary>
        public string Purse { get; set; } = "";

        public List<string> News { get; } = [];
    }
}
