using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Player;

namespace BrikHill.Game.Track.Hazards;

/// <summary>
/// A volume around the player: an obstacle that leaves it without having killed the player was a
/// near miss, and the gameplay screen shows it. The same obstacle twice in a row counts once.
/// </summary>
public sealed class NearMissDetection : Component, ITriggerExitListener
{
    public const string SensorName = "NearMiss";
    static readonly Vector3 SensorSize = new(2.2f, 2.4f, 2f);
    static readonly Vector3 SensorCentre = new(0f, 0.75f, 0f);

    public PlayerCollisionDetector? PlayerCollisionDetector { get; set; }
    public int LastObject { get; set; }
    public INearMissDisplay? Display { get; set; }

    /// <summary>
    /// Puts a detector on a new child of the player. The child carries a body of its own, so its
    /// contacts stay with it instead of reaching the runner's track-object dispatch, and sits on the
    /// runners' layer, so no ray cast meets it.
    /// </summary>
    public static NearMissDetection Attach(Transform player)
    {
        var sensor = new GameObject(SensorName, player) { layer = CharacterLayers.Runner };
        sensor.transform.localPosition = SensorCentre;
        var body = sensor.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        var volume = sensor.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = SensorSize;
        return sensor.AddComponent<NearMissDetection>();
    }

    protected override void Start()
    {
        PlayerCollisionDetector = GetComponentInParent<PlayerCollisionDetector>();
        Display = FindObjectOfType<INearMissDisplay>();
    }

    public void OnTriggerExit(Collider other)
    {
        if (PlayerCollisionDetector is { Failed: true } || !other.CompareTag(CharacterCollisionDetector.ObstacleTag) || other.isTrigger)
            return;
        var id = other.gameObject.GetInstanceID();
        if (id == LastObject)
            return;
        LastObject = id;
        Display?.NearMiss();
    }
}
