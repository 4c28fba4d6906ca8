namespace Hoofwick.Engine;

/// <summary>Turns the queue of input events into what is held, pressed and released in one frame.</summary>
internal sealed class InputState
{
    private readonly Queue<InputEvent> _queue = [];

    public Switches<MouseButton> Buttons { get; } = new();
    public Switches<Key> Keys { get; } = new();
    public Vector2 Position { get; private set; }
    public Vector2 Movement { get; private set; }
    public float Wheel { get; private set; }
    public string Text { get; private set; } = "";

    public void Post(InputEvent input) => _queue.Enqueue(input);

    public void BeginFrame(GameEngine engine)
    {
        (Movement, Wheel, Text) = (Vector2.Zero, 0, "");
        Buttons.BeginFrame();
        Keys.BeginFrame();
        while (_queue.TryPeek(out var next) && !BelongsToNextFrame(next))
            Apply(_queue.Dequeue(), engine);
    }

    // However quick a click is, its press and its release each get a frame, with the pointer where they happened.
    // Typing and editing keys are kept apart in the same way, so that a text field sees them in order.
    private bool BelongsToNextFrame(InputEvent next) => next switch
    {
        InputEvent.PointerMoved or InputEvent.ButtonChanged => Buttons.AnyChanged,
        InputEvent.KeyChanged => Keys.AnyChanged || Text.Length > 0,
        InputEvent.FocusChanged => Buttons.AnyChanged || Keys.AnyChanged,
        _ => false,
    };

    private void Apply(InputEvent input, GameEngine engine)
    {
        switch (input)
        {
            case InputEvent.PointerMoved(var position):
                Movement += position - Position;
                Position = position;
                break;
            case InputEvent.ButtonChanged(var button, var isDown):
                Buttons.Set(button, isDown);
                break;
            case InputEvent.Scrolled(var notches):
                Wheel += notches;
                break;
            case InputEvent.KeyChanged(var key, var isDown):
                Keys.Set(key, isDown);
                break;
            case InputEvent.Typed(var text):
                Text += text;
                break;
            case InputEvent.FocusChanged(var hasFocus):
                if (!hasFocus)
                    ReleaseEverything();
                engine.SetFocus(hasFocus);
                break;
            case InputEvent.CloseRequested:
                App.Quit();
                break;
        }
    }

    // The releases would go to whichever window has the focus now, and leave a drag hanging here.
    private void ReleaseEverything()
    {
        Buttons.ReleaseAll();
        Keys.ReleaseAll();
    }

    internal sealed class Switches<T>
        where T : struct, Enum
    {
        public HashSet<T> Held { get; } = [];
        public HashSet<T> Pressed { get; } = [];
        public HashSet<T> Repeated { get; } = [];
        public HashSet<T> Released { get; } = [];
        public bool AnyChanged => Pressed.Count + Repeated.Count + Released.Count > 0;

        public void BeginFrame()
        {
            Pressed.Clear();
            Repeated.Clear();
            Released.Clear();
        }

        public void Set(T which, bool isDown)
        {
            if (isDown)
                (Held.Add(which) ? Pressed : Repeated).Add(which);
            else if (Held.Remove(which))
                Released.Add(which);
        }

        public void ReleaseAll()
        {
            Released.UnionWith(Held);
            Held.Clear();
        }
    }
}
