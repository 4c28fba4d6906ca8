namespace Hoofwick.Tours.LongGame;

/// <summary>
/// A child who plays a little every day, from an empty data folder: the onboarding, then the day's quests, the farm, the tasks
/// and the shops, by the pointer alone, coming back each morning until the first foal is at the top level and has its own
/// stall-mate, theme, decoration and saddle, a ribbon and a week of tasks. Each day is short, and each of the first ten brings
/// something new; the diary tells on which day each goal was met.
/// </summary>
public sealed class LongGameTour : Tour
{
    public static readonly TimeSpan LongestDay = TimeSpan.FromMinutes(20);

    /// <summary>The morning hour at which the child comes back.</summary>
    private const int MorningHour = 9;

    private const int DaysWithNews = 10;

    public override string Name => "long-game";

    /// <summary>How many days are played at most.</summary>
    public int Days { get; init; } = 30;

    /// <summary>Where the diary is written as it is kept.</summary>
    public TextWriter? Journal { get; init; } = Console.Out;

    /// <summary>The diary of the last game played.</summary>
    public Diary? Diary { get; private set; }

    public override void Play(SimulatedPlayer player)
    {
        var diary = Diary = new Diary(Journal);
        var run = new GameRun(player.Sandbox);
        var day = new DayPlay(player, diary);
        run.Start();
        for (var number = 1; number <= Days && !(day.AllGoalsMet && number > DaysWithNews); number++)
        {
            diary.BeginDay();
            var started = player.Sandbox.Clock.Now;
            if (number == 1)
            {
                player.MakeAFoal();
                player.PlayTheOnboarding();
            }
            else
            {
                run.Restart(() => player.Sandbox.Clock.Now = NextMorning(player.Sandbox.Clock.Now));
                started = player.Sandbox.Clock.Now;
                player.ReturnToThePaddock();
            }

            day.Play(started + LongestDay);
            diary.Current.Level = DayPlay.Foal.Level;
            diary.Current.Purse = DayPlay.DescribePurse();
            diary.EndDay(player.Sandbox.Clock.Now - started);
            player.Check(diary.Current.Played <= LongestDay, $"day {number} to take at most {LongestDay.TotalMinutes} minutes");
            player.Check(number > DaysWithNews || diary.Current.News.Count > 0, $"day {number} to bring something new");
        }

        diary.WriteSummary();
        player.Check(Days < 30 || day.AllGoalsMet, "every goal to be met within the days played");
    }

    private static DateTimeOffset NextMorning(DateTimeOffset now) =>
        new DateTimeOffset(now.Date.AddDays(1), now.Offset).AddHours(MorningHour);
}
