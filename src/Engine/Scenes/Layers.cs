namespace BrikHill.Engine.Scenes;

/// <summary>
/// Names of the 32 layers. The first ones are fixed as in most component engines; the game
/// names the others it needs at start-up.
/// </summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;

    static readonly string?[] names = CreateNames();
    static readonly Lock gate = new();

    static string?[] CreateNames()
    {
        var table = new string?[32];
        table[Default] = "Default";
        table[1] = "TransparentFX";
        table[IgnoreRaycast] = "Ignore Raycast";
        table[4] = "Water";
        table[UI] = "UI";
        return table;
    }

    /// <summary>Names a layer; naming it again with the same name is harmless, with another is an error.</summary>
    public static void Define(int index, string name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(index, 31);
        lock (gate)
        {
            var existing = names[index];
            if (existing is not null && existing != name)
                throw new InvalidOperationException($"Layer {index} is already named '{existing}'.");
            var other = Array.IndexOf(names, name);
            if (other >= 0 && other != index)
                throw new InvalidOperationException($"Layer name '{name}' is already layer {other}.");
            names[index] = name;
        }
    }

    /// <summary>The layer's index, or -1 for a name no layer has.</summary>
    public static int NameToLayer(string name)
    {
        lock (gate)
            return Array.IndexOf(names, name);
    }

    public static string LayerToName(int index)
    {
        lock (gate)
            return index is >= 0 and < 32 ? names[index] ?? "" : "";
    }

    /// <summary>A mask with the bits of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var name in layerNames)
        {
            var index = NameToLayer(name);
            if (index >= 0)
                mask |= 1 << index;
        }
        return mask;
    }
}
