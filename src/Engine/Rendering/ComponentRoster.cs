using System.Runtime.InteropServices;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Rendering;

/// <summary>The enabled components of one kind, in the order they were enabled, for the backend to walk.</summary>
internal sealed class ComponentRoster<T> where T : Component
{
    readonly List<T> items = [];

    public ReadOnlySpan<T> all => CollectionsMarshal.AsSpan(items);

    public void Add(T component)
    {
        if (!items.Contains(component))
            items.Add(component);
    }

    public void Remove(T component) => items.Remove(component);
}
