using System.Text.Json;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Game.Level.Authored.Reading;

/// <summary>Values content writes as text or as true and false, read like those of <see cref="ContentNode"/>: null with one fault when wrong.</summary>
internal static class ContentValues
{
    const string ColourForms = "a colour written \"#RRGGBB\" or \"#RRGGBBAA\"";

    public static Color? AsColour(this ContentNode node)
    {
        if (node.Kind != JsonValueKind.String)
        {
            node.Error($"must be {ColourForms}");
            return null;
        }
        if (node.AsText() is not { } text)
            return null;
        if (Color.TryParseHex(text, out var colour))
            return colour;
        node.Error($"must be {ColourForms}, not \"{text}\"");
        return null;
    }

    /// <summary>The value <paramref name="names"/> gives the text.</summary>
    public static T? AsOneOf<T>(this ContentNode node, IReadOnlyDictionary<string, T> names) where T : struct
    {
        if (node.AsText() is not { } text)
            return null;
        if (names.TryGetValue(text, out var value))
            return value;
        node.Error($"must be one of {string.Join(", ", names.Keys)}, not \"{text}\"");
        return null;
    }

    public static bool? AsFlag(this ContentNode node)
    {
        if (node.Kind is JsonValueKind.True or JsonValueKind.False)
            return node.Kind == JsonValueKind.True;
        node.Error("must be true or false");
        return null;
    }

    /// <summary>A text that shows something: not empty and not only spaces, as a name the log or the screen shows must be.</summary>
    public static string? AsName(this ContentNode node)
    {
        if (node.AsText() is not { } text)
            return null;
        if (!string.IsNullOrWhiteSpace(text))
            return text;
        node.Error("must not be only spaces");
        return null;
    }
}
