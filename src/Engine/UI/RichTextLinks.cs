using System.Text;

namespace BrikHill.Engine.UI;

/// <summary>Reads <c>&lt;link="id"&gt;words&lt;/link&gt;</c> spans out of a text.</summary>
internal static class RichTextLinks
{
    const string OpenTag = "<link=";
    const string CloseTag = "</link>";

    /// <summary>
    /// The text without its link tags, each link recorded in <paramref name="links"/>. The id may be
    /// in double quotes, single quotes or none. A link opened inside another closes the first; one
    /// never closed runs to the end. Other tags, and malformed ones, stay as written.
    /// </summary>
    public static string Parse(string source, List<TextLink> links)
    {
        links.Clear();
        if (!source.Contains('<', StringComparison.Ordinal))
            return source;
        var plain = new StringBuilder(source.Length);
        string? openId = null;
        var openStart = 0;
        var i = 0;
        while (i < source.Length)
        {
            if (source[i] == '<' && TryReadOpen(source, i, out var id, out var next))
            {
                Close(links, openId, openStart, plain.Length);
                openId = id;
                openStart = plain.Length;
                i = next;
                continue;
            }
            if (openId is not null && source.AsSpan(i).StartsWith(CloseTag, StringComparison.OrdinalIgnoreCase))
            {
                Close(links, openId, openStart, plain.Length);
                openId = null;
                i += CloseTag.Length;
                continue;
            }
            plain.Append(source[i]);
            i++;
        }
        Close(links, openId, openStart, plain.Length);
        return plain.ToString();
    }

    static void Close(List<TextLink> links, string? id, int start, int end)
    {
        if (id is not null && end > start)
            links.Add(new TextLink(id, start, end - start));
    }

    static bool TryReadOpen(string source, int at, out string id, out int next)
    {
        id = "";
        next = at;
        if (!source.AsSpan(at).StartsWith(OpenTag, StringComparison.OrdinalIgnoreCase))
            return false;
        var from = at + OpenTag.Length;
        var quote = from < source.Length && source[from] is '"' or '\'' ? source[from] : '\0';
        if (quote != '\0')
            from++;
        var close = quote != '\0' ? source.IndexOf(quote, from) : source.IndexOf('>', from);
        if (close <= from)
            return false;
        var tagEnd = quote != '\0' ? close + 1 : close;
        if (tagEnd >= source.Length || source[tagEnd] != '>')
            return false;
        id = source[from..close];
        next = tagEnd + 1;
        return true;
    }
}
