namespace Hoofwick.Engine;

/// <summary>Shows a texture as it is at each moment, such as what a camera draws into it.</summary>
public sealed class RawImage(Texture? texture = null) : Graphic
{
    /// <summary>Nothing is drawn without one.</summary>
    public Texture? Texture { get; set; } = texture;

    /// <summary>The part of the texture that shows, with (0, 0) at its top left.</summary>
    public Rect Uv { get; set; } = new(0, 0, 1, 1);

    protected internal override void Paint(CanvasPainter painter)
    {
        if (Texture is not null)
            painter.Draw(new Patch(Texture, Uv), RectTransform.Rect, Color);
    }
}
