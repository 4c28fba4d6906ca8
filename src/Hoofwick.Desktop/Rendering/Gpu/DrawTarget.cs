namespace Hoofwick.Desktop;

/// <summary>A framebuffer and its size. All but the window's hold their top row first, as textures do.</summary>
internal readonly record struct DrawTarget(uint Framebuffer, int Width, int Height)
{
    public bool IsWindow => Framebuffer == 0;

    /// <summary>1 where OpenGL's y grows down the picture, and -1 where it grows up.</summary>
    public float RowsDown => IsWindow ? -1 : 1;

    public Vector2 Size => new(Width, Height);

    public static DrawTarget Window(Vector2 size) => new(0, (int)size.X, (int)size.Y);
}
