/*
 * Checks where anchors, rows and grids put their children, mostly as rectangles measured from the
 * middle of a reference-sized screen. Anchored elements are read straight after a change, while
 * rows and grids are read once RunFrames or LayOutNow has laid them out. Expected numbers follow
 * from the default Box of 100 by 100 unless a test gives another size.
 */
namespace Hoofwick.Tests.Engine;

public sealed class LayoutTests : CanvasTest
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void TheReferenceAreaFitsEveryWindowAndCornersStayInTheCorners(int width, int height)
    {
        var canvas = Show(Box("whole", 1334, 750).Keep(out var whole), Box("corner").Anchored(Anchor.TopRight).Keep(out var corner));
        Display.Size = new(width, height);
        Sandbox.RunFrames();

        // The smaller of the two ratios sets the scale: 1024 / 1334 = 0.77 beats 768 / 750 = 1.02,
        // so the width has nothing to spare and the height about 192.
        var spare = Display.Size - whole.RectTransform.ScreenRect.Size;
        Assert.Equal(0, MathF.Min(spare.X, spare.Y), tolerance: 0.01f);
        Assert.Equal(0, Vector2.Distance(Display.Size, corner.Transform.Position.XY), tolerance: 0.01f);
        Assert.Equal(100 * canvas.ScaleFactor, corner.RectTransform.ScreenRect.Width, tolerance: 0.01f);
    }

    [Fact]
    public void AnchorsHoldAtOnceAndAgreeWithTheLocalPosition()
    {
        var panel = Box("panel", 400, 200).Spawn(Show().Transform);
        var badge = Box("badge", 20, 20).Anchored(Anchor.BottomLeft, 5, 5).Spawn(panel.Transform).RectTransform;
        // The panel's bottom left corner is (-200, -100) from its middle, and the offset of 5
        // leads inwards.
        Assert.Equal(new Vector3(-195, -95, 0), badge.LocalPosition);
        AssertCovers(new(-199, -96, 396, 194), Box("sheet").Stretched(new(1, 2, 3, 4)).Spawn(panel.Transform));
        AssertCovers(new(-190, 60, 380, 30), Box("bar", height: 30).Docked(Anchor.Top, 10).Spawn(panel.Transform));

        badge.LocalPosition = Vector3.Zero;
        Assert.Equal(new Vector2(200, 100), badge.AnchoredPosition);
        // The corner moves to (-300, -100) and the anchored (200, 100) is kept, so the local
        // position becomes (-100, 0).
        panel.RectTransform.Size = new(600, 200);
        Assert.Equal(new Vector3(-100, 0, 0), badge.LocalPosition);
    }

    [Fact]
    public void ARowFitsItsChildrenAndFollowsTheirChanges()
    {
        // The width is 100 + 20 + 60 plus 20 of padding, and the height 80 + 20; the badge, placed
        // by its own anchor, adds nothing.
        Show(Ui.Row(Box("a", 100, 40).Keep(out var a), Box("b", 60, 80).Keep(out var b), Box("badge").CenteredOn(Anchor.Top))
            .Spaced(20).Padded(10).Keep(out var row));
        AssertCovers(new(-100, -50, 200, 100), row);
        AssertCovers(new(-90, -20, 100, 40), a);

        b.Transform.SiblingIndex = 0;
        a.Get<LayoutElement>().PreferredWidth = 200;
        Sandbox.RunFrames();
        AssertCovers(new(-60, -20, 200, 40), a);

        a.SetActive(false);
        row.RectTransform.LayOutNow();
        AssertCovers(new(-30, -40, 60, 80), b);

        // A size set by hand outlasts the next layout, and the child keeps its own size in the
        // middle.
        row.RectTransform.Size = new(500, 300);
        Sandbox.RunFrames();
        AssertCovers(new(-250, -150, 500, 300), row);
        AssertCovers(new(-30, -40, 60, 80), b);
    }

    [Theory]
    [InlineData(600, 100, 175, 325)]
    [InlineData(250, 100, 75, 75)]
    [InlineData(190, 90, 50, 50)]
    [InlineData(100, 50, 50, 50)]
    public void FlexibleChildrenTakeTheSpareRoomAndGiveWayFirst(float room, float plain, float light, float heavy)
    {
        // All three prefer 100 and need 50. At 600 the spare 300 is split 1 to 3, as 75 and 225;
        // at 250 the missing 50 comes equally from the two flexible ones; at 190 those are down to
        // 50 and the plain one gives the last 10. At 100 nothing shrinks below 50, so the row
        // overflows.
        GameObject[] children =
            [Box("plain").AtLeast(50), Box("light").AtLeast(50).Flexible(), Box("heavy").AtLeast(50).Flexible(3)];
        Show(Ui.Row(children).Sized(room));

        Assert.Equal([plain, light, heavy], children.Select(child => MathF.Round(child.RectTransform.Size.X)));
    }

    [Theory]
    [InlineData(false, -85, -25)]
    [InlineData(true, -55, 5)]
    public void AGridTakesAsManyColumnsAsFitAndGrowsDownwardsAndMayCentreItsShortLastRow(bool centresLastRow, float fourth, float fifth)
    {
        GameObject[] cells = [.. Enumerable.Range(0, 5).Select(i => Box($"{i}"))];
        // Three columns take 170 of the 200 and four would take 230. The block starts at -85, and
        // a centred last row of two, 110 wide, at -55.
        Show(Ui.Grid(new(50, 30), columns: null, cells).Spaced(10).Sized(width: 200).Keep(out var grid));
        grid.Get<GridLayout>().CentresLastRow = centresLastRow;
        Sandbox.RunFrames();

        AssertCovers(new(-100, -35, 200, 70), grid);
        AssertCovers(new(-85, 5, 50, 30), cells[0]);
        AssertCovers(new(fourth, -35, 50, 30), cells[3]);
        AssertCovers(new(fifth, -35, 50, 30), cells[4]);
    }

    [Fact]
    public void LayoutIsDoneBeforeStartAndLeavesAMovedChildAlone()
    {
        var slider = new SlidesAway();
        Ui.Row(Box("a").With(slider), Ui.Label("1").Sized(100).KeepPart(out Label count)).Sized(height: 100).Spawn(Show().Transform);
        Sandbox.RunFrames();
        // The new text gives the row a reason to lay out again, but the label stays 100 wide and
        // the slot of "a" at -50, so the height of 300 added in Start must survive.
        count.Text = "22";
        Sandbox.RunFrames();

        Assert.Equal(new Vector3(-50, 300, 0), slider.Transform.LocalPosition);
    }

    private sealed class SlidesAway : Component
    {
        protected override void Start() => Transform.LocalPosition += Vector3.Up * 300;
    }
}
