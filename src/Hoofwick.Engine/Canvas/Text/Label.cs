namespace Hoofwick.Engine;

/// <summary>
/// Text that wraps and shrinks to fit its rectangle. It understands <c>&lt;sprite index=0&gt;</c>, <c>&lt;b&gt;</c>
/// and <c>&lt;color=#RRGGBB&gt;</c>.
/// </summary>
public sealed partial class Label : Graphic, IMeasured
{
    private const float ShrinkStep = 1;
    private const float RoundingAllowance = 0.01f;

    private readonly TextBlock _block = new();
    private bool _isRead;
    private Vector2? _fittedTo;
    private float _fittedSize;

    public Label(string text = "", TextStyle? style = null)
    {
        (Text, Style) = (text, style ?? TextStyle.Default);
        (Color, BlocksPointer) = (Style.Color, false);
    }

    public string Text { get; set => _isRead &= !SetForLayout(ref field, value); }

    /// <summary>A style of another colour also sets <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            if (field?.Color != value.Color)
                Color = value.Color;
            _isRead &= !SetForLayout(ref field!, value);
        }
    }

    /// <summary>False shows tags as they stand, which is right for anything that a player has typed.</summary>
    public bool RichText { get; set => _isRead &= !SetForLayout(ref field, value); } = true;

    /// <summary>How many characters show, each in the place that it has in the whole text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The length of the text without its tags; an inline sprite counts as one.</summary>
    public int CharacterCount => Block.Letters.Count;

    /// <summary>The font size after shrinking.</summary>
    public float UsedSize => FitTo(RectTransform.Size);

    public int LineCount
    {
        get
        {
            FitTo(RectTransform.Size);
            return _block.Lines.Count;
        }
    }

    /// <summary>True when even at its least size the text leaves its rectangle or has a word parted.</summary>
    public bool Overflows => CharacterCount > 0 && !Fits(RectTransform.Size, UsedSize);

    /// <summary>The characters that the font has no glyph for; U+FFFC stands for a sprite that the style lacks.</summary>
    public string MissingGlyphs =>
        string.Concat(Block.Letters.Where(letter => letter.IsMissing)
            .Select(letter => char.ConvertFromUtf32(letter.CodePoint)).Distinct());

    MeasureRank IMeasured.Rank => MeasureRank.Text;

    private float LeastSize => MathF.Min(Style.MinSize ?? Style.Size, Style.Size);

    private TextBlock Block
    {
        get
        {
            if (!_isRead)
            {
                Markup.Read(Text, Style, RichText, _block.Letters);
                (_isRead, _fittedTo) = (true, null);
            }

            return _block;
        }
    }

    Extent IMeasured.MeasureWidth()
    {
        Break(float.PositiveInfinity, Style.Size);
        return new((Style.Wraps ? _block.WidestWord() : _block.Width) * LeastSize, _block.Width * Style.Size);
    }

    Extent IMeasured.MeasureHeight(float width)
    {
        var preferred = HeightAt(FitTo(new(width, float.PositiveInfinity)));
        Break(width, LeastSize);
        return new(MathF.Min(HeightAt(LeastSize), preferred), preferred);
    }

    private float HeightAt(float size) => _block.Lines.Count * Style.LineHeight * size;

    /// <summary>Breaks the lines at the largest size that fits, and returns that size.</summary>
    private float FitTo(Vector2 room)
    {
        if (_isRead && _fittedTo == room)
            return _fittedSize;

        var size = Style.Size;
        Break(room.X, size);
        while (size > LeastSize && !Fits(room, size))
        {
            size = MathF.Max(size - ShrinkStep, LeastSize);
            Break(room.X, size);
        }

        _fittedTo = room;
        return _fittedSize = size;
    }

    private void Break(float width, float size)
    {
        Block.Break(Style.Wraps ? width / size : float.PositiveInfinity);
        _fittedTo = null;
    }

    // A single line needs only the height of its letters, not the gap to a next one.
    private bool Fits(Vector2 room, float size) =>
        !_block.PartsAWord && !_block.IsWiderThan(room.X / size)
        && (_block.Lines.Count == 1 ? size : HeightAt(size)) <= room.Y + RoundingAllowance;
}
