namespace Hoofwick.Engine;

/// <summary>A display without a window: it draws nothing, and every read-back is a flat picture of the right size.</summary>
public sealed class HeadlessDisplay : IResizableDisplay
{
    private static readonly Color32 Grey = new(128, 128, 128, 255);

    public Vector2 Size { get; set; } = new(1280, 720);
    public Cursor Cursor { get; set; }
    public string Clipboard { get; set; } = "";

    public void Present() { }

    public Picture ReadScreen() => Picture.Flat((int)Size.X, (int)Size.Y, Grey);

    public void Render(Camera camera, RenderTexture target) { }

    public Picture Read(RenderTexture texture) => Picture.Flat(texture.Width, texture.Height, Grey);
}
