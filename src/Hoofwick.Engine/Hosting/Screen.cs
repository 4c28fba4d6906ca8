namespace Hoofwick.Engine;

/// <summary>The window, in pixels from its bottom left.</summary>
public static class Screen
{
    public static Vector2 Size => Display.Size;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    /// <inheritdoc cref="IDisplay.SafeArea"/>
    public static Rect SafeArea => Display.SafeArea;

    /// <summary>False without a window, when what is only there to be looked at need not be made.</summary>
    public static bool IsDrawn => Display is not HeadlessDisplay;

    internal static IDisplay Display => GameEngine.Current.Host.Display;

    /// <summary>The picture in the window. Call it after <see cref="Wait.EndOfFrame"/> to get the finished frame.</summary>
    public static Picture Read() => Display.ReadScreen();
}
