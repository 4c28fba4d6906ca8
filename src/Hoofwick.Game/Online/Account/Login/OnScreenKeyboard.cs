namespace Hoofwick.Game.Online;

/// <summary>
/// Where the system's on-screen keyboard covers the window, in pixels. A desktop has none, so it stays empty unless a host that
/// has one reports it.
/// </summary>
public sealed class OnScreenKeyboard
{
    public static Rect Area
    {
        get => PerRun<OnScreenKeyboard>.Value._area;
        set => PerRun<OnScreenKeyboard>.Value._area = value;
    }

    public static bool IsShown => Area.Size.X > 0 && Area.Size.Y > 0;

    private Rect _area;
}
