using System.Globalization;
using NWaves.Transforms;
using NWaves.Windows;
using SkiaSharp;

namespace Hoofwick.Tools;

/// <summary>
/// A picture of a sound for checking it by eye: its level over time, with any clipped samples in red, and above that how loud
/// each pitch is, on a scale of octaves, so that a shrill whistle or a hiss shows as a bright band at the top.
/// </summary>
internal static class Spectrogram
{
    private const int WindowSize = 2048;
    private const int SmallestHop = 64;
    private const float LowestPitch = 40;
    private const float QuietestDecibels = -90;
    private const float ClippingLevel = 0.99f;

    private const int Width = 1200, PlotLeft = 76, PlotWidth = Width - PlotLeft - 24;
    private const int TitleHeight = 40, PlotHeight = 420, LevelHeight = 90, AxisHeight = 44;
    private const int PlotTop = TitleHeight, LevelTop = PlotTop + PlotHeight + 10;
    private const int Height = LevelTop + LevelHeight + AxisHeight;
    private const float TextSize = 15;

    private static readonly float[] PitchLines = [100, 300, 1000, 3000, 6000, 10000];
    private static readonly Color Paper = Color.Hex(0xF6EEDD);
    private static readonly Color Ink = Color.Hex(0x46301E);
    private static readonly Color Wave = Color.Hex(0x4C9EAA);
    private static readonly Color Clipped = Color.Hex(0xE0302A);

    /// <summary>From silence to full scale, dark to bright.</summary>
    private static readonly (float Decibels, Color Color)[] Heat =
    [
        (-90, Color.Hex(0x0B0A1E)), (-70, Color.Hex(0x35206A)), (-52, Color.Hex(0x8E2C7E)), (-36, Color.Hex(0xD9583F)),
        (-20, Color.Hex(0xF6B13D)), (0, Color.Hex(0xFFF8D8)),
    ];

    private static float HighestPitch => AudioClip.SampleRate / 2f;

    /// <summary>A PNG of the samples, which are interleaved when there are several channels.</summary>
    public static byte[] Png(string caption, short[] samples, int channels)
    {
        var wave = Mixed(samples, channels);
        var hop = Math.Max(SmallestHop, wave.Length / PlotWidth);
        var stft = new Stft(WindowSize, hop, WindowType.Hann);
        var spectra = stft.Spectrogram(Padded(wave), normalize: false);
        var reference = FullScalePower(stft);

        var picture = new Picture(Width, Height).Paint(canvas => canvas.Clear(Paper));
        for (var x = 0; x < PlotWidth; x++)
        {
            var centre = (x + 0.5f) / PlotWidth * wave.Length;
            var spectrum = spectra[Math.Min(spectra.Count - 1, (int)MathF.Round(centre / hop))];
            for (var y = 0; y < PlotHeight; y++)
                picture[PlotLeft + x, PlotTop + y] = Color32.Straight(HeatOf(Decibels(spectrum, y, reference)));
        }

        return picture.Paint(canvas =>
        {
            using var font = new SKFont(FontFace.Of(FontWeight.SemiBold).Typeface, TextSize);
            using var ink = new SKPaint { Color = Ink, IsAntialias = true };
            canvas.DrawText(caption, PlotLeft, TitleHeight - 14, SKTextAlign.Left, font, ink);
            DrawPitches(canvas, font, ink);
            DrawLevels(canvas, wave, font, ink);
            DrawTimes(canvas, wave.Length, font, ink);
        }).EncodePng();
    }

    private static float[] Mixed(short[] samples, int channels)
    {
        var wave = new float[samples.Length / channels];
        for (var i = 0; i < wave.Length; i++)
        {
            for (var channel = 0; channel < channels; channel++)
                wave[i] += samples[i * channels + channel] / (float)short.MaxValue / channels;
        }

        return wave;
    }

    /// <summary>
    /// Half a window more at either end, mirrored from the sound itself, so that the first and the last windows are centred on
    /// its ends and neither shows a silence that is not in it.
    /// </summary>
    private static float[] Padded(float[] wave)
    {
        const int Half = WindowSize / 2;
        return [.. Enumerable.Range(-Half, wave.Length + 2 * Half).Select(Mirrored)];

        float Mirrored(int i)
        {
            var inside = i < 0 ? -i : i >= wave.Length ? 2 * (wave.Length - 1) - i : i;
            return inside >= 0 && inside < wave.Length ? wave[inside] : 0;
        }
    }

    /// <summary>What a sine at full scale measures, so that the colours read as decibels below clipping.</summary>
    private static float FullScalePower(Stft stft)
    {
        const float Pitch = 1000;
        var sine = Enumerable.Range(0, 4 * WindowSize).Select(i => MathF.Sin(MathF.Tau * Pitch * i / AudioClip.SampleRate)).ToArray();
        return stft.Spectrogram(sine, normalize: false).Max(spectrum => spectrum.Max());
    }

