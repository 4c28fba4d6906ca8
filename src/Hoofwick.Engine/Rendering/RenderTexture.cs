namespace Hoofwick.Engine;

/// <summary>A texture that a camera draws into. Its pixels live in the display, and can be shown like any other texture's.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, () => new Picture(width, height))
{
    /// <summary>Fetches what was last drawn into it.</summary>
    public Picture Read() => Screen.Display.Read(this);
}
