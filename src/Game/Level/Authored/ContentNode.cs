using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace BrikHill.Game.Level.Authored;

/// <summary>
/// One value of a content file with its path inside the file. Readers ask it for fields by name;
/// every fault is reported once, with the file and the path, and the reader gets null or the
/// fallback so it can go on and report further faults in the same pass.
/// </summary>
public sealed class ContentNode
{
    readonly JsonElement element;
    readonly List<ContentError> errors;
    readonly HashSet<string> readFields = new(StringComparer.Ordinal);

    internal ContentNode(JsonElement element, string file, string path, List<ContentError> errors)
    {
        this.element = element;
        this.errors = errors;
        File = file;
        Path = path;
        if (element.ValueKind == JsonValueKind.Object)
            ReportRepeatedFields();
    }

    public string File { get; }

    public string Path { get; }

    public JsonValueKind Kind => element.ValueKind;

    public void Error(string message) => errors.Add(new ContentError(File, Path, message));

    /// <summary>The field, or null when it is absent; the field counts as known either way.</summary>
    public ContentNode? Field(string name)
    {
        readFields.Add(name);
        return element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var value) ? new ContentNode(value, File, Child(name), errors) : null;
    }

    /// <summary>The field, or null with a fault when it is absent.</summary>
    public ContentNode? Required(string name)
    {
        var field = Field(name);
        if (field is null)
            errors.Add(new ContentError(File, Child(name), "is missing"));
        return field;
    }

    /// <summary>An object's fields nobody asked for: each is a fault, since it is most likely a misspelt name.</summary>
    public void RejectUnknownFields()
    {
        if (element.ValueKind != JsonValueKind.Object)
            return;
        foreach (var property in element.EnumerateObject())
        {
            if (!readFields.Contains(property.Name))
                errors.Add(new ContentError(File, Child(property.Name), "is not a known field here"));
        }
    }

    public bool ExpectObject()
    {
        if (element.ValueKind == JsonValueKind.Object)
            return true;
        Error($"must be an object, not {Describe()}");
        return false;
    }

    /// <summary>The items of a list; none (with a fault) when the value is not a list.</summary>
    public List<ContentNode> Items()
    {
        var items = new List<ContentNode>();
        if (element.ValueKind != JsonValueKind.Array)
        {
            Error($"must be a list, not {Describe()}");
            return items;
        }
        var index = 0;
        foreach (var item in element.EnumerateArray())
            items.Add(new ContentNode(item, File, $"{Path}[{index++}]", errors));
        return items;
    }

    public float? AsNumber(NumberRule rule = NumberRule.Any)
    {
        if (element.ValueKind != JsonValueKind.Number || !element.TryGetDouble(out var value))
        {
            Error($"must be a number, not {Describe()}");
            return null;
        }
        var number = (float)value;
        if (!float.IsFinite(number))
        {
            Error("must be a finite number");
            return null;
        }
        if (rule == NumberRule.Positive && number <= 0f)
        {
            Error($"must be above 0, not {Format(number)}");
            return null;
        }
        if (rule == NumberRule.NonNegative && number < 0f)
        {
            Error($"must be 0 or more, not {Format(number)}");
            return null;
        }
        return number;
    }

    public int? AsInteger(int minimum)
    {
        if (element.ValueKind != JsonValueKind.Number || !element.TryGetInt32(out var value))
        {
            Error($"must be a whole number, not {Describe()}");
            return null;
        }
        if (value < minimum)
        {
            Error($"must be {minimum} or more, not {value}");
            return null;
        }
        return value;
    }

    public string? AsText()
    {
        if (element.ValueKind == JsonValueKind.String && element.GetString() is { Length: > 0 } text)
            return text;
        Error(element.ValueKind == JsonValueKind.String ? "must not be empty" : $"must be a text, not {Describe()}");
        return null;
    }

    /// <summary>A vector written as a list of three numbers.</summary>
    public Vector3? AsVector()
    {
        if (element.ValueKind != JsonValueKind.Array || element.GetArrayLength() != 3)
        {
            Error($"must be a list of three numbers [x, y, z], not {Describe()}");
            return null;
        }
        var parts = Items().Select(item => item.AsNumber()).ToList();
        return parts.All(p => p is not null) ? new Vector3(parts[0]!.Value, parts[1]!.Value, parts[2]!.Value) : null;
    }

    public float? RequiredNumber(string name, NumberRule rule = NumberRule.Any) => Required(name)?.AsNumber(rule);

    public float OptionalNumber(string name, float fallback, NumberRule rule = NumberRule.Any) =>
        Field(name) is { } field ? field.AsNumber(rule) ?? fallback : fallback;

    public int? RequiredInteger(string name, int minimum) => Required(name)?.AsInteger(minimum);

    public int OptionalInteger(string name, int fallback, int minimum) =>
        Field(name) is { } field ? field.AsInteger(minimum) ?? fallback : fallback;

    /// <summary>A true or false field; null, with a fault, when it is something else.</summary>
    public bool? OptionalFlag(string name, bool fallback)
    {
        if (Field(name) is not { } field)
            return fallback;
        switch (field.Kind)
        {
            case JsonValueKind.True:
                return true;
            case JsonValueKind.False:
                return false;
            default:
                field.Error("must be true or false");
                return null;
        }
    }

    public Vector3 OptionalVector(string name, Vector3 fallback) =>
        Field(name) is { } field ? field.AsVector() ?? fallback : fallback;

    public static string Format(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    string Child(string name) => Path.Length == 0 ? name : $"{Path}.{name}";

    string Describe() => element.ValueKind switch
    {
        JsonValueKind.String => $"the text \"{element.GetString()}\"",
        JsonValueKind.Number => $"the number {element.GetRawText()}",
        JsonValueKind.True or JsonValueKind.False => element.GetRawText(),
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        _ => "null",
    };

    void ReportRepeatedFields()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var property in element.EnumerateObject())
        {
            if (!seen.Add(property.Name))
                errors.Add(new ContentError(File, Child(property.Name), "appears twice; the object must hold it once"));
        }
    }
}
