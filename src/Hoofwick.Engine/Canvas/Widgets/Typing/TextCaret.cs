namespace Hoofwick.Engine;

/// <summary>Draws the selection and the blinking caret of the focused text field, on the element of its label.</summary>
internal sealed class TextCaret : Graphic
{
    public const float Width = 2;

    private const float BlinkPeriod = 1.06f;

    public TextCaret() => BlocksPointer = false;

    protected internal override void Paint(CanvasPainter painter)
    {
        if (PerRun<KeyboardFocus>.Value.Field is not { } field || field.Label.GameObject != GameObject)
            return;

        var (start, end) = (field.Label.CaretAt(field.Edited.SelectionStart), field.Label.CaretAt(field.Edited.SelectionEnd));
        if (field.Edited.HasSelection)
            painter.Fill(start.Union(end), field.SelectionColor);
        else if (Maths.Repeat(Time.Elapsed - field.TouchedAt, BlinkPeriod) < BlinkPeriod / 2)
            painter.Fill(new(start.Min, start.Max + new Vector2(Width, 0)), field.Label.Color);
    }
}
