using System.Text.Json.Serialization;
using BrikHill.Kit.Clock;

namespace BrikHill.Kit;

/// <summary>A moment kept in the kit's store, in UTC ticks.</summary>
public sealed record DateTimeHolder
{
    [JsonPropertyName("ticks")]
    public long Ticks { get; init; }

    /// <summary>Worked out from <see cref="Ticks"/>, so not stored; ticks out of range (a damaged store) are clamped, not thrown on.</summary>
    [JsonIgnore]
    public DateTime Utc => new(Math.Clamp(Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);

    /// <summary>A time without a kind is taken as UTC.</summary>
    public static DateTimeHolder From(DateTime utc) => new() { Ticks = UtcTime.AsUtc(utc).Ticks };
}
