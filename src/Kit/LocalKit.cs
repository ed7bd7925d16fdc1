namespace BrikHill.Kit;

/// <summary>Placeholder until the local kit lands.</summary>
public sealed class LocalKit(KitSettings settings)
{
    public KitSettings settings { get; } = settings;
}
