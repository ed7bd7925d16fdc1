namespace BrikHill.Kit;

/// <summary>A moment kept in the kit's store, in UTC ticks.</summary>
public sealed record DateTimeHolder
{
    public long ticks { get; init; }

    public DateTime utc => new(ticks, DateTimeKind.Utc);

    public static DateTimeHolder From(DateTime utc) => new() { ticks = utc.ToUniversalTime().Ticks };
}
