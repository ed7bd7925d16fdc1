namespace BrikHill.Kit;

/// <summary>Placeholder until the local kit lands.</summary>
public sealed record KitSettings
{
    public static KitSettings Default { get; } = new();
}
