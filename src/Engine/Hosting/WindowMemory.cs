using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Storage;

namespace BrikHill.Engine.Hosting;

/// <summary>
/// The window's size and fullscreen switch from the last run, kept in "window.json" in the data
/// folder. A missing file is a first run; a damaged one is reported and the defaults are used.
/// </summary>
public static class WindowMemory
{
    public const string FileName = "window.json";

    /// <summary>A repeated key would otherwise throw on reading instead of being reported.</summary>
    static readonly JsonDocumentOptions DocumentOptions = new() { AllowDuplicateProperties = false };

    public readonly record struct Placement(int Width, int Height, bool Fullscreen);

    public static Placement? Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            return null;
        try
        {
            var node = JsonNode.Parse(BoundedFile.ReadAllText(path, BoundedFile.JsonFileLimit), null, DocumentOptions) as JsonObject;
            var width = node?["width"]?.GetValue<int>();
            var height = node?["height"]?.GetValue<int>();
            var fullscreen = node?["fullscreen"]?.GetValue<bool>() ?? false;
            var size = string.Create(CultureInfo.InvariantCulture, $"{width}x{height}");
            if (width is null || height is null || !WindowOptions.TryParseSize(size, out _, out _))
            {
                Log.Error($"{path}: no usable window size (each side 160 to 8192); the default window is used.");
                return null;
            }
            return new Placement(width.Value, height.Value, fullscreen);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read ({e.Message}); the default window is used.");
            return null;
        }
    }

    public static void Save(string dataFolder, Placement placement)
    {
        var json = new JsonObject
        {
            ["width"] = placement.Width,
            ["height"] = placement.Height,
            ["fullscreen"] = placement.Fullscreen,
        };
        try
        {
            // No range check on writing; Load does it on reading.
            AtomicFile.WriteAllText(Path.Combine(dataFolder, FileName), json.ToJsonString());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The window's size could not be kept: {e.Message}");
        }
    }
}
