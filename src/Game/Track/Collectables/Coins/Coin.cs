using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Patterns;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Services.Sound;

namespace BrikHill.Game.Track.Collectables.Coins;

/// <summary>
/// A coin on the track. The first runner through it, the player or an opponent, earns the player
/// a coin; the coin then flies up over the runner's shoulder, shrinking, and stays on it unseen.
/// </summary>
public sealed class Coin : LevelObject, ITriggerable
{
    public const string Tag = "Coin";
    public const float FlySeconds = 1f;

    public static readonly Vector3 FlyTarget = new(2.5f, 9f, 0f);

    /// <summary>Where the coin flies in the golden snitch cohort, whose bonus counter sits lower on screen.</summary>
    public static readonly Vector3 GoldenSnitchFlyTarget = new(2.6f, 7.8f, 0f);

    Collider? trigger;
    ParticleSystem? sparkle;
    bool goldenSnitch;

    public override void Initialize()
    {
        trigger = GetComponent<Collider>();
        sparkle = GetComponentInChildren<ParticleSystem>(true);
        goldenSnitch = Cohort.Is(Cohorts.GoldenSnitch);
    }

    public void TriggerEnter(Character runner)
    {
        // A runner's colliders may report the same entry more than once in one step.
        if (trigger is not { enabled: true })
            return;
        trigger.enabled = false;
        sparkle?.Play();
        transform.SetParent(runner.transform, worldPositionStays: true);
        transform.TweenLocalMove(goldenSnitch ? GoldenSnitchFlyTarget : FlyTarget, FlySeconds);
        transform.TweenScale(0f, FlySeconds);
        GameplayManager.Instance?.AddCoin();
        var sounds = SoundController.Instance;
        sounds?.PlaySoundUnrestricted(sounds.CoinPickUpSound);
    }

    public void TriggerExit(Character runner)
    {
    }
}