    /// <summary>The loudest bin in the band of pitches that a row covers, whose top row is the highest pitch.</summary>
    private static float Decibels(float[] spectrum, int row, float reference)
    {
        var binWidth = AudioClip.SampleRate / (float)WindowSize;
        var (low, high) = (PitchAt(row + 1) / binWidth, PitchAt(row) / binWidth);
        var (first, last) = ((int)MathF.Floor(low), Math.Min(spectrum.Length - 1, (int)MathF.Ceiling(high)));
        var power = 1e-12f;
        for (var bin = first; bin <= last; bin++)
            power = MathF.Max(power, spectrum[bin]);
        return 10 * MathF.Log10(power / reference);
    }

    private static float PitchAt(float row) => LowestPitch * MathF.Pow(HighestPitch / LowestPitch, 1 - row / PlotHeight);

    private static float RowOf(float pitch) => PlotHeight * (1 - MathF.Log(pitch / LowestPitch) / MathF.Log(HighestPitch / LowestPitch));

    private static Color HeatOf(float decibels)
    {
        var level = Math.Clamp(decibels, QuietestDecibels, 0);
        var upper = Array.FindIndex(Heat, stop => stop.Decibels >= level);
        if (upper <= 0)
            return Heat[0].Color;

        var (from, to) = (Heat[upper - 1], Heat[upper]);
        return Color.Lerp(from.Color, to.Color, (level - from.Decibels) / (to.Decibels - from.Decibels));
    }

    private static void DrawPitches(SKCanvas canvas, SKFont font, SKPaint ink)
    {
        using var line = new SKPaint { Color = Color.White.WithAlpha(0.35f), StrokeWidth = 1 };
        foreach (var pitch in PitchLines)
        {
            var y = PlotTop + RowOf(pitch);
            canvas.DrawLine(PlotLeft, y, PlotLeft + PlotWidth, y, line);
            var label = pitch >= 1000 ? $"{pitch / 1000:0} kHz" : $"{pitch:0} Hz";
            canvas.DrawText(label, PlotLeft - 8, y + TextSize / 3, SKTextAlign.Right, font, ink);
        }
    }

    /// <summary>The highest and lowest sample under each column, with full scale at the strip's edges.</summary>
    private static void DrawLevels(SKCanvas canvas, float[] wave, SKFont font, SKPaint ink)
    {
        var middle = LevelTop + LevelHeight / 2f;
        using var fill = new SKPaint { Color = Wave, StrokeWidth = 1 };
        using var clipped = new SKPaint { Color = Clipped, StrokeWidth = 1 };
        using var frame = new SKPaint { Color = Ink.WithAlpha(0.4f), Style = SKPaintStyle.Stroke };
        canvas.DrawRect(PlotLeft, LevelTop, PlotWidth, LevelHeight, frame);
        for (var x = 0; x < PlotWidth; x++)
        {
            var from = Math.Min(wave.Length - 1, x * wave.Length / PlotWidth);
            var column = wave[from..Math.Max(from + 1, (x + 1) * wave.Length / PlotWidth)];
            var (lowest, highest) = (column.Min(), column.Max());
            var isClipped = MathF.Max(-lowest, highest) >= ClippingLevel;
            canvas.DrawLine(PlotLeft + x + 0.5f, middle - highest * LevelHeight / 2, PlotLeft + x + 0.5f,
                middle - lowest * LevelHeight / 2 + 1, isClipped ? clipped : fill);
        }

        canvas.DrawText("level", PlotLeft - 8, middle + TextSize / 3, SKTextAlign.Right, font, ink);
    }

    private static void DrawTimes(SKCanvas canvas, int length, SKFont font, SKPaint ink)
    {
        var seconds = length / (float)AudioClip.SampleRate;
        var step = seconds switch { > 30 => 5f, > 8 => 1f, > 2 => 0.5f, > 0.6f => 0.1f, _ => 0.05f };
        var baseline = LevelTop + LevelHeight;
        for (var time = 0f; time <= seconds + 1e-3f; time += step)
        {
            var x = PlotLeft + time / seconds * PlotWidth;
            canvas.DrawLine(x, baseline, x, baseline + 6, ink);
            canvas.DrawText(time.ToString(step switch { < 0.1f => "0.00", < 1 => "0.0", _ => "0" }, CultureInfo.InvariantCulture) + " s", x, baseline + 22,
                SKTextAlign.Center, font, ink);
        }

        canvas.DrawText("colour: decibels below full scale, from 0 (pale yellow) to -90 (black); red level: clipped", PlotLeft,
            baseline + 40, SKTextAlign.Left, font, ink);
    }
}
