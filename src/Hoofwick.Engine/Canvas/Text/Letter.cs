namespace Hoofwick.Engine;

/// <summary>
/// A character or an inline sprite of a label. Its advance is a share of the font size, and its own colour is optional.
/// </summary>
internal readonly record struct Letter(
    int CodePoint, float Advance, FontFace Face, ushort Glyph, Color? Color, Sprite? Sprite = null)
{
    /// <summary>The height of an inline sprite, as a share of the font size.</summary>
    public const float SpriteHeight = 1.2f;

    /// <summary>The code point that stands in for an inline sprite.</summary>
    public const int SpriteMark = '\uFFFC';

    public bool EndsLine => CodePoint == '\n';

    /// <summary>A blank at which a line may break, and which takes no room at the end of one.</summary>
    public bool IsSpace => CodePoint is ' ' or '\t' or '\u200B';

    public bool IsInk => Sprite is null && Advance > 0 && !IsSpace;

    /// <summary>True for a character that the font lacks, and for a sprite that the style lacks.</summary>
    public bool IsMissing => IsInk && Glyph == 0;
}
