/*
 * Tests how windows stack, block, hide, wait and close, seen through what a simulated player can
 * find and reach. The constructor enters a scene whose "Tool" lies beneath the windows and so
 * tells whether they block it. Opening and closing take time: most tests call Settle before they
 * look, and some act before it on purpose, to catch a window halfway through closing.
 */
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class WindowTests : StageTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each enters the scene afresh.
    /// </summary>
    public WindowTests() => Enter(SceneOf("Yard", Plain("Yard"))[0]);

    [Fact]
    public void AWindowBlocksWhatIsBeneathAndAHiddenOneComesBack()
    {
        Open("A");
        Assert.Equal((true, false), (Sight.CanReach("A"), Sight.CanReach("Tool")));

        // The hidden A cannot be found but stays on the stack: the first Escape closes B and
        // brings A back, the second closes A.
        Windows.OpenWindow(WindowOf("B"), hidePrevious: true);
        Settle();
        Assert.Empty(Sight.Find("A"));

        Player.PressKey(Key.Escape);
        Settle();
        Assert.Equal((true, false), (Sight.CanReach("A"), Sight.CanReach("Tool")));

        Player.PressKey(Key.Escape);
        Settle();
        Assert.Equal((0, true), (Windows.WindowCount, Sight.CanReach("Tool")));
    }

    [Fact]
    public void AWindowBeneathAnotherClosesItselfAndOnlyOnce()
    {
        List<string> closed = [];
        var lower = Open("Lower", () => closed.Add("lower"));
        var upper = Open("Upper", () => closed.Add("upper"));

        lower.Close();
        // Comes before Settle, while the first close is still under way, and must not call onClose
        // again.
        lower.Close();
        Settle();

        Assert.Equal(["lower"], closed);
        Assert.Equal((1, upper, false), (Windows.WindowCount, Windows.TopWindow, lower.Exists()));
        // The blocker has to lie directly under the top window, or it would cover that window or
        // leave lower ones within reach.
        Assert.Equal(upper.Transform.SiblingIndex - 1, Windows.raycastBlocker.Transform.SiblingIndex);
    }

    [Fact]
    public void AWindowThatIsSwitchedOffWhileItClosesHoldsUpNoOther()
    {
        var first = Open("First");
        first.Close();
        // Switched off before the close has settled. The next window must open all the same, and
        // not wait for a close that can no longer play out.
        first.GameObject.SetActive(false);

        Assert.Equal("Second(Clone)", Open("Second").Name);
    }

    [Fact]
    public void TheCountNeverTouchesZeroBetweenAWindowAndItsSuccessor()
    {
        var first = Open("First", () => Windows.OpenWindow(WindowOf("Second")));
        List<int> counts = [];
        // Listens only after First is open, so the list starts with the successor: 1 to 2 as
        // Second opens within onClose, then 2 to 1 as First goes. The other order would give 0 in
        // between.
        Windows.OnWindowCountChanged += counts.Add;

        first.Close();
        Settle();

        Assert.Equal([2, 1], counts);
        Assert.True(Sight.CanReach("Second"));
    }

    [Fact]
    public void AWindowWaitsForTheFadeIsNotStackedTwiceAndCanCloseTheOthers()
    {
        var other = Open("Other");
        var late = WindowOf("Late");
        Activities.FadeOut();
        Windows.OpenWindow(late, closeOthers: true);
        Sandbox.RunSeconds(2);
        // While the screen is faded out, the late window counts already, beside Other, but is not
        // open yet.
        Assert.Equal((2, false), (Windows.WindowCount, Windows.IsWindowOpen(late)));

        Activities.FadeIn();
        Sandbox.RunSeconds(2);
        // Asks for a window that is open by now, which must leave the count at 1.
        Windows.OpenWindow(late);
        Assert.Equal((1, true, false), (Windows.WindowCount, Windows.IsWindowOpen(late), other.Exists()));
    }

    [Fact]
    public void ADoubleClickOnYesAnswersOnce()
    {
        var answers = 0;
        Windows.OpenWindow(Links.Windows.PopupDialog, parameters: new PopupDialog.WindowParams
        {
            type = PopupDialog.WindowParams.ErrorType.YesNo,
            onYes = () => answers++,
        });

        // The spot is looked up once, so that the second click lands on the same pixel even though
        // the first has answered the dialog.
        var yes = Player.PointAt("yes");
        Player.Click(yes);
        Player.Click(yes);

        Assert.Equal((1, 0), (answers, Windows.WindowCount));
    }

    [Fact]
    public void AnErrorShowsItsTextsAndOneButton()
    {
        var wasClosed = false;
        Windows.ShowError("quit_body", onClose: () => wasClosed = true);
        Settle();
        Assert.True(Sight.Reads("Oops!") && Sight.Reads("Your horses") && !Sight.CanReach("yes"));

        Player.Click("ok");
        Assert.True(wasClosed);
    }

    /// <summary>
    /// Opens a window and gives it once it has settled. It relies on the new window ending up on
    /// top, so it is of no use while the screen is faded out.
    /// </summary>
    private Window Open(string name, Action? onClose = null)
    {
        Windows.OpenWindow(WindowOf(name), onClose: onClose);
        Settle();
        return Windows.TopWindow!;
    }
}
