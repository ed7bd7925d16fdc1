/*
 * Builds a record by reflection, one JSON field at a time, so a bad field costs only its own
 * member. Fill creates the record with its defaults, looks up each name with FindMember, converts
 * the value with TryConvert and checks it with InRange before setting it. Rejected fields only
 * produce a line through the report callback.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using BrikHill.Kit.Settings;

namespace BrikHill.Kit.Config;

/// <summary>
/// Makes a record from the fields the remote side sent: public fields and settable properties,
/// matched by exact name. A value that does not fit its member, or falls outside the member's
/// <see cref="RemoteRangeAttribute"/>, leaves that member's default.
/// </summary>
internal static class RemoteRecordFiller
{
    /// <summary>
    /// Disallow acts inside nested objects: one unknown field there fails the conversion, so the
    /// whole member keeps its default. Unknown names at the top level are handled by Fill instead.
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters = { new FiniteSingleConverter(), new FiniteDoubleConverter() },
    };

    /// <param name="report">Takes the error lines; null to stay quiet.</param>
    public static T Fill<T>(JsonObject fields, string source, Action<string>? report) where T : class, new()
    {
        var record = new T();
        var className = typeof(T).Name;
        foreach (var (name, value) in fields)
        {
            // The order matters: InRange needs the non-null value that a successful TryConvert
            // guarantees, and the setter runs only after every check.
            if (FindMember(typeof(T), name) is not { } member)
                report?.Invoke($"{source}: {className}.{name} is not a field of {className}; ignored.");
            else if (!TryConvert(value, member.Type, out var converted))
                report?.Invoke($"{source}: {className}.{name} expects {TypeNames.Of(member.Type)}, not {KitJson.Describe(value)}; keeping its default.");
            else if (member.Range is { } range && !InRange(converted!, range))
                report?.Invoke($"{source}: {className}.{name} expects {(converted is Array ? "numbers each" : "a number")} {range}, not {KitJson.Describe(value)}; keeping its default.");
            else
                member.Set(record, converted);
        }
        return record;
    }

    static bool TryConvert(JsonNode? value, Type type, out object? converted)
    {
        converted = null;
        // A JSON null arrives as a null node and is refused even for a nullable member, so it
        // cannot clear a default.
        if (value is null)
            return false;
        try
        {
            converted = value.Deserialize(type, Options);
            return converted is not null;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// One element out of range rejects the whole array: with a range of 1 to 500, [3, 900] leaves
    /// the default. An empty array passes.
    /// </summary>
    static bool InRange(object converted, RemoteRangeAttribute range) => converted is Array values
        ? values.Cast<object>().All(v => range.Contains(Convert.ToDouble(v, CultureInfo.InvariantCulture)))
        : range.Contains(Convert.ToDouble(converted, CultureInfo.InvariantCulture));

    static RecordMember? FindMember(Type type, string name)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        if (type.GetField(name, Public) is { IsInitOnly: false, IsLiteral: false } field)
            return new RecordMember(field.FieldType, field.GetCustomAttribute<RemoteRangeAttribute>(), field.SetValue);
        // An init accessor counts as a public setter; indexers are excluded because they need an
        // argument.
        if (type.GetProperty(name, Public) is { SetMethod.IsPublic: true } property && property.GetIndexParameters().Length == 0)
            return new RecordMember(property.PropertyType, property.GetCustomAttribute<RemoteRangeAttribute>(), property.SetValue);
        return null;
    }

    readonly record struct RecordMember(Type Type, RemoteRangeAttribute? Range, Action<object, object?> Set);
}
