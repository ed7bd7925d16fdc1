using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Endgame.Chest;

/// <summary>With the rainbow steps on, the chest waits unseen on the top step until a rainbow landing calls it down.</summary>
public static class ChestVisibility
{
    /// <summary>How far in front of the landing point, against its own facing, a revealed chest stands.</summary>
    public const float RevealSetBack = 1.2f;
    public const float RevealLift = 2f;

    public static void SetVisible(Chest chest, bool visible)
    {
        foreach (var renderer in chest.gameObject.GetComponentsInChildren<MeshRenderer>(true))
            renderer.enabled = visible;
    }

    public static void RevealAt(Chest chest, Vector3 landing)
    {
        SetVisible(chest, true);
        chest.transform.position = landing + Vector3.UnitY * RevealLift - chest.transform.forward * RevealSetBack;
    }
}
