using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Characters;

/// <summary>The physics layers runners and their bricks live on.</summary>
public static class CharacterLayers
{
    /// <summary>Runners and the bricks they carry. Ray casts skip it by default, so a runner never sees itself.</summary>
    public const int Runner = Layers.IgnoreRaycast;

    /// <summary>Laid stair bricks: they fall onto the ground and onto each other but never shove a runner.</summary>
    public const int Stairs = 13;

    /// <summary>What the ground ray stands on: everything but runners and stairs.</summary>
    public const int Ground = Physics.DefaultRaycastLayers & ~(1 << Stairs);

    /// <summary>Keeps stair bricks off runners for the whole run; called when a runner is set up.</summary>
    public static void Apply() => Physics.IgnoreLayerCollision(Runner, Stairs);
}
