/*
 * Plays the first three days of the long game in a sandbox, then judges the diary that the tour
 * leaves behind.
 */
using Hoofwick.Tours;
using Hoofwick.Tours.LongGame;

namespace Hoofwick.Tests.Tours;

public sealed class LongGameTests
{
    private const int DaysPlayed = 3;

    [Fact]
    public void TheFirstDaysOfTheLongGameAreShortAndEachBringsSomethingNew()
    {
        var tour = new LongGameTour { Days = DaysPlayed, Journal = null };
        using (var sandbox = new Sandbox())
            tour.Play(new SimulatedPlayer(sandbox));

        var diary = tour.Diary!;
        Assert.Equal(DaysPlayed, diary.Days.Count);
        Assert.All(diary.Days, day =>
        {
            Assert.InRange(day.Played, TimeSpan.FromMinutes(1), LongGameTour.LongestDay);
            Assert.NotEmpty(day.News);
        });
        // Compares the last day with the first, so a day in between may pass without a new level.
        Assert.True(diary.Days[^1].Level > diary.Days[0].Level, "the foal to grow over the days");
    }
}
