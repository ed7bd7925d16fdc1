namespace BrikHill.Kit;

/// <summary>Where the kit forwards an analytics event.</summary>
public enum AnalyticsBackEnd
{
    PublisherAnalytics = 0,
    GameAnalytics = 1,
}
