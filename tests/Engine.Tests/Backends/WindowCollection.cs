namespace BrikHill.Engine.Tests.Backends;

/// <summary>Tests that open Raylib's one window per process run one after another.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
