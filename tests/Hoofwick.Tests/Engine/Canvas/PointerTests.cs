/*
 * Plays presses, moves and drags against canvases and objects in the world, then checks who was
 * told and in what order. Clickable and Recorder write to the shared _calls list, so one
 * comparison covers the receivers, their order and the absence of further calls. Cursor and
 * Pointer.IsOverInterface show what the pointer is held to be over, apart from any click.
 */
namespace Hoofwick.Tests.Engine;

public sealed class PointerTests : CanvasTest
{
    private static readonly Vector2 Aside = Middle + new Vector2(300, 0);

    private readonly List<string> _calls = [];

    [Fact]
    public void AButtonFiresOnReleaseOverItselfOrItsChildren()
    {
        Show(Clickable("button").With(Box("icon", 20, 20)).KeepPart(out Button button));
        List<WidgetState> states = [];
        button.OnStateChanged += states.Add;

        Player.Press(Middle);
        Assert.Empty(_calls);
        Assert.Equal((Cursor.Hand, true), (Display.Cursor, Pointer.IsOverInterface));
        // This leaves the icon that was pressed, which reaches 10 from the middle, but not the
        // button, which reaches 50, so the release still clicks.
        Player.MoveTo(Middle + new Vector2(40));
        Player.Release();
        // Released 300 away, the second press adds Pressed and Normal to the states but no click.
        Player.Drag(Middle, Aside);

        Assert.Equal(["button"], _calls);
        Assert.Equal(
            [WidgetState.Hovered, WidgetState.Pressed, WidgetState.Hovered, WidgetState.Pressed, WidgetState.Normal], states);
        Assert.Equal((Cursor.Arrow, false), (Display.Cursor, Pointer.IsOverInterface));
    }

    [Theory]
    [InlineData("plain", "front")]
    [InlineData("sent back", "back")]
    [InlineData("click-through", "back")]
    [InlineData("no scale", "back")]
    [InlineData("masked out", "back")]
    [InlineData("not maskable", "front")]
    [InlineData("turned away", "back")]
    [InlineData("lower canvas", "back")]
    [InlineData("disabled", null)]
    [InlineData("group disabled", null)]
    [InlineData("deaf canvas", null)]
    public void AClickGoesToWhatIsOnTop(string change, string? clicked)
    {
        var front = Box("front").Keep(out var face);
        // The frame reaches only 5 from its middle, so the click at 30 can hit it through its
        // child alone. That is why masking the frame lets the click through to the back, unless
        // the child isn't maskable.
        var frame = Ui.Element("frame", front).Sized(10, 10).OnClick(() => _calls.Add("front"));
        var canvas = Show(Clickable("back"), frame);
        Action make = change switch
        {
            "sent back" => () => frame.Transform.SiblingIndex = 0,
            "click-through" => () => frame.ClickThrough(),
            "no scale" => () => frame.Scaled(0),
            "masked out" => () => frame.Masked(),
            "not maskable" => () => frame.Masked().FindInChildren<Image>()!.Maskable = false,
            "turned away" => () => face.Turned(180).RectTransform.IsOneSided = true,
            "lower canvas" => () => frame.Add(new Canvas { SortOrder = -1 }),
            "disabled" => () => frame.Get<Button>().Interactable = false,
            "group disabled" => () => canvas.GameObject.Add(new CanvasGroup { Interactable = false }),
            "deaf canvas" => () => frame.With(new Canvas { SortOrder = 1 }).RectTransform.Canvas!.Root.ReceivesPointer = false,
            _ => () => Sandbox.RunFrames(),
        };
        make();
        Player.Click(Middle + new Vector2(30));

        // A disabled button still takes the click without passing it on, hence null.
        // SingleOrDefault throws on two calls, so a click that reached both would fail too.
        Assert.Equal(clicked, _calls.SingleOrDefault());
    }

    [Fact]
    public void ADropArrivesBeforeItsEndOfDragAndKnowsWhatWasPressed()
    {
        Show(Box("field").At(300, 0, 0).With(new Recorder(_calls)), Box("seed").With(new Recorder(_calls)));
        Player.Press(Middle);
        // One unit short of the threshold the press is not a drag yet, so nothing but "down" is
        // recorded.
        Player.MoveTo(Middle + new Vector2(Pointer.DragThreshold - 1, 0));
        Assert.Equal(["seed down"], _calls);

        Player.MoveTo(Aside);
        Player.Release();
        // The drop comes between "up" and "end" while Pressed still names the seed, and a drag
        // ends without a click.
        Assert.Equal(["seed down", "seed begin", "seed drag", "seed up", "field takes seed", "seed end"], _calls);
    }

