using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Audio;

/// <summary>
/// Plays clips on its object: one main clip (play, stop, loop) and any number of one-shots on top.
/// Pitch and volume apply to what is playing; stopping stops the one-shots too.
/// </summary>
public sealed class AudioSource : Component
{
    // Voices belong to this source; a copy starts silent.
    [NotCopied]
    readonly List<int> oneShots = [];

    [NotCopied]
    int voice;
    float volumeField = 1f;
    float pitchField = 1f;

    public AudioClip? clip;
    public bool loop;
    /// <summary>Starts the main clip whenever the source becomes enabled.</summary>
    public bool playOnAwake;

    public float volume
    {
        get => volumeField;
        set
        {
            volumeField = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f);
            if (voice != 0)
                Backend.SetVolume(voice, EffectiveVolume(1f));
        }
    }

    /// <summary>Playback speed and pitch together; 1 is as recorded.</summary>
    public float pitch
    {
        get => pitchField;
        set
        {
            pitchField = float.IsFinite(value) ? Math.Clamp(value, 0.01f, 100f) : 1f;
            if (voice != 0)
                Backend.SetPitch(voice, pitchField);
            foreach (var shot in oneShots)
                Backend.SetPitch(shot, pitchField);
        }
    }

    /// <summary>True while the main clip or a one-shot still sounds.</summary>
    public bool isPlaying
    {
        get
        {
            if (voice != 0 && Backend.IsPlaying(voice))
                return true;
            foreach (var shot in oneShots)
            {
                if (Backend.IsPlaying(shot))
                    return true;
            }
            return false;
        }
    }

    IAudioBackend Backend => gameObject.runtime.Audio;

    protected override void OnEnable()
    {
        if (playOnAwake)
            Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>Starts the main clip from its beginning (nothing without a clip or while disabled or inactive).</summary>
    public void Play()
    {
        if (clip is null || !enabled || !gameObject.activeInHierarchy)
            return;
        StopVoice();
        voice = Backend.Play(clip, EffectiveVolume(1f), pitchField, loop);
    }

    /// <summary>Plays a clip once over whatever is playing, at a share of the volume.</summary>
    public void PlayOneShot(AudioClip oneShot, float volumeScale = 1f)
    {
        if (!enabled || !gameObject.activeInHierarchy)
            return;
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (!Backend.IsPlaying(oneShots[i]))
                oneShots.RemoveAt(i);
        }
        oneShots.Add(Backend.Play(oneShot, EffectiveVolume(volumeScale), pitchField, loop: false));
    }

    public void Stop()
    {
        StopVoice();
        foreach (var shot in oneShots)
            Backend.Stop(shot);
        oneShots.Clear();
    }

    void StopVoice()
    {
        if (voice != 0)
            Backend.Stop(voice);
        voice = 0;
    }

    float EffectiveVolume(float scale) => volumeField * Math.Clamp(scale, 0f, 1f);
}
