namespace BrikHill.Kit;

/// <summary>The kit's clock service, in UTC.</summary>
public interface IKitClock
{
    DateTime UtcNow { get; }

    bool HasDeadlinePassed(DateTime deadlineUtc);

    /// <summary>The time left until the deadline as "mm:ss" (or "h:mm:ss" from an hour), "00:00" once passed.</summary>
    string CountdownText(DateTime deadlineUtc);
}
