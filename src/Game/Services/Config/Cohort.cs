using BrikHill.Kit;

namespace BrikHill.Game.Services.Config;

/// <summary>The one cohort test every feature uses.</summary>
public static class Cohort
{
    /// <summary>
    /// Whether the player is in cohort <paramref name="name"/>. The kit is asked at every call, never
    /// cached, so a cohort change it reports during the run applies at the next test. No cohort matches nothing.
    /// </summary>
    public static bool Is(string name) => string.Equals(PublisherKit.Instance.GetCohort(), name, StringComparison.Ordinal);
}
