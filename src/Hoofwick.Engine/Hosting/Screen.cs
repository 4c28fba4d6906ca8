namespace Hoofwick.Engine;

/// <summary>The window, in pixels from its bottom left.</summary>
public static class Screen
{
    public static Vector2 Size => Display.Size;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    internal static IDisplay Display => GameEngine.Current.Host.Display;

    /// <summary>The picture in the window. Call it after <see cref="Wait.EndOfFrame"/> to get the finished frame.</summary>
    public static Picture Read() => Display.ReadScreen();
}
