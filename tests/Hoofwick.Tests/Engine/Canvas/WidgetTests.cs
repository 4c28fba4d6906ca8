/*
 * Works toggles, sliders, scrolling lists and a dropdown as a player would, through clicks, drags
 * and the wheel. Callbacks append to _calls, whose order shows what fired and when, and ShowList
 * builds the list that the scrolling tests share. Movement that goes on after the input, such as
 * gliding or springing back, needs RunSeconds before its end can be checked.
 */
namespace Hoofwick.Tests.Engine;

public sealed class WidgetTests : CanvasTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void AGroupTurnsTheOldToggleOffBeforeTheNewOneOn()
    {
        Show(Ui.Row(new ToggleGroup(), Choice("hay", isOn: true), Choice("oats", isOn: false).Keep(out var oats)));
        Player.Click(oats);
        // The second click on the chosen toggle must change nothing, as the group keeps one on.
        Player.Click(oats);

        Assert.Equal(["hay False", "oats True"], _calls);

        GameObject Choice(string name, bool isOn)
        {
            var toggle = new Toggle(isOn);
            // Subscribing after construction keeps the starting value out of _calls.
            toggle.OnValueChanged += now => _calls.Add($"{name} {now}");
            return Box(name).With(toggle);
        }
    }

    [Fact]
    public void ASliderFollowsThePointerAndStopsAtItsEnds()
    {
        Show(Ui.Slider(Box("fill").Keep(out var fill), Box("handle", 20, 20).Keep(out var handle))
            .Sized(220, 10).KeepPart(out Slider slider));
        // The handle's 20 leaves 200 of travel, from -100 to 100, so 50 gives 150 / 200 = 0.75.
        Player.Press(Middle + new Vector2(50, 0));
        Assert.Equal(0.75f, slider.Value);
        AssertCovers(new(-110, -5, 160, 10), fill);
        AssertCovers(new(40, -10, 20, 20), handle);

        // This is a screen position left of the window; the held slider still follows and stops at
        // 0.
        Player.MoveTo(new(-40, 0));
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndAFlingGlidesOn()
    {
        var list = ShowList(rows: 30);
        Player.Drag(Middle, Middle + new Vector2(0, 40), seconds: 0.05f);
        var released = list.NormalizedPosition;
        Sandbox.RunSeconds(3);

        Assert.Empty(_calls);
        // Thirty rows leave 2700 to scroll, so 0.02 asks for a glide of at least 54 after the
        // release.
        Assert.InRange(list.NormalizedPosition, 0.5f, released - 0.02f);
    }

    [Fact]
    public void AListPulledPastItsEndResistsAndSpringsBack()
    {
        var list = ShowList(rows: 5);
        Player.Press(Middle);
        Player.Glide(Middle - new Vector2(0, 200));
        // A pull of 200 moves the content by 120 at most. Just after the release it is still out
        // of place, so it returns gradually rather than in a jump.
        Assert.InRange(list.Content.AnchoredPosition.Y, -120, -40);

        Player.Release();
        Assert.True(list.Content.AnchoredPosition.Y < -30);
        Sandbox.RunSeconds(1);
        Assert.Equal(0, list.Content.AnchoredPosition.Y, tolerance: 0.01f);
    }

    [Fact]
    public void TheWheelTheScrollbarAndCodeAllMoveAList()
    {
        var list = ShowList(rows: 10);
        Player.MoveTo(Middle);
        // The wheel goes to the end, where row 9 lies under the click near the bottom.
        Player.Scroll(-10);
        Sandbox.RunSeconds(1);
        Player.Click(Middle - new Vector2(0, 140));

        // The drag overshoots the top of the scrollbar, and the list stops at row 0.
        Player.Drag(Middle + new Vector2(200, -140), Middle + new Vector2(200, 400));
        Player.Click(Middle + new Vector2(0, 140));

        list.ScrollTo((RectTransform)list.Content.Children[6]);
        Player.Click(Middle);
        Assert.Equal(["9", "0", "6"], _calls);

        list.Content.DestroyChildren();
        Sandbox.RunFrames(2);
        Assert.False(list.Scrollbar!.IsLive);
        Assert.Equal(0, list.Content.AnchoredPosition.Y, tolerance: 0.01f);
    }

    [Fact]
    public void ADropdownOpensOnTheScreenAboveEverythingAndClosesOnAnyPress()
    {
        var caption = new Label();
        var dropdown = new Dropdown(caption, (_, _) => Box("row", height: 40), rows => Ui.Scroller(Axis.Vertical, Ui.Column(rows)))
        {
            Options = ["Topic", "Horses", "Farm"],
        };
        dropdown.OnValueChanged += index => _calls.Add($"chose {index}");
        Show(
            Box("behind", 2000, 2000).OnClick(() => _calls.Add("behind")),
            Box("topic").Anchored(Anchor.Bottom).Masked().With(caption, dropdown));

        Player.Click(dropdown.GameObject);
        // This press closes the list without reaching "behind", which would otherwise show up in
        // _calls.
        Player.Click(Middle);
        Assert.False(dropdown.IsOpen);

        Player.Click(dropdown.GameObject);
        // Options count from 0, so "Farm" is reported as 2.
        Player.Click("Farm");
        Assert.Equal(["chose 2"], _calls);
        Assert.Equal(("Farm", false), (caption.Text, dropdown.IsOpen));
    }

    /// <summary>
    /// Rows are 100 high in a window of 300, so n rows leave n * 100 - 300 to scroll. A clicked row
    /// records its number.
    /// </summary>
    private ScrollView ShowList(int rows)
    {
        var content = Ui.Column(Enumerable.Range(0, rows).Select(i => Box($"{i}").OnClick(() => _calls.Add($"{i}"))));
        Show(
            Ui.Scroller(Axis.Vertical, content).AtMost(height: 300).KeepPart(out ScrollView list),
            Ui.Scrollbar(list, Box("handle")).Sized(20, 300).At(200, 0, 0));
        return list;
    }
}
