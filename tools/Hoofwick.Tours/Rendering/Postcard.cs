namespace Hoofwick.Tours;

/// <summary>A texture on a rectangle, on the screen or in the world.</summary>
internal sealed class Postcard(Texture? texture, Rect area, bool isOnScreen) : PaintedRenderer
{
    public override bool IsOnScreen => isOnScreen;

    public Color Tint { get; init; } = Color.White;

    public override void Paint(DrawList list, Camera? camera) =>
        list.AddPolygon(texture, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

    private DrawVertex Corner(float u, float v) =>
        new(Transform.TransformPoint(new(area.Min + area.Size * new Vector2(u, 1 - v), 0)), new(u, v), Color32.Premultiplied(Tint));
}
