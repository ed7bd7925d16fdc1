using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Level.Environment;

/// <summary>One environment set: the template of its scenery and its picture on the zone bar.</summary>
public sealed class EnvironmentGroup
{
    public GameObject? Template;
    public ZoneIcon Icon = ZoneIcon.Plain;
}
