/*
 * Splices in two phases: Splice walks the UTF-8 JSON once and records byte ranges to change, then
 * Apply copies the text between those ranges and puts the new values in. ReadPatterns does the
 * recording for each object of the top-level "patterns" array, taking over the same reader by
 * reference and leaving it on the array's end. Nothing passes through a serializer, which is what
 * keeps comments and spacing intact. All offsets count bytes from the start of the span that
 * Splice reads.
 */
using System.Text;
using System.Text.Json;
using BrikHill.Engine.Splines;
using BrikHill.Game.Level.Authored.Reading;

namespace BrikHill.Game.Level.Tools;

/// <summary>
/// Writes saved spline points into a pattern file by replacing (or adding) just the
/// <c>splinePointsCache</c> value of the named patterns, so the designer's comments, order and
/// layout elsewhere in the file stay as they were.
/// </summary>
internal static class CacheSplicer
{
    static readonly JsonReaderOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// A byte range, end excluded, and the text that takes its place; equal Start and End make a
    /// pure insertion.
    /// </summary>
    sealed record Edit(int Start, int End, string Text);

    /// <summary>The file's text with the caches put in; names the file holds no pattern of are given back in <paramref name="missing"/>.</summary>
    public static string Splice(byte[] file, IReadOnlyDictionary<string, SplinePoint[]> caches, out List<string> missing)
    {
        var json = ContentFile.WithoutByteOrderMark(file).Span;
        var edits = new List<Edit>();
        var found = new HashSet<string>(StringComparer.Ordinal);
        var reader = new Utf8JsonReader(json, Options);
        while (reader.Read())
        {
            // Properties of the root object have depth 1, so a "patterns" field nested deeper is
            // not taken for the list.
            if (reader.TokenType == JsonTokenType.PropertyName && reader.CurrentDepth == 1 && reader.ValueTextEquals("patterns"))
            {
                reader.Read();
                if (reader.TokenType == JsonTokenType.StartArray)
                    ReadPatterns(ref reader, json, caches, edits, found);
            }
            else if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray && reader.CurrentDepth > 0)
            {
                // Jumps over other containers whole. The root object has depth 0 and must be
                // entered, hence the depth test.
                reader.Skip();
            }
        }
        missing = [.. caches.Keys.Where(name => !found.Contains(name))];
        return Apply(json, edits);
    }

    static void ReadPatterns(ref Utf8JsonReader reader, ReadOnlySpan<byte> json, IReadOnlyDictionary<string, SplinePoint[]> caches, List<Edit> edits, HashSet<string> found)
    {
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                // Moves past a nested array or object, and does nothing on a plain value.
                reader.Skip();
                continue;
            }
            string? name = null;
            (int Start, int End)? cache = null;
            var lastValueEnd = -1;
            var firstProperty = -1;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                var property = reader.GetString();
                if (firstProperty < 0)
                    firstProperty = (int)reader.TokenStartIndex;
                reader.Read();
                var valueStart = (int)reader.TokenStartIndex;
                if (property == "name" && reader.TokenType == JsonTokenType.String)
                    name = reader.GetString();
                // After this the reader stands on the value's last token whether it is plain or
                // nested, so BytesConsumed is the value's end, before any comma.
                reader.Skip();
                lastValueEnd = (int)reader.BytesConsumed;
                if (property == PatternFileReader.CacheField)
                    cache = (valueStart, lastValueEnd);
            }
            if (name is null || !caches.TryGetValue(name, out var points) || firstProperty < 0)
                continue;
            // Patterns sharing a name each get an edit.
            found.Add(name);
            var indent = IndentOf(json, firstProperty);
            var value = Format(points, indent);
            // An added field goes right after the last value with its own leading comma; a
            // trailing comma already there then follows the new field, which the reader options
            // accept.
            edits.Add(cache is { } span
                ? new Edit(span.Start, span.End, value)
                : new Edit(lastValueEnd, lastValueEnd, $",\n{indent}\"{PatternFileReader.CacheField}\": {value}"));
        }
    }

    /// <summary>
    /// One point per line, two spaces deeper than the field. The opening bracket has no indent
    /// because it follows the field's name.
    /// </summary>
    static string Format(SplinePoint[] points, string indent)
    {
        var text = new StringBuilder("[\n");
        for (var i = 0; i < points.Length; i++)
            text.Append(indent).Append("  ").Append(SplinePointJson.Write(points[i])).Append(i < points.Length - 1 ? ",\n" : "\n");
        return text.Append(indent).Append(']').ToString();
    }

    // The whitespace that starts the line of the object's first field, which the added field copies.
    static string IndentOf(ReadOnlySpan<byte> json, int offset)
    {
        var start = offset;
        while (start > 0 && json[start - 1] is (byte)' ' or (byte)'\t')
            start--;
        // When something else precedes the field on its line, as in { "name": ..., the walk back
        // stops at the brace and the indent is empty.
        return start > 0 && json[start - 1] != '\n' ? "" : Encoding.UTF8.GetString(json[start..offset]);
    }

    static string Apply(ReadOnlySpan<byte> json, List<Edit> edits)
    {
        var result = new StringBuilder();
        var at = 0;
        // Copying runs forward only, so edits must be in order and not overlap; each comes from a
        // different pattern object. Bytes are sliced before decoding because offsets are not
        // character positions.
        foreach (var edit in edits.OrderBy(e => e.Start))
        {
            result.Append(Encoding.UTF8.GetString(json[at..edit.Start])).Append(edit.Text);
            at = edit.End;
        }
        return result.Append(Encoding.UTF8.GetString(json[at..])).ToString();
    }
}
