namespace BrikHill.Kit;

/// <summary>What the kit reports when its initialisation finished.</summary>
public sealed record KitInitResult(bool succeeded, string message);
