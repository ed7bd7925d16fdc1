using System.Numerics;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Hazards;

/// <summary>Fields several hazard kinds read the same way.</summary>
internal static class HazardFields
{
    /// <summary><c>lethal</c>: true (the default) tags an obstacle as one that kills a runner without bricks, false as one that only knocks back.</summary>
    public static string? ObstacleTag(ContentNode node)
    {
        var lethal = node.OptionalFlag("lethal", true);
        return lethal switch
        {
            null => null,
            true => CharacterCollisionDetector.ObstacleTag,
            false => CharacterCollisionDetector.NonLethalObstacleTag,
        };
    }

    /// <summary>A size whose three parts are all above 0.</summary>
    public static Vector3? Size(ContentNode node, string name, Vector3 fallback)
    {
        if (node.Field(name) is not { } field)
            return fallback;
        if (field.AsVector() is not { } size)
            return null;
        if (size.X > 0f && size.Y > 0f && size.Z > 0f)
            return size;
        field.Error("must have all three parts above 0");
        return null;
    }

    /// <summary>An offset in track terms, <c>[across, up, along]</c>, whose along part is not negative.</summary>
    public static Vector3? ForwardOffset(ContentNode node, string name)
    {
        var field = node.Required(name);
        if (field?.AsVector() is not { } offset)
            return null;
        if (offset.Z >= 0f)
            return offset;
        field.Error($"must not point back along the track: its along part is {ContentNode.Format(offset.Z)}");
        return null;
    }

    /// <summary>A height given once, as <c>stairs</c> (laid bricks) or as <c>height</c> in units.</summary>
    public static float? Height(ContentNode node)
    {
        var stairs = node.Field("stairs");
        var units = node.Field("height");
        if ((stairs is null) == (units is null))
        {
            node.Error("must give its height once, as \"stairs\" or as \"height\"");
            return null;
        }
        return stairs is not null ? stairs.AsInteger(1) * TrackUnits.StairHeight : units!.AsNumber(NumberRule.Positive);
    }
}
