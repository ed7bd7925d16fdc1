using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Engine.UI;
using BrikHill.Game.Characters.Model;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Characters.Setup;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Characters.Fever;

/// <summary>
/// Gives a level scene its fever mode. Its screen canvas rides on the player, and the system with
/// it, so the system's sparks fly from the body; the system's first child is the fever bar, which
/// the fever pulse grows. A hidden trail follows the player.
/// </summary>
public static class FeverSetup
{
    public const string CanvasName = "FeverCanvas";
    public const string ObjectName = "FeverSystem";
    public const string TrailName = "FeverTrail";

    // Over the level, under the tap-to-play panel.
    const int HudSortingOrder = 5;
    static readonly Vector3 SparksPosition = new(0f, 1f, 0f);
    static readonly Vector3 TrailPosition = new(0f, 0.9f, -0.35f);

    // Gold, so the fever look stands out from the orange bricks and the red of a hit.
    static readonly Color FeverBodyColor = new(1f, 0.78f, 0.1f);
    static readonly Color FeverGlow = new(0.22f, 0.12f, 0f);
    static readonly Color SparkColor = new(1f, 0.8f, 0.25f);
    static readonly Color TrailHead = new(1f, 0.75f, 0.15f, 0.8f);
    static readonly Color TrailTail = new(1f, 0.15f, 0f, 0f);

    public static FeverSystem Build(FeverTuning tuning, LevelMaterials materials, MainCharacter player)
    {
        var canvas = new GameObject(CanvasName, player.transform);
        canvas.AddComponent<Canvas>().sortingOrder = HudSortingOrder;
        canvas.AddComponent<InPlayOnly>();
        FeverHud.BuildFeverText(canvas.transform);
        var root = new GameObject(ObjectName, canvas.transform);
        // Built inactive so the system wakes with its bar and text in place: it looks the text up on waking.
        root.SetActive(false);
        root.transform.localPosition = SparksPosition;
        FeverHud.BuildBar(root.transform);
        AddSparks(root);
        var fever = root.AddComponent<FeverSystem>();
        fever.Tuning = tuning;
        fever.PlayerBody = player.GetComponentInChildren<CharacterBody>(true);
        fever.FeverMaterial = FeverMaterial();
        fever.BrickTemplate = RunnerFactory.CarriedBrickTemplate(materials.Brick);
        fever.Trail = Trail(player.transform);
        root.SetActive(true);
        return fever;
    }

    static Material FeverMaterial()
    {
        var material = new Material("Fever") { color = FeverBodyColor };
        material.SetColor(MaterialProperty.EmissionColor, FeverGlow);
        return material;
    }

    static void AddSparks(GameObject root)
    {
        var sparks = root.AddComponent<ParticleSystem>();
        sparks.emissionEnabled = false;
        sparks.emissionRate = 45f;
        sparks.startLifetime = 0.45f;
        sparks.startSpeed = 3.5f;
        sparks.startSize = 0.1f;
        sparks.startColor = SparkColor;
        sparks.gravityModifier = 0.6f;
        sparks.shape = ParticleShape.Sphere;
        sparks.radius = 0.35f;
        sparks.maxParticles = 100;
        sparks.simulationSpace = ParticleSimulationSpace.World;
    }

    static GameObject Trail(Transform player)
    {
        var trail = new GameObject(TrailName, player);
        trail.transform.localPosition = TrailPosition;
        var ribbon = trail.AddComponent<TrailRenderer>();
        ribbon.time = 0.35f;
        ribbon.startWidth = 0.55f;
        ribbon.endWidth = 0f;
        ribbon.startColor = TrailHead;
        ribbon.endColor = TrailTail;
        trail.SetActive(false);
        return trail;
    }
}
