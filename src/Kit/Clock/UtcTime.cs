namespace BrikHill.Kit.Clock;

internal static class UtcTime
{
    /// <summary>The kit works in UTC: a time without a kind is taken as UTC rather than shifted as local.</summary>
    public static DateTime AsUtc(DateTime time) => time.Kind switch
    {
        DateTimeKind.Local => time.ToUniversalTime(),
        DateTimeKind.Unspecified => DateTime.SpecifyKind(time, DateTimeKind.Utc),
        _ => time,
    };
}
