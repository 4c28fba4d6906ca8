using System.Globalization;

namespace Hoofwick.Desktop;

/// <summary>A size in pixels, which a command line writes as <c>1280x720</c>.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int LongestSide = 8192;

    public static WindowSize Default => new(1280, 720);

    /// <summary>The size that a text names; null when it names none that could be drawn.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x') is [var width, var height] && Side(width) is { } w && Side(height) is { } h ? new(w, h) : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var pixels) && pixels is > 0 and <= LongestSide ? pixels : null;
}
