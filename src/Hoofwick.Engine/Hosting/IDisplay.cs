namespace Hoofwick.Engine;

/// <summary>The window and whatever draws into it. It draws the scenes of the current engine.</summary>
public interface IDisplay
{
    /// <summary>In whole pixels.</summary>
    Vector2 Size { get; }

    /// <summary>The part that no notch or rounded corner hides.</summary>
    Rect SafeArea => new(Vector2.Zero, Size);

    Cursor Cursor { get; set; }

    string Clipboard { get; set; }

    /// <summary>Shows the frame: every live camera, then the screen's canvases. A display that nobody watches may skip it.</summary>
    void Present();

    /// <summary>The scenes as <see cref="Present"/> would show them now.</summary>
    Picture ReadScreen();

    /// <summary>Draws what a camera sees into a texture now, whether or not the camera is enabled.</summary>
    void Render(Camera camera, RenderTexture target);

    Picture Read(RenderTexture texture);
}
