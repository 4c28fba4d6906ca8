/*
 * Checks how raw events posted to the engine become the state that Input reports for one frame.
 * Post only queues the events; RunFrames then lets the engine take them up, and the test reads
 * Input after the frame.
 */
namespace Hoofwick.Tests.Engine;

public sealed class InputTests : SandboxTest
{
    [Fact]
    public void AClickWithinOnePollGetsAFrameForThePressAndOneForTheRelease()
    {
        // The five events spread over three frames: the press is seen at 10, the release at 20,
        // and the last move waits for the third frame.
        Post(Move(10), Button(true), Move(20), Button(false), Move(30));

        Sandbox.RunFrames();
        Assert.Equal((true, false, 10f), (Input.WasPressed(), Input.WasReleased(), Input.PointerPosition.X));
        Sandbox.RunFrames();
        Assert.Equal((false, true, 20f), (Input.IsHeld(), Input.WasReleased(), Input.PointerPosition.X));
        // Touching lasts through the frame of the release, although the button is no longer held.
        Assert.True(Input.IsTouching);
        Sandbox.RunFrames();
        Assert.Equal((false, 30f), (Input.IsTouching, Input.PointerPosition.X));
    }

    [Fact]
    public void LosingTheFocusEndsADragAndTellsTheGame()
    {
        List<bool> focus = [];
        App.OnFocusChanged += focus.Add;
        Post(Button(true), new InputEvent.FocusChanged(false));
        // No release is posted, so the loss of focus must bring it about, one frame after the
        // press.
        Sandbox.RunFrames(2);

        Assert.True(Input.WasReleased());
        Assert.Equal([false], focus);
    }

    [Fact]
    public void AHeldKeyRepeatsButIsPressedOnce()
    {
        Post(new InputEvent.KeyChanged(Key.Escape, true), new InputEvent.KeyChanged(Key.Escape, true));
        Sandbox.RunFrames();
        Assert.True(Input.WasPressed(Key.Escape));

        Sandbox.RunFrames();
        Assert.Equal((false, true), (Input.WasPressed(Key.Escape), Input.WasStruck(Key.Escape)));
    }

    private static InputEvent Move(float x) => new InputEvent.PointerMoved(new(x, 0));

    private static InputEvent Button(bool isDown) => new InputEvent.ButtonChanged(MouseButton.Left, isDown);

    private void Post(params InputEvent[] events) => Array.ForEach(events, Sandbox.Engine.Post);
}
