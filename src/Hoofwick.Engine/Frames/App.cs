namespace Hoofwick.Engine;

/// <summary>The running program's focus and its end.</summary>
public static class App
{
    /// <summary>The frame rate that a host which keeps time aims at unless it is told a lower one.</summary>
    public const int DefaultFrameRate = 60;

    /// <summary>Raised with true when the window gains the focus and with false when it loses it.</summary>
    public static event Action<bool> OnFocusChanged
    {
        add => GameEngine.Current.FocusListeners.Add(value);
        remove => GameEngine.Current.FocusListeners.Remove(value);
    }

    /// <summary>Raised once when the program ends, while every object still exists. Background work is finished afterwards.</summary>
    public static event Action OnQuitting
    {
        add => GameEngine.Current.QuitListeners.Add(value);
        remove => GameEngine.Current.QuitListeners.Remove(value);
    }

    public static bool HasFocus => GameEngine.Current.HasFocus;

    public static bool IsMemoryLow => GameEngine.Current.Host.IsMemoryLow();

    public static long MemoryMegabytes => GameEngine.Current.Host.MemoryMegabytes;

    public static string DeviceModel => GameEngine.Current.Host.DeviceModel;

    /// <summary>Frames a second, which a host with a window keeps to; from 1 up to <see cref="DefaultFrameRate"/>.</summary>
    public static int TargetFrameRate
    {
        get => GameEngine.Current.TargetFrameRate;
        set => GameEngine.Current.TargetFrameRate = value;
    }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => GameEngine.Current.IsQuitRequested = true;
}
