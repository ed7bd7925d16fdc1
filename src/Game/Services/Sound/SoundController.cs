using BrikHill.Engine.Audio;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Game.Services.Settings;

namespace BrikHill.Game.Services.Sound;

/// <summary>
/// The game's one sound player: one-shot effects, optionally limited to a few overlapping slots,
/// the music, the jetpack loop and the brick-laying sound that rises in pitch as a stair grows.
/// </summary>
public sealed class SoundController : Component, IUpdate
{
    public enum BrickCreateSounds
    {
        Variant1,
        Variant2,
        Variant3,
        Variant4,
        Variant5,
        Variant6,
        Variant7,
        Variant8,
        Variant9,
        Variant10,
    }

    const float BrickPitchBase = 1.005f;

    public BrickCreateSounds BrickSoundType;
    public bool UsePitch = true;

    public AudioSource? OneShotAudioSource;
    public AudioSource? MainThemeAudioSource;
    public AudioSource? OneShotAudioSourcePitch;
    public AudioSource? JetpackSource;

    public bool LimitAudioCount;
    public int MaxAudioCount;
    public float ExtraAudioDelay;

    public AudioClip? PickUpSound;
    public AudioClip? CreateSound;
    public AudioClip? GameWinSound;
    public AudioClip? GameWinWithChestSound;
    public AudioClip? JumpSound;
    public AudioClip? FeverBrickSound;
    public AudioClip? FeverActivationSound;
    public AudioClip? CoinPickUpSound;
    public AudioClip? DeathSound;
    public AudioClip? JetpackSound;
    public AudioClip[] BrickSounds = [];

    public float PerfectPitchStep = 0.01f;
    public float[] Pitches = [1.5f, 2f, 2.5f, 3f, 3.5f, 4f, 4.5f, 5f, 5.5f, 6f, 6.5f, 7f, 7.5f, 8f, 8.5f];
    public float[] Timers = [];

    /// <summary>The player's sound switch; the music is not under it.</summary>
    public bool SoundOn => PlayerSettings.Current.Sound.Value;

    /// <summary>The live controller of this run, or null.</summary>
    public static SoundController? Instance => RunInstance<SoundController>.Live;

    protected override void Awake()
    {
        if (RunInstance<SoundController>.TryClaim(this))
        {
            DontDestroyOnLoad(gameObject);
        }
        else
        {
            Log.Info("More than one SoundController");
            Destroy(this);
        }
        Timers = NewSlots();
    }

    public void Update()
    {
        if (!LimitAudioCount)
            return;
        var frame = Time.deltaTime;
        for (var i = 0; i < Timers.Length; i++)
            Timers[i] -= frame;
    }

    public void PlaySound(AudioClip? clip)
    {
        if (!SoundOn || clip is null || OneShotAudioSource is null)
            return;
        if (LimitAudioCount && !TryTakeSlot(clip))
            return;
        OneShotAudioSource.PlayOneShot(clip);
    }

    public void PlaySound(AudioClip[]? clips) => PlaySound(PickRandom(clips));

    public void PlaySound(RandomSounds? sounds) => PlaySound(sounds?.Sounds);

    /// <summary>The brick-laying sound, pitched up by the number of bricks laid so far.</summary>
    public void PlaySound(int pitchPower)
    {
        if (!SoundOn || OneShotAudioSourcePitch is null)
            return;
        var index = (int)BrickSoundType;
        if (index < 0 || index >= BrickSounds.Length || BrickSounds[index] is not { } clip)
            return;
        if (LimitAudioCount && !TryTakeSlot(clip))
            return;
        if (UsePitch)
            OneShotAudioSourcePitch.pitch = MathF.Pow(BrickPitchBase, PitchPower(pitchPower));
        OneShotAudioSourcePitch.PlayOneShot(clip);
    }

    public void PlaySoundUnrestricted(AudioClip? clip) => PlaySoundUnrestricted(clip, 1f);

    public void PlaySoundUnrestricted(AudioClip? clip, float volumeScale)
    {
        if (SoundOn && clip is not null)
            OneShotAudioSource?.PlayOneShot(clip, volumeScale);
    }

    public void PlaySoundUnrestricted(AudioClip[]? clips) => PlaySoundUnrestricted(PickRandom(clips));

    public void PlaySoundUnrestricted(RandomSounds? sounds) => PlaySoundUnrestricted(sounds?.Sounds);

    /// <summary>
    /// The pitch exponent for a brick count: the table's entry, and past its end as many times its
    /// top entry as the count has laps of the table, plus the entry of what is left over.
    /// </summary>
    public float PitchPower(int value)
    {
        PerfectPitchStep = PitchExponent(Math.Max(value, 0));
        return PerfectPitchStep;
    }

    public void StopSounds()
    {
        StopIfPlaying(OneShotAudioSource);
        StopIfPlaying(MainThemeAudioSource);
    }

    public void ActivateSounds()
    {
        Timers = NewSlots();
        if (OneShotAudioSource is not null)
            OneShotAudioSource.enabled = true;
        if (MainThemeAudioSource is not null)
            MainThemeAudioSource.enabled = true;
    }

    public void ResetCounterElements() => PerfectPitchStep = 0f;

    float PitchExponent(int value)
    {
        if (Pitches.Length == 0)
            return 0f;
        var last = Pitches.Length - 1;
        if (value <= last)
            return Pitches[value];
        if (last == 0)
            return Pitches[0];
        var laps = Math.Max(value / last, 1);
        return Pitches[last] * laps + Pitches[value - last * laps];
    }

    bool TryTakeSlot(AudioClip clip)
    {
        for (var i = 0; i < Timers.Length; i++)
        {
            if (Timers[i] > 0f)
                continue;
            Timers[i] = clip.length + ExtraAudioDelay;
            return true;
        }
        return false;
    }

    float[] NewSlots() => new float[Math.Max(MaxAudioCount, 0)];

    // The draw happens even when muted, so the sound switch never shifts the shared random sequence.
    static AudioClip? PickRandom(AudioClip[]? clips) =>
        clips is { Length: > 0 } ? clips[GameRandom.Range(0, clips.Length)] : null;

    static void StopIfPlaying(AudioSource? source)
    {
        if (source is not null && source.isPlaying)
            source.Stop();
    }
}
