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
        GlobalEventManager.Instance.OnAllManagersLoaded += () => shownAtAnnouncement = screen.GameObject.ActiveSelf;
        Sandbox.RunFrames();
        Assert.Equal(0.15f, screen.progressBar.FillAmount, precision: 3);

        screen.ButtonClicked();
        job.IsError = true;
        Sandbox.RunFrames();
        Assert.Equal("Try again", screen.buttonText.Text);
        screen.ButtonClicked();
        screen.ButtonClicked();
        Assert.Equal(1, job.Retries);

        job.Progress = 1;
        Sandbox.RunUntil(() => shownAtAnnouncement is not null);
        Assert.False(shownAtAnnouncement);
    }
}
