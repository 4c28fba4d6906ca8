/*
 * Checks that a widget takes on its normal, hovered and pressed states in turn, and gathers a
 * cropped shot of each for one enlarged sheet. Add drives the simulated pointer and stores a row
 * of three crops; Show then has Compose lay out the rows gathered so far. The state checks run
 * even when the player takes no pictures, but then no rows are kept.
 */
using SkiaSharp;

namespace Hoofwick.Tours;

/// <summary>
/// Puts widgets under the real pointer one by one, and keeps one picture of them all, enlarged, at rest, under the pointer and
/// pressed, so that a swell or a dip of a few pixels can be seen.
/// </summary>
internal sealed class StateSheet(SimulatedPlayer player)
{
    private const float SettlingTime = 0.5f;
    private const float Zoom = 2;
    private const float WidestCell = 560;
    private const float Margin = 10;
    private const float LabelWidth = 220, HeaderHeight = 44, Gap = 12;
    private const float TextSize = 24;

    /// <summary>
    /// Column headings, in the order in which Add settles the widget, since Compose matches shots
    /// to them by index alone.
    /// </summary>
    private static readonly string[] States = ["at rest", "under the pointer", "pressed"];
    private static readonly Color Paper = Color.Hex(0xF6EEDD);
    private static readonly Color Ink = Color.Hex(0x46301E);

    private readonly List<(string Label, Picture[] Shots)> _rows = [];

    /// <summary>Points at the widget of that name, presses it, and lets go elsewhere, so that it does nothing.</summary>
    public StateSheet Add(string label, string name)
    {
        var thing = Sight.Find(name) is [var found, ..] ? found : throw new CheckFailedException($"No {name} to point at.");
        var widget = thing.FindInChildren<Widget>() ?? throw new CheckFailedException($"{name} is no widget.");
        // Measured once, before the pointer arrives, so that all three crops frame the same area
        // and a change of size shows against it.
        var area = thing.RectTransform.ScreenRect;
        List<Picture> shots = [];

        player.MoveTo(Vector2.Zero);
        Settle(WidgetState.Normal);
        var pixel = player.PointAt(name);
        Settle(WidgetState.Hovered);
        // A slider with a handle is pressed at the centre of its knob, as the pixel that PointAt
        // gave may lie elsewhere on the slider.
        player.Press(widget is Slider { Handle: { } knob } ? knob.ScreenRect.Center : pixel);
        Settle(WidgetState.Pressed);
        // Letting go away from the widget keeps the press from counting as a click. A slider is
        // let go where it is, as moving with the knob held would drag its value.
        if (widget is not Slider)
            player.MoveTo(Vector2.Zero);
        player.Release();

        if (player.TakesPictures)
            _rows.Add((label, [.. shots]));
        return this;

        void Settle(WidgetState state)
        {
            player.Wait(SettlingTime);
            player.Check(widget.State == state, $"{name} is {state}");
            if (player.TakesPictures)
                shots.Add(Crop(Screen.Read(), area));
        }
    }

    /// <summary>
    /// Compose is passed uncalled. It needs at least one row, since Max throws on an empty
    /// sequence.
    /// </summary>
    public void Show(string caption) => player.Look(caption, Compose);

    /// <summary>A piece of the window round an area of it, whose y grows upwards while a picture's rows go down.</summary>
    private static Picture Crop(Picture window, Rect area)
    {
        var scale = window.Width / Screen.Size.X;
        var grown = new Rect(area.Min - new Vector2(Margin + area.Width * 0.1f, Margin + area.Height * 0.1f),
            area.Max + new Vector2(Margin + area.Width * 0.1f, Margin + area.Height * 0.1f));
        // The upper edge of the area gives the top row: in a window 900 rows high at scale 1, an
        // area from y 100 to 150 becomes rows 750 to 800.
        var source = SKRectI.Round(new SKRect(grown.Min.X * scale, window.Height - grown.Max.Y * scale, grown.Max.X * scale,
            window.Height - grown.Min.Y * scale));
        return new Picture(source.Width, source.Height).Paint(canvas =>
        {
            using var image = window.ToImage();
            canvas.DrawImage(image, SKRect.Create(-source.Left, -source.Top, window.Width, window.Height), SKSamplingOptions.Default);
        });
    }

    private Picture Compose()
    {
        // Enlarges twofold unless the row would outgrow the widest cell: a shot 200 wide becomes
        // 400, but one 400 wide is scaled by only 1.4, to 560.
        var zooms = _rows.Select(row => MathF.Min(Zoom, WidestCell / row.Shots[0].Width)).ToList();
        var cell = _rows.Select((row, i) => row.Shots[0].Width * zooms[i]).Max();
        var heights = _rows.Select((row, i) => row.Shots[0].Height * zooms[i]).ToList();
        var width = LabelWidth + States.Length * (cell + Gap) + Gap;
        var height = HeaderHeight + heights.Sum(rowHeight => rowHeight + Gap) + Gap;
        return new Picture((int)width, (int)height).Paint(canvas =>
        {
            canvas.Clear(Paper);
            using var ink = new SKPaint { Color = Ink, IsAntialias = true };
            using var font = new SKFont(FontFace.Of(FontWeight.SemiBold).Typeface, TextSize);
            foreach (var (column, state) in States.Index())
                canvas.DrawText(state, LabelWidth + column * (cell + Gap) + cell / 2, HeaderHeight - Gap, SKTextAlign.Center, font, ink);

            var top = HeaderHeight;
            foreach (var (row, (label, shots)) in _rows.Index())
            {
                canvas.DrawText(label, Gap, top + heights[row] / 2 + TextSize / 3, SKTextAlign.Left, font, ink);
                foreach (var (column, shot) in shots.Index())
                {
                    using var image = shot.ToImage();
                    var size = new SKSize(shot.Width * zooms[row], heights[row]);
                    var left = LabelWidth + column * (cell + Gap) + (cell - size.Width) / 2;
                    canvas.DrawImage(image, SKRect.Create(new SKPoint(left, top), size),
                        new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
                }

                top += heights[row] + Gap;
            }
        });
    }
}
