/*
 * Lets a runner climb without spending bricks for a limited time. While the picked-up flag is set,
 * BrickPickup.RemoveBrick starts the flames and returns false, so SpawnBrick stops before laying a
 * stair. ShowJetpack sets that flag and waits for the play button event; ActivateJetpack raises
 * the movement multiplier and schedules the ending, where DeactivateJetpack restores brick use and
 * drops a copy of the model.
 */
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Core;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Sound;

namespace BrikHill.Game.Characters.Bricks;

/// <summary>The jetpack: for a while no brick is used and both speeds are multiplied.</summary>
public partial class BrickPlacement
{
    public const float TappingFlameSize = 2f;
    public const float EndingFlameSize = 0.1f;
    public const float DropImpulse = 50f;

    public GameObject? Jetpack { get; set; }
    public bool JetpackPickedUp { get; set; }
    public ParticleSystem? FirstFlame { get; set; }
    public ParticleSystem? SecondFlame { get; set; }
    float horizontalSpeedFactor = 1f;

    public float JetpackDuration => BootLoader.GeneralConfig.JetPackDuration;

    public float HorizontalSpeedFactor => horizontalSpeedFactor;

    public void ShowJetpack()
    {
        Jetpack?.SetActive(true);
        JetpackPickedUp = true;
        // OnDestroy removes this listener, so a runner destroyed before play leaves none behind.
        EventManager.StartListening(GameEventType.PlayButtonClicked, ActivateJetpack);
    }

    public void ActivateJetpack()
    {
        Jetpack?.SetActive(true);
        JetpackPickedUp = true;
        Tweening.DelayedCall(JetpackDuration, DeactivateJetpack).SetTarget(this);
        // Flames shrink one second before the end: with a duration of 5, they dim at 4 and stop at
        // 5.
        Tweening.DelayedCall(JetpackDuration - 1f, DimJetpackFlames).SetTarget(this);
        if (runner?.MovementSystem is { } movement)
            movement.JetpackSpeedMultiplier = Tuning.JetpackSpeedMultiplier;
    }

    public void SetJetpackFlamesForTaps(bool tapping) => SetFlameSize(tapping ? TappingFlameSize : 0f);

    public void DimJetpackFlames() => SetFlameSize(EndingFlameSize);

    /// <summary>Starts both flames unless the first already burns.</summary>
    public void PlayJetpackFlames()
    {
        if (FirstFlame is { isPlaying: true })
            return;
        FirstFlame?.Play();
        SecondFlame?.Play();
    }

    public void DeactivateJetpack()
    {
        if (SoundController.Instance?.JetpackSource is { isPlaying: true } hum)
            hum.Stop();
        if (runner?.MovementSystem is { } movement)
            movement.JetpackSpeedMultiplier = 1f;
        // Cleared ahead of the null check below, so brick use returns even for a runner with no
        // jetpack model.
        JetpackPickedUp = false;
        FirstFlame?.Stop();
        SecondFlame?.Stop();
        if (Jetpack is null)
            return;
        Jetpack.SetActive(false);
        var t = Jetpack.transform;
        // The copy falls with its own body and collider, while the hidden model stays on the
        // runner for another pickup.
        var dropped = Instantiate(Jetpack, t.position, t.rotation);
        dropped.AddComponent<SphereCollider>();
        var body = dropped.AddComponent<Rigidbody>();
        dropped.SetActive(true);
        dropped.transform.localScale = t.localScale * 2f;
        body.AddForce(-System.Numerics.Vector3.UnitY * DropImpulse, ForceMode.Impulse);
    }

    /// <summary>
    /// Scales the current factor, so calls compound: 1 reduced by 0.5 gives 0.5, and increasing
    /// that by 2 gives 1 again.
    /// </summary>
    public void ReduceHorizontalSpeed(float value) => horizontalSpeedFactor *= value;

    public void IncreaseHorizontalSpeed(float value) => horizontalSpeedFactor *= value;

    void SetFlameSize(float size)
    {
        if (FirstFlame is not null)
            FirstFlame.startSize = size;
        if (SecondFlame is not null)
            SecondFlame.startSize = size;
    }
}
