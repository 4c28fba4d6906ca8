namespace Hoofwick.Engine;

// Where the letters go. Capitals are centred on their line, so that a caption looks centred on its button.
public sealed partial class Label
{
    /// <summary>The line-high, widthless place in front of a character; the count of characters gives the end of the text.</summary>
    internal Rect CaretAt(int character)
    {
        var size = UsedSize;
        var line = _block.Lines.Count - 1;
        while (line > 0 && _block.Lines[line].Start > character)
            line--;

        var box = LineBox(line, size);
        return new(box.Min.X + _block.Advance(_block.Lines[line].Start, character) * size, box.Min.Y, 0, box.Height);
    }

    protected internal override void Paint(CanvasPainter painter)
    {
        var style = Style;
        if (style.ShadowOffset != Vector2.Zero)
            PaintLayer(painter, style.ShadowOffset, style.OutlineWidth, style.ShadowColor);
        if (style.OutlineWidth > 0)
            PaintLayer(painter, Vector2.Zero, style.OutlineWidth, style.OutlineColor);
        PaintLayer(painter, Vector2.Zero, spread: 0, backing: null);
    }

    private Rect LineBox(int line, float size)
    {
        var height = Style.LineHeight * size;
        var placed = RectTransform.Rect.Place(new(_block.Lines[line].Width * size, HeightAt(size)), Style.Alignment);
        return new(placed.Min.X, placed.Max.Y - (line + 1) * height, placed.Width, height);
    }

    /// <param name="backing">The colour of a shadow or an outline; null paints the letters and sprites themselves.</param>
    private void PaintLayer(CanvasPainter painter, Vector2 offset, float spread, Color? backing)
    {
        var size = UsedSize;
        for (var line = 0; line < _block.Lines.Count; line++)
        {
            var (start, end, _) = _block.Lines[line];
            var box = LineBox(line, size);
            if (!painter.MayShow(box))
                continue;

            var pen = new Vector2(box.Min.X, box.Center.Y - FontFace.CapHeight * size / 2) + offset;
            for (var i = start; i < Math.Min(end, VisibleCharacters); i++)
            {
                var letter = _block.Letters[i];
                var advance = letter.Advance * size;
                var color = (backing ?? letter.Color) is { } own ? Faded(own) : Color;
                if (letter.IsInk)
                    painter.Draw(letter.Face, letter.Glyph, size, pen, color, spread);
                else if (letter.Sprite is not null && backing is null)
                    painter.Draw(letter.Sprite, SpriteBox(pen.X, advance, box, size), Faded(Color.White));
                pen.X += advance;
            }
        }
    }

    private static Rect SpriteBox(float left, float width, Rect line, float size) =>
        new(left, line.Center.Y - Letter.SpriteHeight * size / 2, width, Letter.SpriteHeight * size);

    private Color Faded(Color color) => color.WithAlpha(color.A * Alpha);
}
