/*
 * Parses Markdown into a Markdig tree and walks it recursively: Write chooses the output for each
 * node, and Words joins what Write gives for an inline container's children.
 */
using Markdig;
using Markdig.Syntax;
using Markdig.Syntax.Inlines;

namespace com.kelvo.ui.components;

/// <summary>Writes Markdown in the tags that a label reads: emphasis, headings and lists. Anything else keeps its words.</summary>
public static class MarkdownText
{
    public static string ToRichText(string markdown) => Write(Markdown.Parse(markdown));

    /// <summary>
    /// The first match wins, so derived kinds stand before their bases: a list gets its markers
    /// before ContainerBlock could take it.
    /// </summary>
    private static string Write(MarkdownObject? part) => part switch
    {
        HeadingBlock heading => $"<size=120%><b>{Write(heading.Inline)}</b></size>",
        ListBlock list => string.Join('\n', list.Select((item, index) => (list.IsOrdered ? $"{index + 1}.  " : "\u2022  ") + Write(item))),
        ContainerBlock blocks => string.Join('\n', blocks.Select(Write)),
        LeafBlock leaf => Write(leaf.Inline),
        EmphasisInline { DelimiterCount: 2 } strong => $"<b>{Words(strong)}</b>",
        EmphasisInline emphasis => $"<i>{Words(emphasis)}</i>",
        ContainerInline inlines => Words(inlines),
        LineBreakInline lineBreak => lineBreak.IsHard ? "\n" : " ",
        LiteralInline literal => literal.Content.ToString(),
        CodeInline code => code.Content,
        HtmlEntityInline entity => entity.Transcoded.ToString(),
        _ => "",
    };

    /// <summary>
    /// Emphasis comes here with itself as the container, since passing itself to Write would match
    /// the same arm endlessly.
    /// </summary>
    private static string Words(ContainerInline inlines) => string.Concat(inlines.Select(Write));
}
