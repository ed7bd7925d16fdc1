namespace BrikHill.Kit;

/// <summary>What the command line sets over kit.json; null leaves a setting as it is. Build the values with <see cref="KitCommandLine"/>.</summary>
public sealed record KitOverrides
{
    public static KitOverrides None { get; } = new();

    /// <summary><c>--cohort NAME</c>.</summary>
    public string? Cohort { get; init; }

    /// <summary><c>--config FILE</c>: its records replace those of kit.json.</summary>
    public string? ConfigFile { get; init; }

    /// <summary><c>--kit-init-delay SECONDS|never</c>.</summary>
    public KitInitDelay? InitDelay { get; init; }

    /// <summary><c>--ads available|unavailable</c>.</summary>
    public bool? AdvertsAvailable { get; init; }

    /// <summary><c>--ad-seconds S</c>.</summary>
    public double? AdvertSeconds { get; init; }
}
