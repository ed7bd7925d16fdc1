/*
 * Tests the sound controller: the limit on simultaneous effects, the rising pitch of brick sounds,
 * the player's sound setting and the generated clips. Effects, brick sounds, music and the jetpack
 * loop each have their own audio source, so a test can tell from the sources which kind of sound
 * was played or dropped. Limited effects each take a slot that is freed only after the clip's
 * length plus an extra delay, or all at once by ActivateSounds. Because effects are dropped
 * silently, tests often use a long tone whose absence can be seen after a short one has ended.
 */
using BrikHill.Engine.Audio;
using BrikHill.Engine.Mathematics;
using BrikHill.Game.Services.Settings;
using BrikHill.Game.Services.Sound;

namespace BrikHill.Game.Tests.Services.Sound;

public sealed class SoundControllerTests : IDisposable
{
    /// <summary>
    /// The lengths matter: 0.1 seconds ends within a few steps, while 0.8 outlasts the waits in
    /// these tests. A source that is still playing after a wait must therefore hold the long tone.
    /// </summary>
    static readonly AudioClip Tick = ClipSynth.Chirp("tick", 880f, 880f, 0.1f);
    static readonly AudioClip LongTone = ClipSynth.Chirp("tone", 440f, 440f, 0.8f);

    readonly RuntimeFixture game = new();
    readonly SoundController sound = SoundSetup.Create();

    public void Dispose() => game.Dispose();

    AudioSource Effects => sound.OneShotAudioSource!;

    AudioSource Bricks => sound.OneShotAudioSourcePitch!;

    AudioSource Music => sound.MainThemeAudioSource!;

    /// <summary>
    /// Activating comes last so that each test starts with both slots free under the new limits.
    /// </summary>
    void LimitToTwoSlots()
    {
        sound.LimitAudioCount = true;
        sound.MaxAudioCount = 2;
        sound.ExtraAudioDelay = 0.25f;
        sound.ActivateSounds();
    }

    [Fact]
    public void With_two_slots_a_third_effect_is_dropped_until_the_clips_and_the_delay_have_passed()
    {
        LimitToTwoSlots();
        sound.PlaySound(Tick);
        sound.PlaySound(Tick);
        // Both slots are taken, so the long tone is dropped, and so is the brick sound: the two
        // kinds share one limit though they use separate sources.
        sound.PlaySound(LongTone);
        sound.PlaySound(3);
        Assert.False(Bricks.isPlaying);

        // Each slot is held for 0.1 + 0.25 = 0.35 seconds. Twelve steps outlast the ticks but not
        // the delay, so the next tone is dropped as well; ten more steps free the slots.
        game.Step(12);
        Assert.False(Effects.isPlaying);
        sound.PlaySound(LongTone);
        Assert.False(Effects.isPlaying);

        game.Step(10);
        sound.PlaySound(LongTone);
        Assert.True(Effects.isPlaying);
    }

    [Fact]
    public void Unrestricted_effects_ignore_full_slots_and_activating_sounds_frees_every_slot()
    {
        LimitToTwoSlots();
        sound.PlaySound(LongTone);
        sound.PlaySound(LongTone);
        // Stopping silences the tones but leaves their slots taken, which is why the limited call
        // further down is still dropped.
        sound.StopSounds();

        sound.PlaySoundUnrestricted(Tick, 0.2f);
        Assert.True(Effects.isPlaying);
        // Lets the tick end, so that silence after the next call can only mean the tone was
        // dropped.
        game.Step(10);
        sound.PlaySound(LongTone);
        Assert.False(Effects.isPlaying);

        sound.ActivateSounds();
        sound.PlaySound(LongTone);
        Assert.True(Effects.isPlaying);
    }

    /// <summary>
    /// The numbers fit laps of 14 bricks that add 8.5 each. 14 is still the table's last entry,
    /// 8.5; 15 gives 8.5 + 2.0 = 10.5; 28 gives 17 + 1.5 = 18.5; 29 gives 17 + 2.0 = 19. A negative
    /// count is treated as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(14, 8.5f)]
    [InlineData(15, 10.5f)]
    [InlineData(20, 13.0f)]
    [InlineData(28, 18.5f)]
    [InlineData(29, 19.0f)]
    [InlineData(-3, 1.5f)]
    public void The_pitch_exponent_climbs_the_table_and_then_laps_it(int bricks, float exponent)
    {
        Assert.Equal(exponent, sound.PitchPower(bricks), 4);
        // The call also leaves its result in this property, so reading a pitch changes the
        // controller's state.
        Assert.Equal(exponent, sound.PerfectPitchStep, 4);
    }

