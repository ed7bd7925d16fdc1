namespace BrikHill.Engine.Audio;

/// <summary>
/// No sound device (headless runs, or a machine without audio): voices play silently for the
/// clip's length at their pitch, so the game sees the same playing and stopped states.
/// </summary>
public sealed class SilentAudio : IAudioBackend
{
    readonly Dictionary<int, Voice> voices = [];
    readonly List<int> finished = [];
    // Ended voices are kept for the next sounds, so a sound played every frame allocates nothing.
    readonly Stack<Voice> spare = [];
    int lastVoice;

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var id = ++lastVoice;
        var v = spare.Count > 0 ? spare.Pop() : new Voice();
        v.length = clip.length;
        v.pitch = Math.Max(pitch, 0.01f);
        v.loop = loop;
        v.played = 0;
        voices[id] = v;
        return id;
    }

    public void Stop(int voice)
    {
        if (voices.Remove(voice, out var v))
            spare.Push(v);
    }

    public bool IsPlaying(int voice) => voices.ContainsKey(voice);

    public void SetPitch(int voice, float pitch)
    {
        if (voices.TryGetValue(voice, out var v))
            v.pitch = Math.Max(pitch, 0.01f);
    }

    public void SetVolume(int voice, float volume) { }

    public void Advance(double unscaledSeconds)
    {
        foreach (var (id, v) in voices)
        {
            v.played += unscaledSeconds * v.pitch;
            if (v.played < v.length)
                continue;
            if (v.loop)
                v.played %= Math.Max(v.length, 1e-3);
            else
                finished.Add(id);
        }
        foreach (var id in finished)
            Stop(id);
        finished.Clear();
    }

    sealed class Voice
    {
        public double length;
        public float pitch;
        public bool loop;
        public double played;
    }
}
