/*
 * Collects the icons from the static properties of Icons and paints them straight onto pictures,
 * 32 to a sheet, without any interface elements. Show cuts them into pages, and PaintSheet places
 * each by its number on the page. A last page with fewer icons keeps its full size.
 */
using Hoofwick.Art.Interface;
using SkiaSharp;

namespace Hoofwick.Tours;

/// <summary>Sheets of every icon, large and at the smallest size that it is made for.</summary>
internal static class IconPictures
{
    private const int Columns = 8;
    private const int Rows = 4;
    /// <summary>
    /// Holds the large and small icons side by side: 8 + 160 + 32 makes 200 of 210.
    /// </summary>
    private const int Cell = 210;
    private const int Large = 160;
    private const int Small = 32;

    public static void Show(SimulatedPlayer player)
    {
        var icons = typeof(Icons).GetProperties().Select(icon => (icon.Name, (Sprite)icon.GetValue(null)!));
        foreach (var (i, page) in icons.Chunk(Columns * Rows).Index())
            player.Look($"Icons {i + 1}", () => new Picture(Columns * Cell, Rows * Cell).Paint(canvas => PaintSheet(canvas, page)));
    }

    private static void PaintSheet(SKCanvas canvas, (string Name, Sprite Sprite)[] icons)
    {
        using var font = new SKFont(FontFace.Of(FontWeight.Bold).Typeface, 16);
        using var ink = new SKPaint { Color = GalleryLook.Ink, IsAntialias = true };
        canvas.Clear(GalleryLook.Cream);
        foreach (var (i, (name, sprite)) in icons.Index())
        {
            // Icon 9 is in column 1 and row 1, so it starts at (218, 222).
            var (x, y) = (i % Columns * Cell + 8, i / Columns * Cell + 12);
            sprite.Draw(canvas, SKRect.Create(x, y, Large, Large));
            // To the right of the large icon, with their lower edges level.
            sprite.Draw(canvas, SKRect.Create(x + Large, y + Large - Small, Small, Small));
            canvas.DrawText(name, x + Large / 2, y + Large + 22, SKTextAlign.Center, font, ink);
        }
    }
}
