/*
 * Drives the loading screen with a StagedJob, whose progress and error the tests set by hand. The
 * bar moves towards the job's progress over time instead of jumping to it, so frames must run
 * between a change and its check.
 */
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class LoadingScreenTests : SandboxTest
{
    [Fact]
    public void TheScreenFollowsAJobThroughItsErrorAndIsGoneBeforeTheManagersAreAnnounced()
    {
        var job = new StagedJob { Progress = 0.9f };
        Core.Launch(new(), new AssetManager(), job, new LocalizationManager(), LoadingScreenController.Template());
        var screen = Core.Get<LoadingScreenController>();
        bool? shownAtAnnouncement = null;
        // Read at the moment of the announcement, as the screen's later state would not show the
        // order.
        GlobalEventManager.Instance.OnAllManagersLoaded += () => shownAtAnnouncement = screen.GameObject.ActiveSelf;
        Sandbox.RunFrames();
        Assert.Equal(0.15f, screen.progressBar.FillAmount, precision: 3);

        screen.ButtonClicked();
        job.IsError = true;
        Sandbox.RunFrames();
        Assert.Equal("Try again", screen.buttonText.Text);
        screen.ButtonClicked();
        screen.ButtonClicked();
        // Of three clicks one counts: the first came before the error, and the last after the
        // retry had begun.
        Assert.Equal(1, job.Retries);

        job.Progress = 1;
        Sandbox.RunUntil(() => shownAtAnnouncement is not null);
        Assert.False(shownAtAnnouncement);
    }

    [Theory]
    [InlineData(float.NaN, 0.5f)]
    [InlineData(float.NegativeInfinity, 0.5f)]
    [InlineData(-1f, 0f)]
    public void AProgressThatIsNoNumberLeavesTheBarWhereItIsAndOneBelowNoneEmptiesIt(float progress, float bar)
    {
        var job = new StagedJob { Progress = 0.5f };
        Core.Launch(new(), new AssetManager(), job, new LocalizationManager(), LoadingScreenController.Template());
        var screen = Core.Get<LoadingScreenController>();
        // The bar has to settle at 0.5 first, or staying there could not be told from moving.
        Sandbox.RunSeconds(3);

        job.Progress = progress;
        Sandbox.RunSeconds(3);

        Assert.Equal(bar, screen.progressBar.FillAmount, precision: 3);
    }
}
