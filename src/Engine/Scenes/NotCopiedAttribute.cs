namespace BrikHill.Engine.Scenes;

/// <summary>A component field that Instantiate leaves at the copy's own initial value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