    [Theory]
    [InlineData(new[] { 2f }, 30, 2f)]
    [InlineData(new float[0], 5, 0f)]
    public void Tables_too_short_to_lap_give_their_only_entry_or_nothing(float[] table, int bricks, float exponent)
    {
        sound.Pitches = table;
        Assert.Equal(exponent, sound.PitchPower(bricks));
    }

    /// <summary>
    /// For 15 bricks the exponent is 10.5 and the pitch about 1.054. With pitch switched off the
    /// exponent is 0, which leaves the pitch at 1.
    /// </summary>
    [Theory]
    [InlineData(true, 10.5f)]
    [InlineData(false, 0f)]
    public void The_brick_sound_plays_on_its_own_source_at_1_005_to_the_power_of_the_exponent(bool usePitch, float exponent)
    {
        sound.UsePitch = usePitch;
        sound.BrickSoundType = SoundController.BrickCreateSounds.Variant10;

        sound.PlaySound(15);

        Assert.Equal(MathF.Pow(1.005f, exponent), Bricks.pitch, 5);
        Assert.True(Bricks.isPlaying);
        Assert.False(Effects.isPlaying);
    }

    [Fact]
    public void Without_canSound_every_effect_is_dropped_at_once_while_the_music_plays_on()
    {
        Music.clip = LongTone;
        Music.Play();
        sound.PlaySound(LongTone);
        PlayerSettings.Current.Sound.Value = false;
        // The tone started before the setting changed is stopped by hand, so any effect heard
        // later would have to come from the calls below.
        Effects.Stop();

        sound.PlaySound(LongTone);
        sound.PlaySoundUnrestricted(LongTone);
        sound.PlaySound(new RandomSounds { Sounds = [LongTone] });
        sound.PlaySound(4);
        game.Step();

        Assert.False(Effects.isPlaying);
        Assert.False(Bricks.isPlaying);
        Assert.True(Music.isPlaying);
        PlayerSettings.Current.Sound.Value = true;
        sound.PlaySound(LongTone);
        Assert.True(Effects.isPlaying);
    }

    [Fact]
    public void A_random_cue_draws_from_the_shared_generator_whether_or_not_sound_is_on()
    {
        var cue = new RandomSounds { Sounds = [Tick, LongTone, Tick] };
        var start = GameRandom.state;
        sound.PlaySound(cue);
        var afterPlaying = GameRandom.state;

        // Rewinding the generator makes both calls start from the same state; equal end states
        // then mean equal draws. If muting skipped the draw, later random results in the game
        // would depend on the sound setting.
        GameRandom.state = start;
        PlayerSettings.Current.Sound.Value = false;
        sound.PlaySound(cue);

        Assert.Equal(afterPlaying, GameRandom.state);
    }

    [Fact]
    public void Missing_or_empty_clips_play_nothing()
    {
        sound.PlaySound((AudioClip?)null);
        sound.PlaySound(Array.Empty<AudioClip>());
        sound.PlaySoundUnrestricted(new RandomSounds());
        // An empty clip table must be tolerated too, since the brick count would otherwise index
        // into nothing.
        sound.BrickSounds = [];
        sound.PlaySound(7);

        Assert.False(Effects.isPlaying);
        Assert.False(Bricks.isPlaying);
    }

    [Fact]
    public void Stopping_sounds_stops_effects_and_music_but_not_the_jetpack_loop()
    {
        Music.clip = LongTone;
        Music.Play();
        sound.JetpackSource!.Play();
        sound.PlaySound(LongTone);

        sound.StopSounds();

        Assert.False(Effects.isPlaying);
        Assert.False(Music.isPlaying);
        Assert.True(sound.JetpackSource.isPlaying);
    }

    [Fact]
    public void The_synthesised_clips_are_all_there_short_and_within_full_scale()
    {
        var effects = new[]
        {
            sound.PickUpSound, sound.CreateSound, sound.GameWinSound, sound.GameWinWithChestSound, sound.JumpSound,
            sound.FeverBrickSound, sound.FeverActivationSound, sound.CoinPickUpSound, sound.DeathSound,
        };

        Assert.Equal(10, sound.BrickSounds.Length);
        Assert.All(sound.BrickSounds, clip => Assert.InRange(clip.length, 0.01f, 0.1f));
        Assert.All(effects, clip => Assert.InRange(clip!.length, 0.02f, 1f));
        // Samples outside -1 to 1 would be clipped on output, so each one is checked.
        Assert.All(effects.Concat(sound.BrickSounds).Append(sound.JetpackSound), clip => Assert.All(clip!.samples, s => Assert.InRange(s, -1f, 1f)));
        Assert.True(sound.JetpackSource!.loop);
        Assert.Same(sound.JetpackSound, sound.JetpackSource.clip);
    }
}
