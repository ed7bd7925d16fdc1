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

    public GameObject? jetPackObj;
    public bool jetPackIsPickedUp;
    public ParticleSystem? part1;
    public ParticleSystem? part2;
    public float jetPackSpeedMultip = 1.5f;
    float tempHorizontalSpeed = 1f;

    public float jetpackDuration => ABTestLoader.GeneralConfig.JetPackDuration;

    public float TempHorizontalSpeed => tempHorizontalSpeed;

    public void ShowJetPack()
    {
        jetPackObj?.SetActive(true);
        jetPackIsPickedUp = true;
        EventManager.StartListening(GameEventType.PLAY_BUTTON_CLICKED, ActivatetJetPack);
    }

    public void ActivatetJetPack()
    {
        jetPackObj?.SetActive(true);
        jetPackIsPickedUp = true;
        Tweening.DelayedCall(jetpackDuration, DeactivateJetPack).SetTarget(this);
        Tweening.DelayedCall(jetpackDuration - 1f, JetpackParticlesEmitter).SetTarget(this);
        if (m_MainCharacter?.MovementSystem is { } movement)
            movement.JetpackSpeedMultiplier = jetPackSpeedMultip;
    }

    public void jetPackParticleDuringTaps(bool istapping) => SetFlameSize(istapping ? TappingFlameSize : 0f);

    public void JetpackParticlesEmitter() => SetFlameSize(EndingFlameSize);

    /// <summary>Starts both flames unless the first already burns.</summary>
    public void PlayJetpackFlames()
    {
        if (part1 is { isPlaying: true })
            return;
        part1?.Play();
        part2?.Play();
    }

    public void DeactivateJetPack()
    {
        if (SoundController.Instance?.JetpackSource is { isPlaying: true } hum)
            hum.Stop();
        if (m_MainCharacter?.MovementSystem is { } movement)
            movement.JetpackSpeedMultiplier = 1f;
        jetPackIsPickedUp = false;
        part1?.Stop();
        part2?.Stop();
        if (jetPackObj is null)
            return;
        jetPackObj.SetActive(false);
        var t = jetPackObj.transform;
        var dropped = Instantiate(jetPackObj, t.position, t.rotation);
        dropped.AddComponent<SphereCollider>();
        var body = dropped.AddComponent<Rigidbody>();
        dropped.SetActive(true);
        dropped.transform.localScale = t.localScale * 2f;
        body.AddForce(-System.Numerics.Vector3.UnitY * DropImpulse, ForceMode.Impulse);
    }

    public void ReduceHorizontalSpeed(float value) => tempHorizontalSpeed *= value;

    public void IncreaseHorizontalSpeed(float value) => tempHorizontalSpeed *= value;

    void SetFlameSize(float size)
    {
        if (part1 is not null)
            part1.startSize = size;
        if (part2 is not null)
            part2.startSize = size;
    }
}
