/*
 * Reads JSON numbers into float and double members and refuses those that do not fit.
 * RemoteRecordFiller registers both converters, and the JsonException they throw makes its
 * TryConvert fail, so the member keeps its default.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace BrikHill.Kit.Config;

/// <summary>A number too large for a float would otherwise arrive as infinity; refuse it instead.</summary>
internal sealed class FiniteSingleConverter : JsonConverter<float>
{
    /// <summary>
    /// The token type is tested first because TryGetSingle throws on anything but a number. 1e39 is
    /// refused, being beyond the float range.
    /// </summary>
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out var value) && float.IsFinite(value) ? value : throw new JsonException("not a finite float");

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}

internal sealed class FiniteDoubleConverter : JsonConverter<double>
{
    /// <summary>
    /// 1e39 passes here, while 1e400 is refused.
    /// </summary>
    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out var value) && double.IsFinite(value) ? value : throw new JsonException("not a finite number");

    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
