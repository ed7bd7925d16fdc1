using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Values;

/// <summary>
/// A value that tells its listeners when it changes, so the places that depend on it follow it
/// instead of asking for it again and again. Setting the value it already holds tells no one.
/// </summary>
public sealed class Bindable<T>
{
    T value;

    public Bindable(T defaultValue)
    {
        Default = defaultValue;
        value = defaultValue;
    }

    /// <summary>The value it starts with.</summary>
    public T Default { get; }

    /// <summary>Raised once per change, after the new value is in place; a listener that joins later hears only later changes.</summary>
    public Signal<ValueChange<T>> ValueChanged { get; } = new();

    public T Value
    {
        get => value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(this.value, value))
                return;
            var old = this.value;
            this.value = value;
            ValueChanged.Invoke(new ValueChange<T>(old, value));
        }
    }
}
