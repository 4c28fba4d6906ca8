/*
 * Turns Markdown into a title and a list of interface elements. The constructor parses the text
 * once and lifts a leading top heading out as the title. Build then maps each remaining block to
 * elements, recursing through lists and other containers, while TextOf flattens the inline content
 * to label text. A clicked link hands its target to the callback unresolved.
 */
using Markdig;
using Markdig.Syntax;
using Markdig.Syntax.Inlines;

namespace Hoofwick.Game.Online;

/// <summary>Markdown as elements of the kit. A link becomes a button under its paragraph.</summary>
public sealed class MarkdownPage
{
    private const float MarkerWidth = 30;

    private readonly List<Block> _blocks;
    private readonly Action<string> _follow;

    /// <param name="follow">Takes the target of a clicked link, as it is written.</param>
    public MarkdownPage(string markdown, Action<string> follow)
    {
        (_blocks, _follow) = ([.. Markdown.Parse(markdown)], follow);
        // Only the very first block can be the title; a level 1 heading further down is built as a
        // subheading.
        if (_blocks is [HeadingBlock { Level: 1 } title, ..])
            (Title, _blocks) = (TextOf(title.Inline), _blocks[1..]);
    }

    /// <summary>The heading that the page begins with, which is not among its elements.</summary>
    public string Title { get; } = "";

    private static TextStyle Prose => TextStyles.Body with { Size = 22, MinSize = null, Alignment = Anchor.Left };
    private static TextStyle Subheading => TextStyles.Heading with { Size = 26, Color = Enamel.Green.Edge, Alignment = Anchor.Left };

    /// <summary>Dormant elements for a column.</summary>
    public List<GameObject> Build() => [.. _blocks.SelectMany(Build)];

    /// <summary>
    /// Emphasis is itself a container, so its arm must precede the general one or the bold tags
    /// would be lost. Single and double asterisks both give bold, and inlines of other kinds give
    /// no text.
    /// </summary>
    private static string TextOf(Inline? inline) => inline switch
    {
        LiteralInline literal => literal.Content.ToString(),
        CodeInline code => code.Content,
        HtmlEntityInline entity => entity.Transcoded.ToString(),
        LineBreakInline lineBreak => new(lineBreak.IsHard ? '\n' : ' ', count: 1),
        EmphasisInline emphasis => $"<b>{string.Concat(emphasis.Select(TextOf))}</b>",
        ContainerInline container => string.Concat(container.Select(TextOf)),
        _ => "",
    };

    /// <summary>
    /// A list is also a container, so it must be matched first to get its markers. Leaf blocks not
    /// named here, such as code blocks, yield nothing.
    /// </summary>
    private IEnumerable<GameObject> Build(Block block) => block switch
    {
        HeadingBlock heading => [Ui.Row(Ui.Label(TextOf(heading.Inline), Subheading).Flexible()).Padded(new Insets(0, 8, 0, -6))],
        ParagraphBlock { Inline: { } inline } => Build(inline),
        ListBlock list => list.Cast<ListItemBlock>().Select(item => Build(item, list.IsOrdered)),
        ThematicBreakBlock => [Divider()],
        ContainerBlock container => container.SelectMany(Build),
        _ => [],
    };

    private IEnumerable<GameObject> Build(ContainerInline paragraph)
    {
        // "See [terms](x)." gives the label "See terms." and a button, but "[terms](x)" alone
        // gives just the button.
        if (paragraph.Any(part => part is not LinkInline && TextOf(part).Trim() != ""))
            yield return Ui.Label(TextOf(paragraph), Prose).FullWidth();
        // Searches all depths, so a link inside emphasis gets its button too.
        if (paragraph.Descendants<LinkInline>().Select(LinkButton).ToList() is [_, ..] links)
            yield return Row(links);
    }

    private GameObject Build(ListItemBlock item, bool isNumbered)
    {
        var marker = isNumbered ? Ui.Label($"{item.Order}.", Prose with { Weight = FontWeight.ExtraBold }) : Ui.Image(Icons.Horseshoe);
        // The item's blocks go through the same mapping, so a nested list becomes rows inside this
        // column.
        return Ui.Row(marker.Sized(MarkerWidth, MarkerWidth), Column(item.SelectMany(Build)).Sized(width: 0).Flexible())
            .Spaced(10)
            .Aligned(Anchor.TopLeft);
    }

    private GameObject LinkButton(LinkInline link)
    {
        var button = Button.Neutral("", () => _follow(link.Url ?? "")).KeepPart(out Label caption).Named($"Link to {link.Url}");
        caption.Text = TextOf(link);
        return button;
    }
}
