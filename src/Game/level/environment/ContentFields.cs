using System.Globalization;
using System.Numerics;
using System.Text.Json;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Game.Level.Environment;

/// <summary>
/// Reads the fields of one content file, JSON with comments and trailing commas allowed. Each fault is
/// reported in one line naming the file and the field, with what is used instead, and reading goes on.
/// Fields are named by their path from the root, as "palettes[2].BrickColor".
/// </summary>
internal sealed class ContentFields(string path)
{
    static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public string path { get; } = path;

    /// <summary>The parsed file, or null after one line saying why it cannot be read and what is used instead.</summary>
    public static JsonDocument? Parse(string path, string fallback)
    {
        try
        {
            return JsonDocument.Parse(File.ReadAllText(path), Options);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            Log.Error($"{path}: no such file; {fallback}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path}: cannot be read ({e.Message}); {fallback}.");
        }
        catch (JsonException e)
        {
            Log.Error($"{path}: not valid JSON ({e.Message}); {fallback}.");
        }
        return null;
    }

    public static string Field(string owner, string name) => owner.Length == 0 ? name : $"{owner}.{name}";

    public void Report(string field, string problem, string fallback) => Log.Error($"{path}: field '{field}' {problem}; {fallback}.");

    /// <summary>For a fault of the file as a whole, such as a root of the wrong kind.</summary>
    public void ReportFile(string problem, string fallback) => Log.Error($"{path}: {problem}; {fallback}.");

    /// <summary>Reports the members of <paramref name="element"/> that are not in <paramref name="known"/>, which would otherwise be lost silently to a misspelling.</summary>
    public void ReportUnknown(JsonElement element, string owner, IReadOnlySet<string> known)
    {
        foreach (var member in element.EnumerateObject())
        {
            if (!known.Contains(member.Name))
                Report(Field(owner, member.Name), "is not known", "it is ignored");
        }
    }

    /// <summary>The member, or false; a missing member that is <paramref name="required"/> is reported.</summary>
    bool TryGet(JsonElement element, string owner, string name, bool required, string fallback, out JsonElement value)
    {
        if (element.TryGetProperty(name, out value))
            return true;
        if (required)
            Report(Field(owner, name), "is missing", fallback);
        return false;
    }

    public string Text(JsonElement element, string owner, string name, string fallback)
    {
        var instead = $"\"{fallback}\" is used";
        if (!TryGet(element, owner, name, required: true, instead, out var value))
            return fallback;
        var text = value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        if (!string.IsNullOrWhiteSpace(text))
            return text;
        Report(Field(owner, name), "must be a text that is not empty", instead);
        return fallback;
    }

    public string? OptionalText(JsonElement element, string owner, string name)
    {
        if (!element.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null)
            return null;
        if (value.ValueKind == JsonValueKind.String)
            return value.GetString();
        Report(Field(owner, name), "must be a text", "none is used");
        return null;
    }

    public Color Colour(JsonElement element, string owner, string name, Color fallback, bool required = true)
    {
        var instead = $"{Hex(fallback)} is used";
        if (!TryGet(element, owner, name, required, instead, out var value))
            return fallback;
        if (value.ValueKind == JsonValueKind.String && Color.TryParseHex(value.GetString()!, out var colour))
            return colour;
        Report(Field(owner, name), "must be a colour \"#RRGGBB\" or \"#RRGGBBAA\"", instead);
        return fallback;
    }

    /// <summary>An optional [x, y, z]; <paramref name="positive"/> asks for every component above 0.</summary>
    public Vector3 Vector(JsonElement element, string owner, string name, Vector3 fallback, bool positive = false)
    {
        if (!element.TryGetProperty(name, out var value))
            return fallback;
        if (TryReadVector(value, out var vector) && (!positive || (vector.X > 0f && vector.Y > 0f && vector.Z > 0f)))
            return vector;
        var shape = positive ? "a list of three numbers above 0" : "a list of three numbers";
        Report(Field(owner, name), $"must be {shape}", $"[{Number(fallback.X)}, {Number(fallback.Y)}, {Number(fallback.Z)}] is used");
        return fallback;
    }

    /// <summary>An optional whole number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public int Whole(JsonElement element, string owner, string name, int fallback, int min, int max)
    {
        if (!element.TryGetProperty(name, out var value))
            return fallback;
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) && number >= min && number <= max)
            return number;
        Report(Field(owner, name), $"must be a whole number from {min} to {max}", $"{fallback} is used");
        return fallback;
    }

    public bool Flag(JsonElement element, string owner, string name, bool fallback)
    {
        if (!element.TryGetProperty(name, out var value))
            return fallback;
        if (value.ValueKind is JsonValueKind.True or JsonValueKind.False)
            return value.GetBoolean();
        Report(Field(owner, name), "must be true or false", $"{(fallback ? "true" : "false")} is used");
        return fallback;
    }

    /// <summary>A member of the kind asked for; false when it is missing, or of another kind (reported), or missing and <paramref name="required"/> (reported).</summary>
    public bool TryGetOfKind(JsonElement element, string owner, string name, JsonValueKind kind, string fallback, out JsonElement value, bool required = true)
    {
        if (!TryGet(element, owner, name, required, fallback, out value))
            return false;
        if (value.ValueKind == kind)
            return true;
        Report(Field(owner, name), kind == JsonValueKind.Array ? "must be a list" : "must be an object", fallback);
        return false;
    }

    static bool TryReadVector(JsonElement value, out Vector3 vector)
    {
        vector = default;
        if (value.ValueKind != JsonValueKind.Array || value.GetArrayLength() != 3)
            return false;
        Span<float> parts = stackalloc float[3];
        for (var i = 0; i < 3; i++)
        {
            var item = value[i];
            if (item.ValueKind != JsonValueKind.Number || !item.TryGetDouble(out var number) || !float.IsFinite((float)number))
                return false;
            parts[i] = (float)number;
        }
        vector = new Vector3(parts[0], parts[1], parts[2]);
        return true;
    }

    static string Hex(Color c) =>
        string.Create(CultureInfo.InvariantCulture, $"#{Channel(c.r):X2}{Channel(c.g):X2}{Channel(c.b):X2}{(c.a < 1f ? $"{Channel(c.a):X2}" : "")}");

    static int Channel(float value) => (int)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);

    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
