namespace Hoofwick.Tours;

// What the player's hands can do. A name is whatever Sight.Find understands.
public sealed partial class SimulatedPlayer
{
    private const float Patience = 5;
    private const int FramesOfAPress = 3;

    /// <summary>Clicks the thing with a name once it has come to rest, and fails if it stays hidden, covered or off screen.</summary>
    public void Click(string name) => Click(PointAt(name));

    public void Click(GameObject thing) => Click(PointAt(thing));

    public void Click(Vector2 pixel)
    {
        Press(pixel);
        Release();
    }

    /// <summary>Moves the pointer onto the thing with a name, and gives the pixel.</summary>
    public Vector2 PointAt(string name) => PointAt(name, () => Sight.Find(name));

    public Vector2 PointAt(GameObject thing) => PointAt(thing.Path, () => thing.ActiveInHierarchy ? [thing] : []);

    public void MoveTo(Vector2 pixel) => Do(new InputEvent.PointerMoved(pixel));

    public void Press(Vector2 pixel)
    {
        MoveTo(pixel);
        Do(new InputEvent.ButtonChanged(MouseButton.Left, IsDown: true));
        WaitFrames(FramesOfAPress - 1);
    }

    public void Release()
    {
        Do(new InputEvent.ButtonChanged(MouseButton.Left, IsDown: false));
        WaitFrames();
    }

    /// <summary>Moves the pointer in a straight line at an even speed, with the button as it is.</summary>
    public void Glide(Vector2 to, float seconds = 0.4f)
    {
        var from = Input.PointerPosition;
        var frames = Math.Max(1, (int)MathF.Round(seconds / Time.FixedDelta));
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.4f) => Draw([from, to], seconds);

    public void Drag(string name, Vector2 by, float seconds = 0.4f)
    {
        var from = PointAt(name);
        Drag(from, from + by, seconds);
    }

    /// <summary>Draws one stroke through some pixels, at an even speed.</summary>
    public void Draw(IReadOnlyList<Vector2> stroke, float seconds = 0.8f)
    {
        var legs = stroke.Zip(stroke.Skip(1), (from, to) => (To: to, Length: Vector2.Distance(from, to))).ToList();
        var length = MathF.Max(legs.Sum(leg => leg.Length), 1);
        Press(stroke[0]);
        legs.ForEach(leg => Glide(leg.To, seconds * leg.Length / length));
        Release();
    }

    /// <summary>Drags with another button than the first, as the right one turns a camera.</summary>
    public void DragWith(MouseButton button, Vector2 from, Vector2 to, float seconds = 0.4f)
    {
        MoveTo(from);
        Do(new InputEvent.ButtonChanged(button, IsDown: true));
        WaitFrames(FramesOfAPress - 1);
        Glide(to, seconds);
        Do(new InputEvent.ButtonChanged(button, IsDown: false));
        WaitFrames();
    }

    /// <summary>Holds keys down together for a while, and lets go of them.</summary>
    public void HoldKeys(float seconds, params Key[] keys)
    {
        foreach (var key in keys)
            Do(new InputEvent.KeyChanged(key, IsDown: true));
        Wait(seconds);
        foreach (var key in keys.Reverse())
            Do(new InputEvent.KeyChanged(key, IsDown: false));
    }

    /// <summary>Turns the wheel a notch at a time, where the pointer is; positive is away from the player.</summary>
    public void Scroll(int notches)
    {
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            Do(new InputEvent.Scrolled(Math.Sign(notches)));
            WaitFrames(2);
        }
    }

    public void Type(string text)
    {
        foreach (var letter in text.EnumerateRunes())
            Do(new InputEvent.Typed(letter.ToString()));
    }

    /// <summary>Clicks a text field, selects all that it holds, and types over it.</summary>
    public void TypeInto(string field, string text)
    {
        Click(field);
        PressKey(Key.Control, Key.A);
        Type(text);
    }

    /// <summary>Presses keys in order and lets go of them in reverse, as for <c>Control, V</c>.</summary>
    public void PressKey(params Key[] chord)
    {
        foreach (var key in chord)
            Do(new InputEvent.KeyChanged(key, IsDown: true));
        foreach (var key in chord.Reverse())
            Do(new InputEvent.KeyChanged(key, IsDown: false));
    }

    /// <summary>Switches to another program for a while, and back.</summary>
    public void LookAway(TimeSpan span)
    {
        Do(new InputEvent.FocusChanged(HasFocus: false));
        PassTime(span);
        Do(new InputEvent.FocusChanged(HasFocus: true));
    }

    private Vector2 PointAt(string name, Func<IReadOnlyList<GameObject>> find)
    {
        const float RestingSpeed = 1.5f;
        Vector2? earlier = null;
        for (var waited = 0f; waited < Patience; waited += Time.FixedDelta)
        {
            var pixel = find().Select(Sight.ExposedPixel).FirstOrDefault(found => found is not null);
            if (pixel is { } now && earlier is { } before && Vector2.Distance(now, before) < RestingSpeed)
            {
                MoveTo(now);
                return now;
            }

            earlier = pixel;
            WaitFrames();
        }

        throw new CheckFailedException($"\"{name}\" cannot be clicked: {Sight.WhyNotExposed(find())}.");
    }

    private void Do(InputEvent input)
    {
        sandbox.Engine.Post(input);
        WaitFrames();
    }
}
