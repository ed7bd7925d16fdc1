using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Track.Collectables.Coins;

/// <summary>One coin: a trigger ball carrying the coin, a spinning gold disc standing across the track, and a sparkle for the pick-up.</summary>
public static class CoinLook
{
    public const float Diameter = 0.7f;
    public const float Thickness = 0.12f;

    /// <summary>The trigger reaches a little past the disc, so a runner brushing its edge still takes it.</summary>
    public const float TriggerRadius = 0.5f;

    public static Coin Build(string name, Transform parent, Vector3 localCentre, Quaternion localRotation, float spinPhase)
    {
        var coin = new GameObject(name, parent) { tag = Coin.Tag };
        coin.transform.SetLocalPositionAndRotation(localCentre, localRotation);
        var trigger = coin.AddComponent<SphereCollider>();
        trigger.radius = TriggerRadius;
        trigger.isTrigger = true;
        var spin = new GameObject("Spin", coin.transform).AddComponent<CoinSpin>();
        spin.Angle = spinPhase;
        var face = new GameObject("Face", spin.transform);
        // The cylinder's axis lies along the track, so the runner sees the coin's face.
        face.transform.localRotation = Rotations.Euler(90f, 0f, 0f);
        face.transform.localScale = new Vector3(Diameter, Thickness / 2f, Diameter);
        var renderer = face.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.cylinder;
        renderer.sharedMaterial = CollectableMaterials.Current.Coin;
        AddSparkle(coin.transform);
        return coin.AddComponent<Coin>();
    }

    static void AddSparkle(Transform coin)
    {
        var sparkle = new GameObject("Sparkle", coin).AddComponent<ParticleSystem>();
        sparkle.playOnAwake = false;
        sparkle.looping = false;
        sparkle.duration = 0.6f;
        sparkle.emissionRate = 0f;
        sparkle.bursts = [new ParticleBurst(0f, 14)];
        sparkle.startLifetime = 0.45f;
        sparkle.startSpeed = 3f;
        sparkle.startSize = 0.1f;
        sparkle.startColor = new Color(1f, 0.92f, 0.45f);
        sparkle.shape = ParticleShape.Sphere;
        sparkle.simulationSpace = ParticleSimulationSpace.World;
    }
}
