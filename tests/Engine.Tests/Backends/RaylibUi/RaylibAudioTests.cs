using BrikHill.Engine.Audio;
using BrikHill.Engine.Backends.Raylib.Audio;


namespace BrikHill.Engine.Tests.Backends.RaylibUi;

/// <summary>In the window collection: raylib's sound device is process-wide state too.</summary>
[Collection(WindowCollection.Name)]
public sealed class RaylibAudioTests
{
    const double Frame = 1.0 / 60.0;

    /// <summary>A tenth of a second of silence, played at volume 0 where there is a device.</summary>
    static readonly AudioClip Clip = new("hush", new float[AudioClip.DefaultSampleRate / 10]);

    [Fact]
    public void Without_a_device_voices_keep_the_time_silent_audio_keeps()
    {
        using var audio = RaylibAudio.Open();
        // A device keeps its own time; the next test covers what holds with one.
        if (audio.hasDevice)
            return;
        var silent = new SilentAudio();

        Assert.Equal(Script(silent), Script(audio));
    }

    [Fact]
    public void Voices_start_playing_loop_until_stopped_and_stop_when_told()
    {
        using var audio = RaylibAudio.Open();

        var once = audio.Play(Clip, 0f, 1f, loop: false);
        var looping = audio.Play(Clip, 0f, 1f, loop: true);
        Assert.NotEqual(0, once);
        Assert.NotEqual(once, looping);
        for (var i = 0; i < 30; i++)
            audio.Advance(Frame);
        Assert.True(audio.IsPlaying(looping));

        audio.Stop(looping);
        audio.Stop(looping);
        audio.SetPitch(looping, 2f);
        audio.SetVolume(looping, 1f);
        Assert.False(audio.IsPlaying(looping));
        Assert.False(audio.IsPlaying(12345));
    }

    /// <summary>Which voices play after each frame: one-shots at several pitches, a loop, a voice stopped and one re-pitched midway.</summary>
    static string Script(IAudioBackend audio)
    {
        var voices = new[]
        {
            audio.Play(Clip, 0f, 1f, loop: false),
            audio.Play(Clip, 0f, 2f, loop: false),
            audio.Play(Clip, 0f, 0.5f, loop: false),
            audio.Play(Clip, 0f, 1f, loop: true),
            audio.Play(Clip, 0f, 1f, loop: false),
            audio.Play(Clip, 0f, 1f, loop: false),
        };
        var states = new System.Text.StringBuilder();
        for (var frame = 0; frame < 20; frame++)
        {
            if (frame == 2)
                audio.Stop(voices[4]);
            if (frame == 3)
                audio.SetPitch(voices[5], 3f);
            audio.Advance(Frame);
            foreach (var voice in voices)
                states.Append(audio.IsPlaying(voice) ? '1' : '0');
            states.Append(' ');
        }
        return states.ToString();
    }
}
