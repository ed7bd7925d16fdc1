using BrikHill.Engine.Mathematics;

namespace BrikHill.Game.Level.Environment;

/// <summary>How the zone bar pictures one environment: a tint and, optionally, a sprite's name.</summary>
public readonly record struct ZoneIcon(Color Color, string? Sprite = null)
{
    public static readonly ZoneIcon Plain = new(Color.white);
}
