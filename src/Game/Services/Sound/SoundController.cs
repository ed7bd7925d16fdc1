using BrikHill.Engine.Audio;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Services.Sound;

/// <summary>
/// The game's one sound player: one-shot effects, optionally limited to a few overlapping slots,
/// the music, the jetpack loop and the brick-laying sound that rises in pitch as a stair grows.
/// </summary>
public sealed class SoundController : Component, IUpdate
{
    public enum BrickCreateSounds
    {
        v1,
        v2,
        v3,
        v4,
        v5,
        v6,
        v7,
        v8,
        v9,
        v10,
    }

    const float BrickPitchBase = 1.005f;

    public BrickCreateSounds brickSoundType;
    public bool usePitch = true;

    public AudioSource? OneShotAudioSourse;
    public AudioSource? MainThemeAudioSourse;
    public AudioSource? OneShotAudioSourcePitch;
    public AudioSource? JetpackSource;

    public bool limitAudioCount;
    public int maxAudioCount;
    public float extraAudioDelay;

    public AudioClip? pickUpSound;
    public AudioClip? createSound;
    public AudioClip? gameWinSound;
    public AudioClip? gameWinWithChestSound;
    public AudioClip? jumpSound;
    public AudioClip? feverBrick;
    public AudioClip? feverActivation;
    public AudioClip? coinPickUpSound;
    public AudioClip? deathSound;
    public AudioClip? jetpackSound;
    public AudioClip[] brickSounds = [];

    public float _pitchPowerPerfectSound = 0.01f;
    public float[] _pitches = [1.5f, 2f, 2.5f, 3f, 3.5f, 4f, 4.5f, 5f, 5.5f, 6f, 6.5f, 7f, 7.5f, 8f, 8.5f];
    public float[] timers = [];
    public bool canSound = true;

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
        timers = NewSlots();
    }

    public void Update()
    {
        if (!limitAudioCount)
            return;
        var frame = Time.deltaTime;
        for (var i = 0; i < timers.Length; i++)
            timers[i] -= frame;
    }

    public void PlaySound(AudioClip? clip)
    {
        if (!canSound || clip is null || OneShotAudioSourse is null)
            return;
        if (limitAudioCount && !TryTakeSlot(clip))
            return;
        OneShotAudioSourse.PlayOneShot(clip);
    }

    public void PlaySound(AudioClip[]? clips) => PlaySound(PickRandom(clips));

    public void PlaySound(RandomSounds? sounds) => PlaySound(sounds?.sounds);

    /// <summary>The brick-laying sound, pitched up by the number of bricks laid so far.</summary>
    public void PlaySound(int pitchPower)
    {
        if (!canSound || OneShotAudioSourcePitch is null)
            return;
        var index = (int)brickSoundType;
        if (index < 0 || index >= brickSounds.Length || brickSounds[index] is not { } clip)
            return;
        if (limitAudioCount && !TryTakeSlot(clip))
            return;
        if (usePitch)
            OneShotAudioSourcePitch.pitch = MathF.Pow(BrickPitchBase, PitchPower(pitchPower));
        OneShotAudioSourcePitch.PlayOneShot(clip);
    }

    public void PlaySoundUnrestricted(AudioClip? clip) => PlaySoundUnrestricted(clip, 1f);

    public void PlaySoundUnrestricted(AudioClip? clip, float volumeScale)
    {
        if (canSound && clip is not null)
            OneShotAudioSourse?.PlayOneShot(clip, volumeScale);
    }

    public void PlaySoundUnrestricted(AudioClip[]? clips) => PlaySoundUnrestricted(PickRandom(clips));

    public void PlaySoundUnrestricted(RandomSounds? sounds) => PlaySoundUnrestricted(sounds?.sounds);

    /// <summary>
    /// The pitch exponent for a brick count: the table's entry, and past its end as many times its
    /// top entry as the count has laps of the table, plus the entry of what is left over.
    /// </summary>
    public float PitchPower(int value)
    {
        _pitchPowerPerfectSound = PitchExponent(Math.Max(value, 0));
        return _pitchPowerPerfectSound;
    }

    public void StopSounds()
    {
        StopIfPlaying(OneShotAudioSourse);
        StopIfPlaying(MainThemeAudioSourse);
    }

    public void ActivateSounds()
    {
        timers = NewSlots();
        if (OneShotAudioSourse is not null)
            OneShotAudioSourse.enabled = true;
        if (MainThemeAudioSourse is not null)
            MainThemeAudioSourse.enabled = true;
    }

    public void ResetCounterElements() => _pitchPowerPerfectSound = 0f;

    float PitchExponent(int value)
    {
        if (_pitches.Length == 0)
            return 0f;
        var last = _pitches.Length - 1;
        if (value <= last)
            return _pitches[value];
        if (last == 0)
            return _pitches[0];
        var laps = Math.Max(value / last, 1);
        return _pitches[last] * laps + _pitches[value - last * laps];
    }

    bool TryTakeSlot(AudioClip clip)
    {
        for (var i = 0; i < timers.Length; i++)
        {
            if (timers[i] > 0f)
                continue;
            timers[i] = clip.length + extraAudioDelay;
            return true;
        }
        return false;
    }

    float[] NewSlots() => new float[Math.Max(maxAudioCount, 0)];

    // The draw happens even when muted, so the sound switch never shifts the shared random sequence.
    static AudioClip? PickRandom(AudioClip[]? clips) =>
        clips is { Length: > 0 } ? clips[GameRandom.Range(0, clips.Length)] : null;

    static void StopIfPlaying(AudioSource? source)
    {
        if (source is not null && source.isPlaying)
            source.Stop();
    }
}
