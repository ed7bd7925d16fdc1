using System.Numerics;
using BrikHill.Engine.Animation;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Endgame.Chest;

/// <summary>
/// The endgame chest built from boxes: a body, a lid hinged at the back, gold bands and a hidden coin
/// fountain. Its origin stands <see cref="Lift"/> above the floor it rests on and it faces along +z, toward the runners once the course turns it.
/// </summary>
public static class ChestModel
{
    public const float Lift = 2f;
    public const float Width = 2.4f;
    public const float BodyHeight = 1.3f;
    public const float Depth = 1.6f;
    public const float LidHeight = 0.5f;
    /// <summary>Reaches out over the step in front, so a runner stopping on it still touches the chest, and high, so one coming over the top does too.</summary>
    public static readonly Vector3 TriggerSize = new(6f, 10f, 5f);
    const int FountainCoins = 8;

    public static Chest Build(Transform? parent, Vector3 position, Quaternion rotation)
    {
        var root = new GameObject("Chest", parent);
        root.transform.SetPositionAndRotation(position, rotation);
        var wood = new Material("ChestWood") { color = new Color(0.55f, 0.3f, 0.12f) };
        var gold = new Material("ChestGold") { color = new Color(1f, 0.8f, 0.15f) };
        var floor = -Lift;

        Box("Body", root.transform, new Vector3(0f, floor + BodyHeight / 2f, 0f), new Vector3(Width, BodyHeight, Depth), wood);
        Box("Band", root.transform, new Vector3(0f, floor + BodyHeight * 0.6f, Depth / 2f + 0.01f), new Vector3(Width * 1.01f, 0.15f, 0.05f), gold);
        var hinge = new GameObject("Hinge", root.transform);
        hinge.transform.localPosition = new Vector3(0f, floor + BodyHeight, -Depth / 2f);
        Box("Lid", hinge.transform, new Vector3(0f, LidHeight / 2f, Depth / 2f), new Vector3(Width, LidHeight, Depth), wood);
        Box("Lock", hinge.transform, new Vector3(0f, 0f, Depth + 0.03f), new Vector3(0.3f, 0.35f, 0.08f), gold);

        var trigger = root.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = TriggerSize;
        trigger.center = new Vector3(0f, floor + TriggerSize.Y / 2f, TriggerSize.Z / 2f - Depth / 2f);

        var animator = root.AddComponent<Animator>();
        animator.controller = ChestAnimatorController.Create();
        var lid = root.AddComponent<ChestLid>();
        lid.Animator = animator;
        lid.Lid = hinge.transform;
        var chest = root.AddComponent<Chest>();
        chest.Fountain = Fountain(root.transform, floor + BodyHeight, gold);
        return chest;
    }

    /// <summary>Coins thrown up from <paramref name="rim"/> above <paramref name="root"/>, hidden until shown.</summary>
    public static GameObject Fountain(Transform root, float rim, Material gold)
    {
        var fountain = new GameObject("CoinFountain", root);
        fountain.transform.localPosition = new Vector3(0f, rim, 0f);
        fountain.SetActive(false);
        for (var i = 0; i < FountainCoins; i++)
        {
            var coin = Box("FountainCoin", fountain.transform, Vector3.Zero, new Vector3(0.4f, 0.4f, 0.06f), gold);
            coin.transform.localRotation = Rotations.Euler(0f, 360f * i / FountainCoins, 0f);
        }
        fountain.AddComponent<CoinFountain>();
        return fountain;
    }

    /// <summary>A drawn part only, a cube of <paramref name="size"/>: runners meet the chest through its trigger, never stand on it.</summary>
    internal static GameObject Box(string name, Transform parent, Vector3 centre, Vector3 size, Material material) =>
        MeshPart.Add(name, parent, Mesh.cube, material, centre, size).gameObject;
}
