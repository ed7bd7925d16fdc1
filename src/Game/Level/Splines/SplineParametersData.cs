using BrikHill.Game.Services;

namespace BrikHill.Game.Level.Splines;

/// <summary>The track's length budget: how long a generated track may grow, and the least budget left that admits another ground pattern.</summary>
public sealed class SplineParametersData
{
    public float LengthTotal = BootLoader.GeneralConfig.GeneratedLevelLength;
    public float LengthPatternMin;
}
