using System.Numerics;
using System.Runtime.InteropServices;

namespace BrikHill.Engine.UI;

/// <summary>Everything a text's layout depends on; the layout is rebuilt only when it changes.</summary>
internal readonly record struct TextLayoutInput(
    string text,
    float fontSize,
    bool bold,
    bool wrap,
    HorizontalAlignment horizontal,
    VerticalAlignment vertical,
    Vector2 area,
    ITextMeasurer measurer);

/// <summary>A piece of a link on one line, in the text's units from its rect's top-left.</summary>
internal readonly record struct TextLinkSegment(int link, Rect rect);

/// <summary>
/// Breaks plain text into lines (at line feeds and, when wrapping, at the last space that fits,
/// or mid-word when a word alone is too wide), aligns them in the rect, and measures where each
/// link lies. Text taller than its rect runs over it, keeping its vertical alignment.
/// </summary>
internal sealed class TextLayout
{
    readonly List<TextLine> lines = [];
    readonly List<TextLinkSegment> segments = [];
    TextLayoutInput built;
    bool hasBuilt;

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    public IReadOnlyList<TextLinkSegment> Segments => segments;

    /// <summary>Forces a rebuild: the links moved though the plain text may not have.</summary>
    public void Invalidate() => hasBuilt = false;

    public void Ensure(in TextLayoutInput input, IReadOnlyList<TextLink> links)
    {
        if (hasBuilt && input == built)
            return;
        built = input;
        hasBuilt = true;
        lines.Clear();
        segments.Clear();
        if (input.text.Length == 0)
            return;
        BreakLines();
        PlaceLines();
        MeasureLinks(links);
    }

    float Measure(int start, int end) => built.measurer.Width(built.text.AsSpan(start, end - start), built.fontSize, built.bold);

    bool Fits(int start, int end) => Measure(start, end) <= built.area.X + 1e-3f;

    void BreakLines()
    {
        var text = built.text;
        var start = 0;
        while (true)
        {
            var lineFeed = text.IndexOf('\n', start);
            BreakParagraph(start, lineFeed < 0 ? text.Length : lineFeed);
            if (lineFeed < 0)
                return;
            start = lineFeed + 1;
        }
    }

    void BreakParagraph(int start, int end)
    {
        var lineStart = start;
        while (built.wrap && !Fits(lineStart, end))
        {
            var cut = LastFittingSpace(lineStart, end);
            if (cut < 0)
                cut = LongestFittingRun(lineStart, end);
            AddLine(lineStart, cut);
            lineStart = cut;
            while (lineStart < end && built.text[lineStart] == ' ')
                lineStart++;
            if (lineStart == end)
                return;
        }
        AddLine(lineStart, end);
    }

    /// <summary>Where to cut a word too wide for a line: as many characters as fit, at least one.</summary>
    int LongestFittingRun(int start, int end)
    {
        var cut = start + 1;
        while (cut < end && Fits(start, cut + 1))
            cut++;
        return cut;
    }

    /// <summary>The first space of the last gap that still leaves the words before it on the line; -1 if none.</summary>
    int LastFittingSpace(int start, int end)
    {
        var text = built.text;
        var best = -1;
        for (var i = start + 1; i < end; i++)
        {
            if (text[i] != ' ' || text[i - 1] == ' ')
                continue;
            if (!Fits(start, i))
                break;
            best = i;
        }
        return best;
    }

    void AddLine(int start, int end)
    {
        while (end > start && built.text[end - 1] == ' ')
            end--;
        var width = Measure(start, end);
        var x = built.horizontal switch
        {
            HorizontalAlignment.Center => (built.area.X - width) * 0.5f,
            HorizontalAlignment.Right => built.area.X - width,
            _ => 0f,
        };
        lines.Add(new TextLine(built.text[start..end], start, x, 0f, width));
    }

    void PlaceLines()
    {
        var lineHeight = built.measurer.LineHeight(built.fontSize);
        var blockHeight = lineHeight * lines.Count;
        var top = built.vertical switch
        {
            VerticalAlignment.Middle => (built.area.Y - blockHeight) * 0.5f,
            VerticalAlignment.Bottom => built.area.Y - blockHeight,
            _ => 0f,
        };
        for (var i = 0; i < lines.Count; i++)
            lines[i] = lines[i] with { y = top + i * lineHeight };
    }

    void MeasureLinks(IReadOnlyList<TextLink> links)
    {
        var lineHeight = built.measurer.LineHeight(built.fontSize);
        foreach (var line in lines)
        {
            for (var i = 0; i < links.Count; i++)
            {
                var from = Math.Max(line.start, links[i].start);
                var to = Math.Min(line.end, links[i].end);
                if (to <= from)
                    continue;
                var left = line.x + Measure(line.start, from);
                var right = line.x + Measure(line.start, to);
                segments.Add(new TextLinkSegment(i, new Rect(left, line.y, right - left, lineHeight)));
            }
        }
    }
}
