namespace BrikHill.Engine.Rendering;

/// <summary>
/// A handful of named values, searched in order. Materials hold few properties and game code
/// writes them with literal names, so a short scan beats hashing.
/// </summary>
internal sealed class PropertyTable<T>
{
    string[] names;
    T[] values;
    int count;

    public PropertyTable()
    {
        names = new string[4];
        values = new T[4];
    }

    public PropertyTable(PropertyTable<T> source)
    {
        names = (string[])source.names.Clone();
        values = (T[])source.values.Clone();
        count = source.count;
    }

    public bool Contains(string name) => IndexOf(name) >= 0;

    public bool TryGet(string name, out T value)
    {
        var index = IndexOf(name);
        value = index >= 0 ? values[index] : default!;
        return index >= 0;
    }

    /// <summary>Adds or replaces the value; true when anything changed.</summary>
    public bool Set(string name, T value)
    {
        var index = IndexOf(name);
        if (index >= 0)
        {
            if (EqualityComparer<T>.Default.Equals(values[index], value))
                return false;
            values[index] = value;
            return true;
        }
        if (count == names.Length)
        {
            Array.Resize(ref names, count * 2);
            Array.Resize(ref values, count * 2);
        }
        names[count] = name;
        values[count] = value;
        count++;
        return true;
    }

    int IndexOf(string name)
    {
        for (var i = 0; i < count; i++)
        {
            if (ReferenceEquals(names[i], name) || string.Equals(names[i], name, StringComparison.Ordinal))
                return i;
        }
        return -1;
    }
}
