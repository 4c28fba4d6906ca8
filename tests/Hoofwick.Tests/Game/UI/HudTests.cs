/*
 * Checks how HUD elements slide, toggle and close, using the small tool HUD of the base class and
 * HUDs built on the spot. The constructor enters a plain activity, so one activity HUD is already
 * up when a test begins. Changes take effect over time, so the tests settle for a second before
 * they read positions.
 */
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class HudTests : StageTest
{
    public HudTests() => Enter(SceneOf("Yard", Plain("Yard"))[0]);

    [Fact]
    public void AnElementSlidesBackToItsCornerAfterTheWindowWasResized()
    {
        // The display is resized while the tool is hidden, so the way back must end at the corner
        // of the new size. A left edge at 0 means it has fully returned from its offset of -200.
        Huds.HideHUD();
        ((HeadlessDisplay)Sandbox.Engine.Host.Display).Size = new(2000, 720);
        Settle();
        Assert.False(Sight.CanReach("Tool"));

        Huds.ShowHUD();
        Settle();
        Assert.Equal(0, Sight.Find("Tool")[0].RectTransform.ScreenRect.Min.X, tolerance: 0.1);
    }

    [Fact]
    public void AHudThatIsShownAndHiddenInItsFirstFrameStaysHidden()
    {
        // HideAll comes before any frame has run, so it must hold against the element's own start.
        var hud = Huds.CreateUnmanagedHUD(new(ToolHud));
        hud.HideAll();
        Settle();

        Assert.False(hud.GameObject.FindInChildren<HideShowAnimator>()!.Visible);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TogglesBeforeTheStartRunAtTheStartInTheirOrder(bool beginVisible, bool endsVisible)
    {
        // Two toggles do not cancel out here. With beginVisible false, both read false and both
        // ask to show, so the panel ends visible at x 0; with true it ends hidden at -200.
        var panel = new HideShowAnimator { ManualMode = true, HiddenPositionRelative = new(-200, 0) };
        panel.beginVisible = beginVisible;
        Huds.CreateUnmanagedHUD(new(() => Ui.Element("Hud", new HUD(), Ui.Element("Panel", panel).Sized(80, 80)).Stretched()));

        // Each reads the visibility that the element begins with, since nothing has moved it yet.
        panel.ToggleVisible();
        panel.ToggleVisible();
        Settle();

        Assert.Equal((endsVisible, endsVisible ? 0 : -200), (panel.Visible, panel.RectTransform.AnchoredPosition.X));
    }

    [Fact]
    public void AnExtraHudStaysUnderWindowsAndClosesOnceHoweverOftenItIsTold()
    {
        var extra = new CountingHud();
        // The element needs time to slide out to 900, so the HUD is still closing when the second
        // call arrives.
        var element = Ui.Element("Extra").HidingAt(y: 900);
        Huds.CreateUnmanagedHUD(new(() => Ui.Element("Hud", extra, element)));
        Windows.OpenWindow(WindowOf("Window"));
        Settle();
        Assert.True(element.Get<HideShowAnimator>().Visible);

        extra.CloseThis();
        extra.CloseThis();
        // Switching the element off in the middle of its slide must neither block the closing nor
        // cause a second one. One HUD is left in the list afterwards.
        element.SetActive(false);
        Settle();
        Assert.Equal((1, 1), (extra.Closings, Huds.HUDs.Count));
    }

    private sealed class CountingHud : HUD
    {
        public int Closings { get; private set; }

        protected override void OnClose() => Closings++;
    }
}
