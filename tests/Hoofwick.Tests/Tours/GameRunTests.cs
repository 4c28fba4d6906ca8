using Hoofwick.Game.Content;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Tours;

public sealed class GameRunTests : SandboxTest
{
    [Fact]
    public void ARunGoesPastTheNewsByClicksAndIsStuckWhereNoClickCanReachThem()
    {
        var run = new GameRun(Sandbox);
        run.Launch();
        Sandbox.RunUntil(() => Core.Get<WindowManager>().TopWindow is CMSNewsPopup);
        Ui.Canvas("Curtain", CanvasOrder.Notices + 1, Ui.Blocker()).Spawn();

        var failure = Assert.Throws<CheckFailedException>(run.WaitUntilLoaded);
        Assert.Contains("\"CMSNewsPopup/continue\" cannot be clicked: it is covered", failure.Message);
        Assert.False(run.IsLoaded);
    }
}
