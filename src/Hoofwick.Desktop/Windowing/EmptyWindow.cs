using Raylib_cs;

namespace Hoofwick.Desktop;

/// <summary>A Raylib window with nothing in it: what this machine can do at best, against which the benchmark measures the game.</summary>
public sealed class EmptyWindow : IDisposable
{
    /// <exception cref="NoDisplayException">There is no display, or it lacks OpenGL 3.3.</exception>
    public EmptyWindow(WindowSize size) => GraphicsContext.OpenWindow("Empty", size.Width, size.Height, flags: 0);

    public void DrawFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        Raylib.EndDrawing();
    }

    public void Dispose() => Raylib.CloseWindow();
}
