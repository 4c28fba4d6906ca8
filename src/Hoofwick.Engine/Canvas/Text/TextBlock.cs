namespace Hoofwick.Engine;

/// <summary>A label's letters, broken into lines for a width. All lengths are shares of the font size.</summary>
internal sealed class TextBlock
{
    private const float RoundingAllowance = 1e-3f;

    public List<Letter> Letters { get; } = [];
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>True when a word was wider than a whole line and had to be parted.</summary>
    public bool PartsAWord { get; private set; }

    /// <summary>The width of the widest stretch that cannot be broken.</summary>
    public float WidestWord()
    {
        var (widest, word) = (0f, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            word = (MayBreakBefore(i) || Letters[i].EndsLine ? 0 : word) + Letters[i].Advance;
            widest = Letters[i].IsSpace ? widest : MathF.Max(widest, word);
        }

        return widest;
    }

    public bool IsWiderThan(float width) => Width > width + RoundingAllowance;

    public void Break(float width)
    {
        Lines.Clear();
        (Width, PartsAWord) = (0, false);
        for (var start = 0; start < Letters.Count;)
        {
            var end = EndOfLine(start, width + RoundingAllowance);
            Lines.Add((start, end, InkedWidth(start, end)));
            Width = MathF.Max(Width, Lines[^1].Width);
            start = end;
        }

        if (Letters is [] or [.., { EndsLine: true }])
            Lines.Add((Letters.Count, Letters.Count, 0));
    }

    public float Advance(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Letters[i].Advance;
        return width;
    }

    private int EndOfLine(int start, float width)
    {
        var (pen, lastBreak) = (0f, start);
        for (var i = start; i < Letters.Count; i++)
        {
            if (Letters[i].EndsLine)
                return i + 1;

            lastBreak = MayBreakBefore(i) ? i : lastBreak;
            pen += Letters[i].Advance;
            if (pen > width && i > start && !Letters[i].IsSpace)
            {
                PartsAWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }
        }

        return Letters.Count;
    }

    // An icon stays with the amount before it, and the marks that French sets after a space stay with their word.
    private bool MayBreakBefore(int index) =>
        index > 0
        && Letters[index] is { IsSpace: false, CodePoint: not (Letter.SpriteMark or '!' or '?' or ':' or ';' or '»') }
        && (Letters[index - 1].IsSpace || Letters[index - 1].CodePoint is '-' or '/' && index > 1 && !Letters[index - 2].IsSpace);

    private float InkedWidth(int start, int end)
    {
        while (end > start && (Letters[end - 1].IsSpace || Letters[end - 1].EndsLine))
            end--;
        return Advance(start, end);
    }
}
