using Hoofwick.Tours.Screens;

namespace Hoofwick.Tests.Game;

public sealed class ProofreaderTests : SandboxTest
{
    [Theory]
    [InlineData("Hay", 0, null)]
    [InlineData("", 0, "is empty")]
    [InlineData("Heuraufenreinigungsbürste", 0, "has no room")]
    [InlineData("★", 0, "cannot show")]
    [InlineData("a_key", 0, "unfinished")]
    [InlineData("{0} m", 0, "unfinished")]
    [InlineData("Hay", 650, "leaves the screen")]
    public void ItFindsWhatIsWrongWithALabel(string text, float x, string? fault)
    {
        var canvas = Ui.Canvas("Canvas", 0, Ui.Label(text).Sized(100, 40).Anchored(Anchor.Center, x)).Spawn();
        Sandbox.RunFrames();

        var faults = Proofreader.FaultsOf(canvas);
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }
}
