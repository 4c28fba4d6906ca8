/*
 * Checks that the task HUD fills its bar and lights its shine only for a task that uses the bar.
 * The HUD is set up with a Chore, whose Reach sets Progress from inside the class.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Progression;

namespace Hoofwick.Tests.Game.Activities;

public sealed class TaskHudTests : SandboxTest
{
    [Theory]
    [InlineData(true, 0.4f, 0.4f)]
    [InlineData(true, 1.7f, 1)]
    [InlineData(true, -0.2f, 0)]
    [InlineData(false, 0.4f, 0)]
    public void TheHudFollowsOnlyATaskThatUsesTheBar(bool usesBar, float progress, float shown)
    {
        var chore = new GameObject("Chore").Spawn().Add(new Chore { usesProgressBar = usesBar });
        var hud = TaskHUD.Template().Spawn(Ui.Canvas("Canvas", sortOrder: 0).Spawn().Transform).Get<TaskHUD>();
        hud.Setup(new() { activity = chore });

        // Progress of 1.7 must show as 1 and -0.2 as 0, while a task without the bar leaves it at
        // 0.
        chore.Reach(progress);
        chore.TaskFinished();

        Assert.Equal(shown, hud.progressBar.FillAmount);
        Assert.Equal((usesBar, usesBar), (hud.progressBar.IsLive, hud.shineObject.ActiveSelf));
    }

    private sealed class Chore : TaskActivity
    {
        protected override IReadOnlyList<TaskEvent> TaskEvents => [];

        public void Reach(float progress) => Progress = progress;
    }
}
