using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Hoofwick.Desktop;

/// <summary>
/// Hears each press and release as it comes from the X server. Raylib keeps only a button's latest state and offers no
/// callback, so it would lose a touchpad's tap, or any click that falls within one slow frame.
/// </summary>
internal sealed unsafe partial class XButtonTap : IDisposable
{
    private const int ButtonPress = 4, ButtonRelease = 5;

    private readonly ConcurrentQueue<(Vector2, InputEvent.ButtonChanged)> _heard = [];
    private readonly nint _display;
    private readonly nint _usualPressDecoder;
    private readonly nint _usualReleaseDecoder;

    // Native code holds only pointers to these delegates, so the fields are what keeps them alive.
    private readonly Decoder _pressDecoder;
    private readonly Decoder _releaseDecoder;

    private XButtonTap(nint display)
    {
        _display = display;
        _pressDecoder = (_, decoded, message) => Hear(message, isDown: true, _usualPressDecoder, decoded);
        _releaseDecoder = (_, decoded, message) => Hear(message, isDown: false, _usualReleaseDecoder, decoded);
        _usualPressDecoder = XESetWireToEvent(display, ButtonPress, Marshal.GetFunctionPointerForDelegate(_pressDecoder));
        _usualReleaseDecoder = XESetWireToEvent(display, ButtonRelease, Marshal.GetFunctionPointerForDelegate(_releaseDecoder));
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Decoder(nint display, nint decoded, ButtonMessage* message);

    /// <summary>Listens on the connection of the open window; null where that is not an X11 one.</summary>
    public static XButtonTap? TryAttach() =>
        OperatingSystem.IsLinux() && glXGetCurrentDisplay() is var display and not 0 ? new(display) : null;

    /// <summary>The oldest change not yet taken, and its pixel from the top left of the window.</summary>
    public (Vector2 Place, InputEvent.ButtonChanged Change)? Take() => _heard.TryDequeue(out var oldest) ? oldest : null;

    public void Dispose()
    {
        XESetWireToEvent(_display, ButtonPress, _usualPressDecoder);
        XESetWireToEvent(_display, ButtonRelease, _usualReleaseDecoder);
    }

    // The higher numbers are the wheel's notches, which Raylib reports itself.
    private static MouseButton? ButtonOf(byte number) => number switch
    {
        1 => MouseButton.Left,
        2 => MouseButton.Middle,
        3 => MouseButton.Right,
        _ => null,
    };

    private int Hear(ButtonMessage* message, bool isDown, nint usualDecoder, nint decoded)
    {
        if (ButtonOf(message->Button) is { } button)
            _heard.Enqueue((new(message->X, message->Y), new(button, isDown)));
        return ((delegate* unmanaged[Cdecl]<nint, nint, ButtonMessage*, int>)usualDecoder)(_display, decoded, message);
    }

    [LibraryImport(XProbe.XLibrary)]
    private static partial nint XESetWireToEvent(nint display, int eventType, nint decoder);

    [LibraryImport(XProbe.GlLibrary)]
    private static partial nint glXGetCurrentDisplay();

    /// <summary>What is needed of the X protocol's message about a button.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonMessage
    {
        [FieldOffset(1)]
        public byte Button;

        [FieldOffset(24)]
        public short X;

        [FieldOffset(26)]
        public short Y;
    }
}
