using System.Globalization;

namespace BrikHill.Kit.Clock;

/// <summary>The kit's clock: the system's UTC time, or the time a test gives it.</summary>
public sealed class KitClock(Func<DateTime>? utcNowSource = null) : IKitClock
{
    readonly Func<DateTime> source = utcNowSource ?? (() => DateTime.UtcNow);

    public DateTime UtcNow => UtcTime.AsUtc(source());

    public bool HasDeadlinePassed(DateTime deadlineUtc) => UtcNow >= UtcTime.AsUtc(deadlineUtc);

    /// <summary>Whole seconds are rounded up, so "00:00" shows only once the deadline has passed.</summary>
    public string CountdownText(DateTime deadlineUtc)
    {
        var left = UtcTime.AsUtc(deadlineUtc) - UtcNow;
        if (left <= TimeSpan.Zero)
            return "00:00";
        var seconds = (left.Ticks + TimeSpan.TicksPerSecond - 1) / TimeSpan.TicksPerSecond;
        var (hours, minutes, rest) = (seconds / 3600, seconds / 60 % 60, seconds % 60);
        return hours > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{hours}:{minutes:00}:{rest:00}")
            : string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{rest:00}");
    }
}
