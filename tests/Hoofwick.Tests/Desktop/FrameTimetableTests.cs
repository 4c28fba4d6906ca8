using Hoofwick.Desktop;

namespace Hoofwick.Tests.Desktop;

public sealed class FrameTimetableTests
{
    /// <summary>How much later than asked a sleeping thread may wake.</summary>
    private static readonly TimeSpan Oversleep = TimeSpan.FromMilliseconds(1.3);

    [Fact]
    public void FramesComeSixtyASecondAndASlowOneEarnsNoHurriedOnes()
    {
        var steady = Play(_ => 3);
        Assert.InRange(steady.Count, 599, 601);
        Assert.Equal(10, steady.Sum(), tolerance: 0.02);

        var hitched = Play(frame => frame % 100 == 50 ? 250 : 3);
        var shortest = (FrameTimetable.ShortestFrame - Oversleep).TotalSeconds;
        Assert.All(hitched, seconds => Assert.InRange(seconds, shortest, 0.26));
    }

    /// <summary>Runs ten seconds of frames that take as long as given, and gives the seconds that each frame was told.</summary>
    private static List<double> Play(Func<int, double> milliseconds)
    {
        var now = TimeSpan.Zero;
        var timetable = new FrameTimetable(() => now);
        List<double> frames = [];
        while (now < TimeSpan.FromSeconds(10))
        {
            frames.Add(timetable.Begin());
            now += TimeSpan.FromMilliseconds(milliseconds(frames.Count));
            timetable.End();
            while (timetable.IsEarly)
                now += Oversleep;
        }

        return frames;
    }
}