    [Fact]
    public void LosingTheFocusEndsADragWithoutADrop()
    {
        // At 800 wide the seed is still under the pointer at Aside, so a drop would have a
        // receiver and its absence means something.
        Show(Box("seed", 800).With(new Recorder(_calls)));
        Player.Press(Middle);
        Player.MoveTo(Aside);
        Sandbox.Engine.Post(new InputEvent.FocusChanged(HasFocus: false));
        Sandbox.RunFrames();

        Assert.Equal(["seed drag", "seed up", "seed end"], _calls[^3..]);
    }

    [Fact]
    public void ThingsInTheWorldAreClickedUnlessSomethingIsInTheWay()
    {
        new GameObject("Camera", new Camera()).Tagged(Camera.MainTag).At(0, 0, -5).Spawn();
        // The collider sits on the child and the handlers on the parent, so a hit has to climb to
        // reach them.
        new GameObject("clover", new Recorder(_calls), new GameObject("leaf", new SphereCollider(0.5f))).Spawn();
        GameObject[] obstacles =
        [
            Show(Ui.Blocker()).GameObject,
            Ui.WorldCanvas("sign", new(100, 100), metresWide: 1, Clickable("sign")).At(0, 0, -1).Turned(30).Spawn(),
            new GameObject("wall", new BoxCollider(Vector3.One)).At(0, 0, -2).Spawn(),
        ];
        // Each click meets the obstacles that are left. The blocker swallows the first; the sign
        // takes the second although the wall is a metre nearer to the camera; the wall, which has
        // no handler, stops the third.
        foreach (var obstacle in obstacles)
        {
            Player.Click(Middle);
            obstacle.SetActive(false);
        }

        Player.Click(Middle);
        Assert.Equal(["sign", "clover down", "clover up", "clover click"], _calls);
        Assert.Equal((Cursor.Hand, false), (Display.Cursor, Pointer.IsOverInterface));
    }

    [Fact]
    public void AThingThatComesUnderAStillPointerIsFoundSoonAndAtOnceByAPress()
    {
        new GameObject("Camera", new Camera()).Tagged(Camera.MainTag).At(0, 0, -5).Spawn();
        var clover = new GameObject("clover", new Recorder(_calls), new GameObject("leaf", new SphereCollider(0.5f))).At(3, 0, 0).Spawn();
        Player.MoveTo(Middle);
        Sandbox.RunFrames(10);
        Assert.Equal(Cursor.Arrow, Display.Cursor);

        clover.Transform.Position = Vector3.Zero;
        // The pointer stays still here, so the clover must be found by a look that no movement
        // prompts, within six frames.
        Sandbox.RunFrames(6);
        Assert.Equal(Cursor.Hand, Display.Cursor);

        clover.Transform.Position = new(3, 0, 0);
        // The pointer has to lose the clover again first, or the click below could succeed on the
        // old find.
        Sandbox.RunFrames(10);
        clover.Transform.Position = Vector3.Zero;
        Player.Click(Middle);
        Assert.Equal(["clover down", "clover up", "clover click"], _calls);
    }

    private GameObject Clickable(string name) => Box(name).OnClick(() => _calls.Add(name));

    /// <summary>
    /// Writes the name of its object and the event to the list it is given, so several recorders
    /// sharing a list show their order.
    /// </summary>
    private sealed class Recorder(List<string> calls)
        : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
          IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
    {
        public void OnPointerDown(PointerEventData pointer) => calls.Add($"{Name} down");

        public void OnPointerUp(PointerEventData pointer) => calls.Add($"{Name} up");

        public void OnPointerClick(PointerEventData pointer) => calls.Add($"{Name} click");

        public void OnBeginDrag(PointerEventData pointer) => calls.Add($"{Name} begin");

        public void OnDrag(PointerEventData pointer) => calls.Add($"{Name} drag");

        public void OnEndDrag(PointerEventData pointer) => calls.Add($"{Name} end");

        public void OnDrop(PointerEventData pointer) => calls.Add($"{Name} takes {pointer.Pressed}");
    }
}
