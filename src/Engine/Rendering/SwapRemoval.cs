namespace BrikHill.Engine.Rendering;

/// <summary>Constant-time removal from lists whose order does not matter, for items that remember their index.</summary>
internal static class SwapRemoval
{
    /// <summary>Removes the item at <paramref name="index"/> by moving the last one into its place and telling it so.</summary>
    public static void RemoveAt<T>(List<T> items, int index, Action<T, int> moved)
    {
        var last = items.Count - 1;
        if (index != last)
        {
            items[index] = items[last];
            moved(items[index], index);
        }
        items.RemoveAt(last);
    }
}
