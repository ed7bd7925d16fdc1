namespace BrikHill.Engine.Audio;

/// <summary>Plays clips. The window backend makes sound; the null one only keeps time.</summary>
public interface IAudioBackend
{
    /// <summary>Starts a voice; returns its handle (never 0).</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop);

    void Stop(int voice);

    bool IsPlaying(int voice);

    void SetPitch(int voice, float pitch);

    void SetVolume(int voice, float volume);

    /// <summary>Once per frame with the real time passed.</summary>
    void Advance(double unscaledSeconds);
}
