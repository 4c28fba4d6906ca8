/*
 * Plays the stable's lesson about buying stalls, which explains itself in three pages, waits a
 * moment and then ends once the aisle settles at stall 2 or further on. The tests remove the
 * stable from the completed tutorials so that entering it opens the lesson. They then finish it,
 * quit it or leave the stable, and look at two separate things: whether the lesson is still open
 * and whether it was recorded as completed.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class BuyStallsTutorialTests : GameTest
{
    /// <summary>
    /// The cast holds only while the player is in the stable, so use this after EnterTheStable.
    /// </summary>
    private static StableActivity Stable => (StableActivity)Core.Get<ActivityManager>().CurrentActivity!;
    private static bool IsOpen => Sight.Find("Buy stalls tutorial").Count == 1;

    [Fact]
    public void TheLessonEndsAtTheFreeStallAndNotBeforeItsWaitIsOver()
    {
        Run.StartInPaddock(PreparedSave.WithHorse() with { Then = () => State.tutorialsCompleted.Remove(Links.Activities.Stable) });
        Player.EnterTheStable();
        // During the lesson the HUD's canvas ignores touches; the end of the test checks that it
        // takes them again.
        Assert.False(Core.Get<HUDManager>().hudContainer.GameObject.FindInParents<Canvas>()!.ReceivesPointer);
        for (var page = 0; page < 3; page++)
            Player.Click("stall_tutorial_next");

        // Reports the free stall straight after the last page, before the wait is over. The lesson
        // must not count it, even once the two seconds have passed.
        Stable.StallChanged(2);
        Player.Wait(2);
        Assert.True(IsOpen);
        Assert.DoesNotContain(Links.Activities.Stable, State.tutorialsCompleted);

        // One swipe only gets from stall 0 to stall 1, so it takes the second to reach the free
        // one.
        Player.SwipeAisle(1);
        Assert.True(IsOpen);
        Player.SwipeAisle(1);

        Assert.False(IsOpen);
        Assert.Contains(Links.Activities.Stable, State.tutorialsCompleted);
        Assert.True(Core.Get<HUDManager>().hudContainer.GameObject.FindInParents<Canvas>()!.ReceivesPointer);
        Player.SwipeAisle(3);
        // Two stalls swiped during the lesson and three after it make snap index 5, so the aisle
        // moves freely again.
        Assert.Equal(5, Stable.CurrentSection.SplineCameraController.CurrentSnapIndex);
    }

    [Fact]
    public void QuittingTheExplanationEndsTheLessonAndFreesTheAisle()
    {
        Run.StartInPaddock(PreparedSave.WithHorse() with { Then = () => State.tutorialsCompleted.Remove(Links.Activities.Stable) });
        Player.EnterTheStable();
        Player.Click("BuyStallsTutorialWindow/Close");
        Player.Wait(1);

        Assert.False(IsOpen);
        Assert.False(Core.Get<ActivityManager>().InTutorial);
        // Quitting closes the lesson without recording it as completed.
        Assert.DoesNotContain(Links.Activities.Stable, State.tutorialsCompleted);
        Player.SwipeAisle(4);
        Assert.Equal(4, Stable.CurrentSection.SplineCameraController.CurrentSnapIndex);
    }

    [Fact]
    public void LeavingTheStableBeforeTheFreeStallLeavesTheLessonForTheNextVisit()
    {
        Run.StartInPaddock(PreparedSave.WithHorse() with { Then = () => State.tutorialsCompleted.Remove(Links.Activities.Stable) });
        Player.EnterTheStable();
        for (var page = 0; page < 3; page++)
            Player.Click("stall_tutorial_next");
        Player.Wait(2);

        // The HUD takes no touches during the lesson: the back key is the way out.
        Player.PressKey(Key.Escape);
        Player.WaitForActivity<PaddockActivity>();

        Assert.DoesNotContain(Links.Activities.Stable, State.tutorialsCompleted);
        Assert.False(Core.Get<ActivityManager>().InTutorial);
        // Nothing was recorded on leaving, so the next entry opens the lesson again.
        Player.EnterTheStable();
        Assert.True(IsOpen);
    }

    [Fact]
    public void ADragThatSettlesBeyondTheFreeStallEndsTheLessonToo()
    {
        Run.StartInPaddock(PreparedSave.WithHorse() with { Then = () => State.tutorialsCompleted.Remove(Links.Activities.Stable) });
        Player.EnterTheStable();
        for (var page = 0; page < 3; page++)
            Player.Click("stall_tutorial_next");
        Player.Wait(2);

        Stable.StallChanged(1);
        Assert.True(IsOpen);
        // Jumps from 1 to 3 without ever reporting 2. A test for exactly stall 2 would leave the
        // player stuck in the lesson.
        Stable.StallChanged(3);
        Player.Wait(0.5f);

        Assert.False(IsOpen);
        Assert.Contains(Links.Activities.Stable, State.tutorialsCompleted);
    }
}
