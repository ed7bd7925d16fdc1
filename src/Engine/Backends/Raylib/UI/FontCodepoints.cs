namespace BrikHill.Engine.Backends.Raylib.UI;

/// <summary>The characters the fonts are rasterised with: Latin-1, the accented letters of European languages, typographic punctuation.</summary>
internal static class FontCodepoints
{
    /// <summary>Printable ASCII, then the Latin-1 supplement with Latin Extended-A, then single extras.</summary>
    static readonly (int First, int Last)[] Ranges =
    [
        (0x20, 0x7E),
        (0xA0, 0x17F),
        (0x218, 0x21B),
        (0x2013, 0x2014),
        (0x2018, 0x2019),
        (0x201C, 0x201E),
        (0x2022, 0x2022),
        (0x2026, 0x2026),
        (0x20AC, 0x20AC),
        (0x2122, 0x2122),
    ];

    public static readonly int[] All = Expand();

    static int[] Expand()
    {
        var codepoints = new List<int>();
        foreach (var (first, last) in Ranges)
        {
            for (var c = first; c <= last; c++)
                codepoints.Add(c);
        }
        return [.. codepoints];
    }
}
