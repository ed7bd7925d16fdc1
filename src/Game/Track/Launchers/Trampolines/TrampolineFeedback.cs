using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Services.Haptics;
using BrikHill.Game.Services.Sound;

namespace BrikHill.Game.Track.Launchers.Trampolines;

/// <summary>What every bounce shows and plays, for the pattern trampoline and the scene one alike.</summary>
public static class TrampolineFeedback
{
    public const float ShakeSeconds = 1f;
    public const int ShakeVibrato = 10;

    /// <summary>The shake moves the trampoline up and down only, dying away to where it stood.</summary>
    public static readonly Vector3 ShakeStrength = new(0f, 1f, 0f);

    public static void Play(Transform trampoline, ParticleSystem? effect)
    {
        // A bounce during the last one's shake would start from the shaken place and drift.
        trampoline.KillTweens(complete: true);
        // The engine's shake takes one strength for every axis; a punch keeps the swing vertical.
        trampoline.TweenPunchPosition(ShakeStrength, ShakeSeconds, ShakeVibrato);
        if (SoundController.Instance is { } sound)
            sound.PlaySound(sound.JumpSound);
        effect?.Play();
        HapticFeedback.MediumImpact();
    }
}
