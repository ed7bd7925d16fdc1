namespace BrikHill.Engine.Values;

/// <summary>What a <see cref="Bindable{T}"/> held before a change and what it holds now.</summary>
public readonly record struct ValueChange<T>(T OldValue, T NewValue);
