/*
 * Collects rows of text and, since column widths depend on every row, formats them only when Write
 * is called.
 */
namespace BrikHill.Bench;

/// <summary>Rows of figure, value, unit, target or baseline, and a note, printed as one aligned table.</summary>
internal sealed class FigureTable
{
    static readonly string[] Headings = ["figure", "value", "unit", "target / baseline", "how"];
    readonly List<string[]> rows = [];

    public void Add(string figure, string value, string unit, string target, string note) => rows.Add([figure, value, unit, target, note]);

    public void Write(TextWriter report)
    {
        // Each column is as wide as its longest cell or its heading, so an empty table still
        // prints.
        var widths = Enumerable.Range(0, Headings.Length).Select(c => rows.Select(r => r[c].Length).Append(Headings[c].Length).Max()).ToArray();
        string Line(string[] cells) => "| " + string.Join(" | ", cells.Select((cell, c) => c == 1 ? cell.PadLeft(widths[c]) : cell.PadRight(widths[c]))) + " |";
        report.WriteLine(Line(Headings));
        // A value column 5 wide gets 6 dashes and a colon, 7 characters like its padded cells.
        report.WriteLine("|" + string.Join("|", widths.Select((w, c) => c == 1 ? new string('-', w + 1) + ":" : new string('-', w + 2))) + "|");
        foreach (var row in rows)
            report.WriteLine(Line(row));
    }
}
