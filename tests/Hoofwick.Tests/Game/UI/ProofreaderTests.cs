/*
 * Feeds the proofreader one small canvas per case and checks which faults it reports. Each canvas
 * is spawned and run for a frame first, so that its rectangles are laid out before they are
 * judged. One test covers faults of a label by itself, the other a button hidden by its
 * neighbours.
 */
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
        // The label has a fixed box of 100 by 40, so a long word cannot make its own room. An
        // offset of 650 puts it between 600 and 700 from the centre.
        var canvas = Ui.Canvas("Canvas", 0, Ui.Label(text).Sized(100, 40).Anchored(Anchor.Center, x)).Spawn();
        Sandbox.RunFrames();

        var faults = Proofreader.FaultsOf(canvas);
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    [Theory]
    [InlineData("a patch drawn over it", 0, true)]
    [InlineData("a patch drawn beneath it", 0, false)]
    [InlineData("a patch beside it", 300, false)]
    [InlineData("a veil over the whole screen", 0, false)]
    [InlineData("a menu laid over it", 0, false)]
    public void ItFindsAButtonThatLiesUnderAnotherElement(string what, float x, bool isHidden)
    {
        // The patch is 120 by 60 and covers the button's 100 by 40 with 10 to spare on each side.
        // Moved by 300 it spans 240 to 360 and misses the button, which ends at 50.
        var patch = what switch
        {
            "a veil over the whole screen" => Ui.Blocker(),
            "a menu laid over it" => Ui.Image(null).Named("Menu").Sized(120, 60).Anchored(Anchor.Center),
            _ => Ui.Image(null).Sized(120, 60).Anchored(Anchor.Center, x),
        };
        var button = Ui.Label("Hay").Sized(100, 40).Anchored(Anchor.Center).OnClick(() => { });
        // Later children are drawn over earlier ones, so the order in this list decides which of
        // the two lies on top.
        var canvas = Ui.Canvas("Canvas", 0, what == "a patch drawn beneath it" ? [patch, button] : [button, patch]).Spawn();
        Sandbox.RunFrames();

        // The element named "Menu" covers the button just as the patch does, and is excused only
        // because its name is listed here. The full-screen blocker must be excused without being
        // listed.
        var faults = Proofreader.CoverFaultsOf(canvas, laidOver: ["Menu"]).ToList();
        Assert.Equal(isHidden ? 1 : 0, faults.Count);
    }
}
