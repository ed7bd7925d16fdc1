using System.Globalization;

namespace BrikHill.Kit.Config;

/// <summary>
/// The values a number of a remote record may take; on an array, each of its elements. The kit keeps
/// the default of a member sent outside its range and says so in one error line.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RemoteRangeAttribute(double minimum, double maximum) : Attribute
{
    public double Minimum { get; } = minimum;

    public double Maximum { get; } = maximum;

    /// <summary>The minimum itself is outside the range, as 0 is for a ratio that must leave something.</summary>
    public bool MinimumExcluded { get; set; }

    public bool Contains(double value) =>
        (MinimumExcluded ? value > Minimum : value >= Minimum) && value <= Maximum;

    /// <summary>As error lines write it: "from 1 to 500", "above 0 and up to 1".</summary>
    public override string ToString() => MinimumExcluded
        ? string.Create(CultureInfo.InvariantCulture, $"above {Minimum} and up to {Maximum}")
        : string.Create(CultureInfo.InvariantCulture, $"from {Minimum} to {Maximum}");
}
