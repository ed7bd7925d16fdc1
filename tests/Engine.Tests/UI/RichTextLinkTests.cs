/*
 * Checks that the link parser returns the text without its link tags and fills the caller's list
 * with spans. Unclosed links run to the end, a new link ends the one before, empty ones are
 * dropped, and malformed tags stay as text.
 */
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Tests.UI;

public sealed class RichTextLinkTests
{
    [Theory]
    [InlineData("Read the <link=\"terms\">terms</link> now", "Read the terms now", "terms@9+5")]
    [InlineData("<link='a'>x</link><link=b>yz</link>", "xyz", "a@0+1 b@1+2")]
    [InlineData("<LINK=\"a\">runs to the end", "runs to the end", "a@0+15")]
    [InlineData("<link=\"a\">one<link=\"b\">two</link>", "onetwo", "a@0+3 b@3+3")]
    [InlineData("<link=\"a\"></link>empty", "empty", "")]
    [InlineData("<b>bold</b> <link=>x</link>", "<b>bold</b> <link=>x</link>", "")]
    [InlineData("<link=\"a>x", "<link=\"a>x", "")]
    [InlineData("no tags", "no tags", "")]
    public void Link_tags_leave_plain_text_and_spans_and_anything_else_stays_as_written(string source, string expectedPlain, string expectedLinks)
    {
        var links = new List<TextLink>();

        var plain = RichTextLinks.Parse(source, links);

        Assert.Equal(expectedPlain, plain);
        // Written as id@start+length, counted in the plain text: "Read the " has 9 characters,
        // hence terms@9+5.
        Assert.Equal(expectedLinks, string.Join(' ', links.Select(l => $"{l.id}@{l.start}+{l.length}")));
    }
}
