using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Characters.Setup;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Track.Collectables.Coins;

namespace BrikHill.Game.Endgame.Snitch;

/// <summary>The snitch on the player, with its reward templates; it hides itself off its levels.</summary>
public static class SnitchSetup
{
    public const float Radius = 0.6f;
    const int BurstParticles = 80;
    static readonly Vector3 CoinOffset = new(0f, CoinsPiece.Hover, 1.5f);
    static readonly Color Gold = new(1f, 0.82f, 0.2f);
    static readonly Color Glow = new(0.4f, 0.3f, 0f);

    public static GoldenSnitch Build(LevelMaterials materials, MainCharacter player, LevelRun? run)
    {
        var root = new GameObject("Snitch", player.transform);
        // Built inactive so it wakes with its body and templates in place.
        root.SetActive(false);
        var trigger = root.AddComponent<SphereCollider>();
        trigger.radius = Radius;
        trigger.isTrigger = true;
        // Its own body, so its volume is not one of the player's.
        root.AddComponent<Rigidbody>().isKinematic = true;
        var body = new GameObject("Body", root.transform);
        body.transform.localScale = new Vector3(2f * Radius);
        var renderer = body.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.sphere;
        var gold = new Material("Snitch") { color = Gold };
        gold.SetColor(MaterialProperty.EmissionColor, Glow);
        renderer.sharedMaterial = gold;
        var snitch = root.AddComponent<GoldenSnitch>();
        snitch.Run = run;
        snitch.BrickTemplate = RunnerFactory.CarriedBrickTemplate(materials.Brick);
        snitch.CoinTemplate = CoinTemplate();
        snitch.BurstTemplate = BurstTemplate();
        root.SetActive(true);
        return snitch;
    }

    /// <summary>A one-off gold burst where the snitch is caught.</summary>
    static GameObject BurstTemplate()
    {
        var template = GameObject.CreateTemplate("SnitchBurst");
        var burst = template.AddComponent<ParticleSystem>();
        burst.looping = false;
        burst.duration = 1f;
        burst.emissionRate = 0f;
        burst.bursts = [new ParticleBurst(0f, BurstParticles)];
        burst.startLifetime = 0.7f;
        burst.startSpeed = 6f;
        burst.startSize = 0.18f;
        burst.startColor = Gold;
        burst.shape = ParticleShape.Sphere;
        burst.simulationSpace = ParticleSimulationSpace.World;
        return template;
    }

    static GameObject CoinTemplate()
    {
        var template = GameObject.CreateTemplate("SnitchCoin");
        // Just ahead at body height: a coin made inside the runner wakes too late to feel it enter.
        CoinLook.Build("Coin", template.transform, CoinOffset, Quaternion.Identity, 0f);
        return template;
    }
}
