/*
 * Turns one analytics event into the UTF-8 bytes of a single JSON line, newline included, which
 * AnalyticsLog appends to its file. Format writes the fixed fields in order and hands each
 * property to WriteValue, which picks the JSON form from the value's runtime type. A value JSON
 * cannot carry is logged and replaced, so one bad property does not cost the whole event.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using BrikHill.Engine.Diagnostics;

namespace BrikHill.Kit.Analytics;

/// <summary>
/// One report as one JSON line:
/// <c>{"time":"2025-01-31T12:00:00.000Z","name":"...","properties":{...},"type":null,"backEnds":null}</c>.
/// Properties keep the caller's order; null type and back ends mean the kit's defaults.
/// </summary>
internal static class AnalyticsLine
{
    static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Format(DateTime utc, string name, IEnumerable<KeyValuePair<string, object>> properties, string? type, IReadOnlyList<AnalyticsBackEnd>? backEnds)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The block ends before the newline is added because disposing the writer flushes its
        // pending bytes into the buffer.
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            // The Z is literal text and nothing is converted, so the caller must pass a time
            // already in UTC.
            writer.WriteString("time", utc.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            writer.WriteString("name", name);
            writer.WriteStartObject("properties");
            foreach (var (key, value) in properties)
            {
                writer.WritePropertyName(key);
                WriteValue(writer, name, key, value);
            }
            writer.WriteEndObject();
            // A null string is written as JSON null.
            writer.WriteString("type", type);
            writer.WritePropertyName("backEnds");
            if (backEnds is null)
            {
                writer.WriteNullValue();
            }
            else
            {
                writer.WriteStartArray();
                foreach (var backEnd in backEnds)
                    writer.WriteStringValue(backEnd.ToString());
                writer.WriteEndArray();
            }
            writer.WriteEndObject();
        }
        buffer.Write("\n"u8);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Text, whole numbers, finite floats and bools are written as themselves; anything else is reported and written so the line stays valid.</summary>
    static void WriteValue(Utf8JsonWriter writer, string eventName, string key, object value)
    {
        switch (value)
        {
            // Comes first, so the default case can call GetType on the value.
            case null: writer.WriteNullValue(); break;
            case string text: writer.WriteStringValue(text); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case int number: writer.WriteNumberValue(number); break;
            case long number: writer.WriteNumberValue(number); break;
            case float number when float.IsFinite(number): writer.WriteNumberValue(number); break;
            case double number when double.IsFinite(number): writer.WriteNumberValue(number); break;
            // Only NaN and the infinities get here, as the guarded cases above take the finite
            // numbers; the writer would throw on them.
            case float or double:
                Log.Error($"Analytics event '{eventName}': property '{key}' is not a finite number ({value}); written as null.");
                writer.WriteNullValue();
                break;
            // Number types not listed above land here too: a decimal 5 is written as the text "5".
            default:
                Log.Error($"Analytics event '{eventName}': property '{key}' is a {value.GetType().Name}, not text, a number or a bool; written as text.");
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
