namespace BrikHill.Kit;

/// <summary>The initialisation delay asked for on the command line: seconds, or null seconds for never.</summary>
public readonly record struct KitInitDelay(double? Seconds)
{
    public static KitInitDelay Never => new(null);
}
