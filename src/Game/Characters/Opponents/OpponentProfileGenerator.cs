/*
 * Loads the candidate names in Start and keeps them in Names; SetRandomFlagAndName later draws
 * from Names and Flags and writes to the container it finds in the scene. If it is called before
 * Start, while Names is still empty, the name text stays as it was. The two draws are independent,
 * so no name is tied to a flag.
 */
using System.Text.Json;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Characters.Opponents;

/// <summary>Gives the opponent on the search screen a random name from the names file and a random flag.</summary>
public sealed class OpponentProfileGenerator : Component
{
    public const string DefaultName = "Bot";

    public string[] Flags { get; set; } = [];
    public List<string> Names { get; set; } = [];
    public string NameFile { get; set; } = DefaultNameFile;

    public static string DefaultNameFile => Path.Combine(ContentFolders.Shipped, "characters", "opponent-names.json");

    protected override void Start() => Names = ReadNames(NameFile);

    /// <summary>The names of a JSON array of strings; a missing or broken file gives one line and a single stand-in name.</summary>
    public static List<string> ReadNames(string path)
    {
        try
        {
            var read = JsonSerializer.Deserialize<List<string?>>(File.ReadAllBytes(path), new JsonSerializerOptions
            {
                ReadCommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
            });
            // A file holding just null gives no list, and blank entries drop out: [" Ann ", "",
            // null] yields the single name "Ann".
            var usable = read?.Where(static n => !string.IsNullOrWhiteSpace(n)).Select(static n => n!.Trim()).ToList() ?? [];
            if (usable.Count > 0)
                return usable;
            Log.Error($"{path}: holds no names; the opponent is called \"{DefaultName}\".");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            // A missing file or folder arrives as an IOException and entries of the wrong type as
            // a JsonException, so both end in the default name.
            Log.Error($"{path}: {e.Message}; the opponent is called \"{DefaultName}\".");
        }
        return [DefaultName];
    }

    public void SetRandomFlagAndName()
    {
        if (FindObjectOfType<OpponentNameFlagContainer>() is not { } container)
            return;
        if (container.NameText is not null && Names.Count > 0)
            container.NameText.text = Names[GameRandom.Range(0, Names.Count)];
        if (container.Flag is not null && Flags.Length > 0)
            container.Flag.sprite = Flags[GameRandom.Range(0, Flags.Length)];
    }
}
