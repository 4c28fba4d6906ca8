/*
 * Builds interface pieces from the kit, shows them on a canvas above the game and works them with
 * a simulated player. Show must come before any pointer action, since it spawns the piece and
 * waits for its layout. The checks then compare screen rectangles, sprites and playing sounds
 * before and after the action.
 */
using Hoofwick.Art.Interface;
using Hoofwick.Game.UI;
using Hoofwick.Tours;
using static Hoofwick.Game.UI.Kit;

namespace Hoofwick.Tests.Game.UI;

public sealed class KitTests : SandboxTest
{
    private readonly SimulatedPlayer _player;

    public KitTests()
    {
        new GameRun(Sandbox).Start();
        _player = new(Sandbox);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AButtonIsHeardOnlyWhenItWorksEvenIfItHidesItself(bool isInteractable, int sounds)
    {
        // The click handler hides the button, so the sound must outlive the object that caused it.
        // A button that is not interactable keeps its place and makes no sound.
        var button = Button.Confirm("yes");
        button.OnClick(() => button.SetActive(false)).Get<Button>().Interactable = isInteractable;
        Show(button);
        // Sounds left from the start of the game must end first, or they would be counted as the
        // click's.
        _player.WaitUntil(() => SoundsPlaying() == 0);

        _player.Click("yes");

        Assert.Equal(!isInteractable, button.ActiveSelf);
        Assert.Equal(sounds, SoundsPlaying());

        // Looping sources are left out, as music that never ends would keep the count above zero.
        static int SoundsPlaying() => Scenes.FindAll<AudioSource>().Count(source => source.IsPlaying && !source.Loop);
    }

    [Fact]
    public void AButtonHiddenUnderAPressComesBackAtRest()
    {
        var button = Show(Button.Confirm("yes"));
        var caption = button.FindInChildren<Label>()!.RectTransform;
        var atRest = caption.ScreenRect;

        // The caption sinks while the button is held. Hiding the button now means that the release
        // happens while it is inactive, so it must return to rest without having seen it.
        _player.Press(_player.PointAt("yes"));
        Assert.True(caption.ScreenRect.Center.Y < atRest.Center.Y);
        button.SetActive(false);
        _player.Release();
        // The pointer goes to the corner of the screen, so the button is not judged with the
        // pointer still on it.
        _player.MoveTo(Vector2.Zero);
        button.SetActive(true);
        _player.Wait(1);

        Assert.Equal(atRest, caption.ScreenRect);
        Assert.Same(Enamel.Green.Lozenge.Normal, button.FindInChildren<Image>()!.Sprite);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(600, true)]
    public void ADialogKeepsItsButtonsInReachAndScrollsItsTextOnlyWhenItMust(int words, bool scrolls)
    {
        // The label is kept aside because its text is set only after the dialog is shown, so the
        // layout has to adapt to 1 or 600 words by itself.
        var paragraph = Paragraph().KeepPart(out Label text);
        var dialog = Show(Dialog<Window>("quit_header", window => [CloseCorner(window.Close), paragraph, Button.Confirm("ok")]));
        text.Text = string.Concat(Enumerable.Repeat("clover ", words));
        _player.WaitFrames();
        var before = text.RectTransform.ScreenRect;

        // Dragging the paragraph up by 80 moves the text only if it scrolls, so a changed
        // rectangle stands for scrolling.
        _player.Press(_player.PointAt("Paragraph"));
        _player.Glide(Input.PointerPosition + new Vector2(0, 80));

        Assert.Equal(scrolls, text.RectTransform.ScreenRect != before);
        Assert.All(dialog.FindAllInChildren<Button>(), button => Assert.True(IsWhollyOnScreen(button.GameObject)));
    }

    [Theory]
    [InlineData(Anchor.TopLeft, Anchor.Top)]
    [InlineData(Anchor.BottomRight, Anchor.Bottom)]
    [InlineData(Anchor.Left, Anchor.Left)]
    [InlineData(Anchor.TopRight, Anchor.Right)]
    public void APinnedElementSlidesRightOffTheScreenAndBack(Anchor place, Anchor side)
    {
        // The panel is never told to hide: it must begin wholly off the screen. The cases pair
        // each corner or edge with one of its own sides.
        var panel = Show(Panel(Text("quit_header"), Button.Confirm("yes")).Pinned(place, 100, 60).SlidingOut(side));
        Assert.True(panel.RectTransform.ScreenRect.Intersect(new(Vector2.Zero, Screen.Size)).IsEmpty);

        panel.Get<HideShowAnimator>().SetVisible(true);
        _player.Wait(1);

        Assert.True(IsWhollyOnScreen(panel));
    }

    /// <summary>
    /// Clipping to the screen leaves a rectangle unchanged only if no part sticks out, so even a
    /// slight overhang gives false.
    /// </summary>
    private static bool IsWhollyOnScreen(GameObject element) =>
        element.RectTransform.ScreenRect is var rect && rect.Intersect(new(Vector2.Zero, Screen.Size)) == rect;

    private GameObject Show(GameObject element)
    {
        // The highest sort order puts the page above the game's own canvases, so that clicks reach
        // it. The element itself is returned, not the canvas, so calls can be chained.
        Ui.Canvas("Page", sortOrder: short.MaxValue, element).Spawn();
        _player.WaitFrames(2);
        return element;
    }
}
