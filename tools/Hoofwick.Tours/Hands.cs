namespace Hoofwick.Tours;

/// <summary>The mouse and the keys, worked through real input events. Each movement runs the frames that it takes.</summary>
public sealed class Hands(Sandbox sandbox)
{
    private const int GlideFrames = 10;

    public void MoveTo(Vector2 pixel) => Do(new InputEvent.PointerMoved(pixel));

    /// <summary>Moves along a straight line, a step in each frame.</summary>
    public void GlideTo(Vector2 pixel, int frames = GlideFrames)
    {
        var from = Input.PointerPosition;
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, pixel, (float)i / frames));
    }

    public void PressAt(Vector2 pixel) => Do(new InputEvent.PointerMoved(pixel), new InputEvent.ButtonChanged(MouseButton.Left, IsDown: true));

    public void Release() => Do(new InputEvent.ButtonChanged(MouseButton.Left, IsDown: false));

    public void Click(Vector2 pixel)
    {
        PressAt(pixel);
        Release();
    }

    /// <summary>Clicks the middle of an element of the interface, whatever may cover it.</summary>
    public void Click(GameObject element) => Click(element.RectTransform.ScreenRect.Center);

    public void Drag(Vector2 from, Vector2 to, int frames = GlideFrames)
    {
        PressAt(from);
        GlideTo(to, frames);
        Release();
    }

    /// <param name="notches">Positive is away from the player.</param>
    public void TurnWheel(float notches) => Do(new InputEvent.Scrolled(notches));

    public void Type(string text) => Do(new InputEvent.Typed(text));

    /// <summary>Presses keys one after the other and lets them go in reverse, as for a shortcut.</summary>
    public void Strike(params Key[] chord)
    {
        foreach (var key in chord)
            Do(new InputEvent.KeyChanged(key, IsDown: true));
        foreach (var key in chord.Reverse())
            Do(new InputEvent.KeyChanged(key, IsDown: false));
    }

    private void Do(params ReadOnlySpan<InputEvent> inputs)
    {
        foreach (var input in inputs)
            sandbox.Engine.Post(input);
        sandbox.RunFrames();
    }
}
