/*
 * Checks how a training quest turns a run's score into stars, and what it pays without a score.
 */
using Hoofwick.Game.Activities;

namespace Hoofwick.Tests.Game.Activities;

public sealed class TrainingQuestTests
{
    /// <summary>
    /// Stars are successes / attempts * stars, rounded. 1 of 5 gives 0.6, so 1. The exact halves go
    /// to the even number: 1.5 becomes 2, but 0.5 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 3, 0)]
    [InlineData(1, 5, 3, 1)]
    [InlineData(2, 5, 3, 1)]
    [InlineData(3, 5, 3, 2)]
    [InlineData(4, 5, 3, 2)]
    [InlineData(5, 5, 3, 3)]
    [InlineData(1, 2, 3, 2)]
    [InlineData(1, 4, 2, 0)]
    public void TheStarsFollowTheScoreWithHalvesRoundedToEven(int successes, int attempts, int stars, int earned)
    {
        var quest = new TrainingQuestAsset { stars = stars };
        var score = new TrainingActivity.ResultMetadata { successCount = successes, maxAttempts = attempts };
        Assert.Equal(earned, quest.GetStars(score));
    }

    [Fact]
    public void ARunWithoutAScoreEarnsTheQuestsStars()
    {
        var quest = new TrainingQuestAsset { stars = 3 };
        Assert.Equal((3, 3), (quest.GetStars(null), quest.GetStars(new Activity.Result.Metadata())));
    }
}
