/*
 * Covers how a label wraps, shrinks to its box, reads tags and names the characters it has no
 * glyph for. Layout tests go through Show, which runs frames so that sizes are settled before they
 * are read, while tag counts come straight from a label that is never shown. The shared Style
 * holds one sprite, so 0 is its only valid index.
 */
namespace Hoofwick.Tests.Engine;

public sealed class LabelTests : CanvasTest
{
    private static readonly TextStyle Style = new() { Size = 20, Sprites = [new Sprite(20, 10, _ => { })] };

    [Fact]
    public void WrappedTextMakesItsColumnTaller()
    {
        Show(Ui.Column(Ui.Label("Hay", Style).KeepPart(out Label label)).Padded(10).AtMost(width: 150).Keep(out var column));
        // Padding takes 20 of the 45, so a line is 25 high; the four lines below give 4 * 25 + 20
        // = 120.
        Assert.Equal(45, column.RectTransform.Size.Y);

        label.Text = "Fresh hay for a hungry horse\nÄpfel";
        Sandbox.RunFrames();
        Assert.Equal((4, false), (label.LineCount, label.Overflows));
        Assert.Equal(new Vector2(150, 120), column.RectTransform.Size);
    }

    [Theory]
    [InlineData("Hay", 20, 20, false)]
    [InlineData("Hufpflegeset", 13, 19, false)]
    [InlineData("Two short lines of text", 13, 16, false)]
    [InlineData("Hufpflegeausrüstungen", 12, 12, true)]
    [InlineData("Far too many words for such a little box as this", 12, 12, true)]
    public void TextShrinksNoFurtherThanItMust(string text, float least, float most, bool overflows)
    {
        Show(Ui.Label(text, Style with { MinSize = 12 }).Sized(100, 40).KeepPart(out Label label));

        Assert.InRange(label.UsedSize, least, most);
        Assert.Equal(overflows, label.Overflows);
    }

    [Theory]
    [InlineData("5 <sprite index= 0>", 3, "")]
    [InlineData("<sprite=0><sprite index=7>", 2, "\uFFFC")]
    [InlineData("<b>a</b><color=#FF0000>b</color>", 2, "")]
    [InlineData("1 < 2 <i>", 9, "")]
    [InlineData("1\u202F000 ★🐴", 8, "★🐴")]
    [InlineData("ÅßœłőğșžñãþЁїλ€„…", 17, "")]
    public void TagsAreReadAndMissingGlyphsAreNamed(string text, int characters, string missing)
    {
        // An unknown tag such as <i> counts as three plain characters, a sprite or a surrogate
        // pair as one.
        var label = new Label(text, Style);

        Assert.Equal((characters, missing), (label.CharacterCount, label.MissingGlyphs));
    }

    [Fact]
    public void AnIconStaysOnTheLineOfItsAmount()
    {
        // The box is just as wide as the amount with its icon, which leaves "a" and "more" a line
        // each.
        var amount = Ui.Label("500 <sprite index= 0>", Style).RectTransform.PreferredSize.X;
        Show(Ui.Label("a 500 <sprite index= 0> more", Style).Sized(width: amount).KeepPart(out Label label));

        Assert.Equal((3, false), (label.LineCount, label.Overflows));
    }
}
