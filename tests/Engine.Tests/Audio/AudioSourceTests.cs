/*
 * Checks AudioSource's playing state and ClipSynth's samples with no sound device needed. The
 * tests set up the shared source, advance time by stepping the engine fixture, and read isPlaying,
 * so playback is measured in frames rather than heard. The engine field is declared first because
 * initialisers run in order, and the source's GameObject is created after it.
 */
using BrikHill.Engine.Audio;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Support;

namespace BrikHill.Engine.Tests.Audio;

[Collection(AllocationMeasurements.Name)]
public sealed class AudioSourceTests : IDisposable
{
    readonly EngineFixture engine = new();
    readonly AudioSource source = new GameObject("speaker").AddComponent<AudioSource>();
    readonly AudioClip halfSecond = ClipSynth.Chirp("beep", 440f, 660f, 0.5f);

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Half a second is 30 frames at 60 a second, and 15 at double pitch; the two counts sit one
    /// frame either side of that end.
    /// </summary>
    [Theory]
    [InlineData(1f, 29, 31)]
    [InlineData(2f, 14, 16)]
    public void A_clip_plays_for_its_length_at_its_pitch_even_without_a_sound_device(float pitch, int stillPlayingAt, int silentAt)
    {
        source.clip = halfSecond;
        source.pitch = pitch;
        source.Play();
        engine.Step(stillPlayingAt);
        Assert.True(source.isPlaying);
        engine.Step(silentAt - stillPlayingAt);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void One_shots_play_over_the_main_clip_and_stop_with_it()
    {
        source.clip = halfSecond;
        source.loop = true;
        source.Play();
        source.PlayOneShot(ClipSynth.Pop("pop"), 0.2f);
        // 120 frames are two seconds, four times the clip's length, so only looping can keep the
        // source playing.
        engine.Step(120);
        Assert.True(source.isPlaying);
        source.Stop();
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_one_shot_played_every_frame_without_a_device_allocates_nothing_once_warm()
    {
        var pop = ClipSynth.Pop("pop");
        void Play()
        {
            for (var i = 0; i < 30; i++)
            {
                source.PlayOneShot(pop);
                engine.Step();
            }
        }

        // The first pass takes the one-time allocations, so the measured pass sees just the steady
        // cost per frame.
        Play();
        Assert.Equal(0, SteadyAllocations.Of(Play));
    }

    [Fact]
    public void A_disabled_or_clipless_source_stays_silent()
    {
        // No clip is set yet, so this covers the clipless case; the disabled case follows with a
        // clip in place.
        source.Play();
        Assert.False(source.isPlaying);
        source.clip = halfSecond;
        source.enabled = false;
        source.Play();
        source.PlayOneShot(halfSecond);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Play_on_awake_starts_when_the_source_is_enabled()
    {
        var go = new GameObject("music");
        // The object is inactive while the component is added, so the clip and playOnAwake are in
        // place before activation enables the source.
        go.SetActive(false);
        var music = go.AddComponent<AudioSource>();
        music.clip = halfSecond;
        music.playOnAwake = true;
        go.SetActive(true);
        Assert.True(music.isPlaying);
    }

    [Fact]
    public void Synthesised_clips_stay_within_full_scale_and_last_as_asked()
    {
        // The note lengths add up: 0.1 + 0.1 + 0.2 = 0.4 seconds, compared to two decimals.
        var jingle = ClipSynth.Melody("jingle", [(523f, 0.1f), (659f, 0.1f), (784f, 0.2f)]);
        Assert.Equal(0.4f, jingle.length, 2);
        foreach (var clip in new[] { jingle, ClipSynth.Click("click"), ClipSynth.Noise("hiss", 0.2f), halfSecond })
            Assert.All(clip.samples, s => Assert.InRange(s, -1f, 1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => ClipSynth.Chirp("none", 1, 1, 0f));
    }
}
