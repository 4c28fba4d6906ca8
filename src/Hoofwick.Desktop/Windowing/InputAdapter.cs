/*
 * Collects input events in the order they are noticed and hands them to the engine in one batch.
 * Poll may run many times before PostTo, which posts the list and empties it, so nothing is sent
 * twice. Mouse buttons come from the X11 tap where there is one and from Raylib's polled state
 * elsewhere; keys go through a table from Raylib's to the engine's. The full-screen key also flips
 * a flag, which is taken and cleared apart from the events.
 */
using Raylib_cs;
using MouseButton = Hoofwick.Engine.MouseButton;

namespace Hoofwick.Desktop;

/// <summary>Turns what Raylib saw at each poll into the engine's input events, which wait here for the next frame.</summary>
/// <remarks>Make it after the window has opened, and dispose it before the window closes.</remarks>
internal sealed class InputAdapter : IDisposable
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    private static readonly (Raylib_cs.MouseButton Raw, MouseButton Button)[] Buttons =
    [
        (Raylib_cs.MouseButton.Left, MouseButton.Left),
        (Raylib_cs.MouseButton.Right, MouseButton.Right),
        (Raylib_cs.MouseButton.Middle, MouseButton.Middle),
    ];

    private readonly List<InputEvent> _events = [];
    private readonly List<KeyboardKey> _heldKeys = [];
    private readonly XButtonTap? _buttonTap = XButtonTap.TryAttach();
    /// <summary>
    /// NaN equals nothing, so the first poll reports a position wherever the pointer is.
    /// </summary>
    private Vector2 _pointer = new(float.NaN);
    private bool _hasFocus = true;
    private bool _wantsFullScreenToggle;

    /// <summary>Call this as often as can be: except on X11, a press and release that fall between two polls are lost.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        if (_hasFocus != Raylib.IsWindowFocused())
            _events.Add(new InputEvent.FocusChanged(_hasFocus = !_hasFocus));
        ReadMouse();
        ReadKeys();
        if (Raylib.WindowShouldClose())
            _events.Add(new InputEvent.CloseRequested());
    }

    public void PostTo(GameEngine engine)
    {
        foreach (var input in _events)
            engine.Post(input);
        _events.Clear();
    }

    /// <summary>True once for each press of the full-screen key.</summary>
    public bool TakeFullScreenToggle() => Interlocked.Exchange(ref _wantsFullScreenToggle, false);

    public void Dispose() => _buttonTap?.Dispose();

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key>
        {
            [KeyboardKey.KpEnter] = Key.Enter,
            [KeyboardKey.LeftShift] = Key.Shift,
            [KeyboardKey.RightShift] = Key.Shift,
            [KeyboardKey.LeftControl] = Key.Control,
            [KeyboardKey.RightControl] = Key.Control,
            [KeyboardKey.LeftSuper] = Key.Control,
            [KeyboardKey.RightSuper] = Key.Control,
            [KeyboardKey.LeftAlt] = Key.Alt,
            [KeyboardKey.RightAlt] = Key.Alt,
        };
        // The other keys pair up by equal names; those without a namesake, such as Control, are
        // reached only through the entries above.
        foreach (var key in Enum.GetValues<Key>())
        {
            if (Enum.TryParse<KeyboardKey>(key.ToString(), out var namesake))
                keys[namesake] = key;
        }

        return keys;
    }

    private void ReadMouse()
    {
        while (_buttonTap?.Take() is var (place, change))
        {
            // Moving first puts the pointer where the button changed, not where it is by now.
            MoveTo(place);
            _events.Add(change);
        }

        MoveTo(Raylib.GetMousePosition());
        // With a tap, polling as well would report the same click twice.
        if (_buttonTap is null)
            ReadPolledButtons();
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
            _events.Add(new InputEvent.Scrolled(notches));
    }

    private void MoveTo(Vector2 fromTopLeft)
    {
        // The engine's y grows upwards, and the halves aim at a pixel's center: the top left pixel
        // of a window 576 high becomes (0.5, 575.5). A change of height alone therefore moves the
        // pointer too.
        var pointer = new Vector2(fromTopLeft.X + 0.5f, Raylib.GetScreenHeight() - fromTopLeft.Y - 0.5f);
        if (pointer != _pointer)
            _events.Add(new InputEvent.PointerMoved(_pointer = pointer));
    }

    private void ReadPolledButtons()
    {
        foreach (var (rawButton, button) in Buttons)
        {
            if (Raylib.IsMouseButtonPressed(rawButton) || Raylib.IsMouseButtonReleased(rawButton))
                _events.Add(new InputEvent.ButtonChanged(button, Raylib.IsMouseButtonDown(rawButton)));
        }
    }

    private void ReadKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            // Flipping the flag makes two presses cancel out if neither was taken in between.
            _wantsFullScreenToggle ^= pressed == KeyboardKey.F11;
            if (Keys.TryGetValue(pressed, out var key))
            {
                _events.Add(new InputEvent.KeyChanged(key, IsDown: true));
                // Only mapped keys get here, so the lookups by held key below cannot fail.
                _heldKeys.Add(pressed);
            }
        }

        // A code point above 0xFFFF becomes two chars, so the event carries a string.
        while (Raylib.GetCharPressed() is var codePoint and not 0)
            _events.Add(new InputEvent.Typed(char.ConvertFromUtf32(codePoint)));

        // Going from the latest, a shortcut's letter is released before its modifier.
        for (var i = _heldKeys.Count - 1; i >= 0; i--)
        {
            var held = _heldKeys[i];
            if (Raylib.IsKeyPressedRepeat(held))
                _events.Add(new InputEvent.KeyChanged(Keys[held], IsDown: true));
            // A key that is already up again gets its press and its release in the same poll.
            // Removing while counting down leaves the indices still to be visited unchanged.
            if (!Raylib.IsKeyDown(held))
            {
                _events.Add(new InputEvent.KeyChanged(Keys[held], IsDown: false));
                _heldKeys.RemoveAt(i);
            }
        }
    }
}
