/*
 * Feeds a quality governor invented frame times and checks when it lowers and restores the
 * quality. Draw is the loop between them: the cost of a frame may depend on the quality in force,
 * so a test can model a scene that gets faster as quality falls.
 */
using Hoofwick.Desktop;

namespace Hoofwick.Tests.Desktop;

public sealed class QualityGovernorTests
{
    private readonly QualityGovernor _governor = new();

    [Fact]
    public void QualityFallsUntilFramesArePlayableAndReturnsWithTheSpeed()
    {
        // Cost grows with height: 500 lines take 0.03 seconds and 600 take 0.036, so the governor
        // should settle between them.
        Draw(200, quality => quality.MaxHeight * 0.00006f);
        Assert.InRange(_governor.Quality.MaxHeight, 500, 600);

        Draw(200, _ => 0.005f);
        Assert.Equal(Quality.Full, _governor.Quality);
    }

    [Fact]
    public void AnOddSlowFrameCostsNoQuality()
    {
        var frame = 0;
        // Nine frames of 0.03 seconds and then one of a whole second, twenty times over, may not
        // change the quality once.
        Assert.Equal(0, Draw(200, _ => ++frame % 10 == 0 ? 1 : 0.03f));
    }

    [Fact]
    public void AFarTooSlowSceneFallsWithinAFewFrames()
    {
        Draw(40, _ => 0.005f);
        Assert.Equal(Quality.Full, _governor.Quality);

        Draw(3, _ => 0.09f);
        Assert.NotEqual(Quality.Full, _governor.Quality);
    }

    /// <summary>
    /// Multisampling costs 0.05 seconds and its absence 0.015, which tempts the governor to switch
    /// back and forth; 2000 frames may hold at most 12 changes.
    /// </summary>
    [Fact]
    public void AStepThatProvesTooSlowIsSeldomTriedAgain() =>
        Assert.InRange(Draw(2000, quality => quality.Samples > 1 ? 0.05f : 0.015f), 2, 12);

    /// <summary>Reports frames that cost as given, and counts the changes of quality.</summary>
    private int Draw(int frames, Func<Quality, float> secondsAt) => Enumerable.Range(0, frames).Count(_ =>
    {
        var before = _governor.Quality;
        _governor.Observe(secondsAt(before));
        return _governor.Quality != before;
    });
}
