/*
 * Tests how Text splits its string into lines and where it places them. One Text on a fresh canvas
 * serves a test, which changes its properties and reads lines again; the layout has to follow
 * without any call to refresh it. Lines joins the line texts with '|' so that breaks can be
 * compared as one string.
 */
using System.Numerics;
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Tests.UI;

/// <summary>At font size 20 the headless measurer gives 11 units a character and 24 a line; the rects are 10 characters wide.</summary>
public sealed class TextLayoutTests : IDisposable
{
    readonly UiFixture ui = new();
    readonly Text text;

    public TextLayoutTests()
    {
        text = UiFixture.Place<Text>(UiFixture.NewCanvas(), "text", new Rect(0, 0, 110, 100));
        text.fontSize = 20;
    }

    public void Dispose() => ui.Dispose();

    string Lines() => string.Join('|', text.lines.ToArray().Select(l => l.text));

    /// <summary>
    /// The rect is 110 units wide, so 10 characters fit. Spaces at a wrap are dropped, however many
    /// there are. A word longer than a line starts on a new one and is cut every 10 characters, and
    /// an empty text still has one empty line.
    /// </summary>
    [Theory]
    [InlineData("the quick brown fox", true, "the quick|brown fox")]
    [InlineData("the quick brown fox", false, "the quick brown fox")]
    [InlineData("exactly10c", true, "exactly10c")]
    [InlineData("tiny  spaced   words here", true, "tiny|spaced|words here")]
    [InlineData("a verylongwordthatgoes", true, "a|verylongwo|rdthatgoes")]
    [InlineData("ab\n\ncd", false, "ab||cd")]
    [InlineData("", true, "")]
    public void Lines_break_at_line_feeds_and_wrap_at_the_last_space_that_fits(string value, bool wrap, string expected)
    {
        text.text = value;
        text.wrap = wrap;

        Assert.Equal(expected, Lines());
    }

    /// <summary>
    /// "hello" is 55 wide and "hi" 22, so centred they start at (110 - 55) / 2 = 27.5 and (110 -
    /// 22) / 2 = 44. The two lines are 48 high together, so the block starts at 26 in the middle
    /// and at 52 at the bottom.
    /// </summary>
    [Theory]
    [InlineData(HorizontalAlignment.Left, VerticalAlignment.Top, 0f, 0f, 0f, 24f)]
    [InlineData(HorizontalAlignment.Center, VerticalAlignment.Middle, 27.5f, 44f, 26f, 50f)]
    [InlineData(HorizontalAlignment.Right, VerticalAlignment.Bottom, 55f, 88f, 52f, 76f)]
    public void Alignment_places_each_line_across_and_the_block_down_the_rect(
        HorizontalAlignment horizontal, VerticalAlignment vertical, float firstX, float secondX, float firstY, float secondY)
    {
        text.text = "hello\nhi";
        text.horizontalAlignment = horizontal;
        text.verticalAlignment = vertical;

        var lines = text.lines;
        Assert.Equal((firstX, firstY), (lines[0].x, lines[0].y));
        Assert.Equal((secondX, secondY), (lines[1].x, lines[1].y));
    }

    [Fact]
    public void Lines_follow_changes_to_the_text_its_size_and_its_rect()
    {
        text.text = "the quick brown fox";
        Assert.Equal("the quick|brown fox", Lines());

        text.rectTransform.sizeDelta = new Vector2(220, 100);
        Assert.Equal("the quick brown fox", Lines());

        // Twice the size makes a character 22 units wide, so 220 units hold 10 again and the wrap
        // returns.
        text.fontSize = 40;
        Assert.Equal("the quick|brown fox", Lines());

        text.text = "jumps";
        Assert.Equal("jumps", Lines());
    }

    [Fact]
    public void Writing_an_equal_text_again_keeps_its_layout_and_a_different_one_lays_out_anew()
    {
        const string written = "the quick <link=\"a\">brown</link> fox";
        text.text = written;
        var firstLine = text.lines[0].text;

        // Equal, but another string, as a number or phrase formatted again would be.
        text.text = new string(written.AsSpan());
        // Compares references: a new layout would have cut a new string for the wrapped line, even
        // with equal text.
        Assert.Same(firstLine, text.lines[0].text);
        // A link's start and length count in plainText, where the tags are gone.
        Assert.Equal("brown", text.plainText.Substring(text.links[0].start, text.links[0].length));

        text.text = "the quick brown dog";
        Assert.Equal("the quick|brown dog", Lines());
        // Links belong to the layout too and must not outlive the text they came from.
        Assert.Empty(text.links);
    }
}
