/*
 * Scans the text once from left to right, refilling the caller's list with a letter for each code
 * point or sprite tag. Bold and colour tags add no letter but change the face or colour of those
 * that follow. Tags do not nest: a closing one returns to the style's weight or to no colour.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Hoofwick.Engine;

/// <summary>Turns a label's text into letters. Whatever is not one of its few tags is shown as it stands.</summary>
internal static partial class Markup
{
    private const int NarrowNoBreakSpace = '\u202F';

    /// <summary>
    /// \G ties the match to the index passed in, so no later tag is found from an earlier '&lt;'.
    /// Four digits at most keep int.Parse from overflowing.
    /// </summary>
    [GeneratedRegex("""\G<(?:/?b|/color|color=#(?<rgb>[0-9a-fA-F]{6})|sprite(?:\s+index)?\s*=\s*(?<sprite>[0-9]{1,4})\s*)>""")]
    private static partial Regex Tag { get; }

    public static void Read(string text, TextStyle style, bool hasTags, List<Letter> letters)
    {
        letters.Clear();
        var face = FontFace.Of(style.Weight);
        Color? color = null;
        for (var i = 0; i < text.Length;)
        {
            if (hasTags && text[i] == '<' && Tag.Match(text, i) is { Success: true } tag)
            {
                i += tag.Length;
                if (tag.Groups["sprite"] is { Success: true } index)
                    letters.Add(Picture(int.Parse(index.ValueSpan, CultureInfo.InvariantCulture), style, face));
                else if (tag.ValueSpan is "<b>" or "</b>")
                    face = FontFace.Of(tag.ValueSpan is "<b>" ? Bolder(style.Weight) : style.Weight);
                else
                    color = tag.Groups["rgb"] is { Success: true } rgb ? Color.Hex(Convert.ToInt32(rgb.Value, 16)) : null;
                continue;
            }

            // A lone surrogate decodes to U+FFFD with length 1, so the loop still moves on.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var character, out var length);
            letters.Add(Character(character.Value, face, color));
            i += length;
        }
    }

    private static FontWeight Bolder(FontWeight weight) => weight == FontWeight.Regular ? FontWeight.Bold : FontWeight.ExtraBold;

    /// <summary>
    /// A 64 by 32 sprite advances 1.2 * 64 / 32 = 2.4.
    /// </summary>
    private static Letter Picture(int index, TextStyle style, FontFace face) =>
        style.Sprites.ElementAtOrDefault(index) is not { } sprite
            ? Character(Letter.SpriteMark, face, color: null) with { Glyph = 0 }
            : new(Letter.SpriteMark, Letter.SpriteHeight * sprite.Size.X / sprite.Size.Y, face, Glyph: 0, Color: null, sprite);

    private static Letter Character(int codePoint, FontFace face, Color? color)
    {
        // With no advance these are not ink, so glyph 0 does not make them count as missing.
        if (codePoint is '\n' or '\r' or '\u200B' or '\u00AD')
            return new(codePoint, Advance: 0, face, Glyph: 0, color);

        // Only the lookup uses the substitute. The letter keeps its own code point, so U+202F and
        // U+2011 still allow no line break.
        var (glyph, advance) = face.Find(codePoint switch { NarrowNoBreakSpace or '\t' => ' ', '\u2011' => '-', _ => codePoint });
        return new(codePoint, advance, face, glyph, color);
    }
}
