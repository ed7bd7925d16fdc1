/*
 * Synthesises the clips and stores them in a SoundController's public fields, which its play
 * methods and their callers draw on. AssignTo fills the single cues and takes the brick variants
 * from BrickSounds and the jetpack loop from JetpackHum. A cue still null plays nothing, so this
 * has to run before sounds are expected.
 */
using BrikHill.Engine.Audio;
using static BrikHill.Engine.Audio.ClipSynth;

namespace BrikHill.Game.Services.Sound;

/// <summary>The game's clips, made in code so there are no audio files: soft, short and bright.</summary>
public static class SoundClips
{
    /// <summary>
    /// Note pitches in hertz, equal-tempered from A4 = 440; an octave doubles the value, as from C5
    /// (523.25) to C6 (1046.5).
    /// </summary>
    const float G4 = 392f;
    const float C5 = 523.25f;
    const float D5 = 587.33f;
    const float E5 = 659.26f;
    const float G5 = 783.99f;
    const float B5 = 987.77f;
    const float C6 = 1046.5f;
    const float E6 = 1318.51f;
    const float B6 = 1975.53f;

    public static void AssignTo(SoundController controller)
    {
        controller.PickUpSound = Chirp("pick_up", 660f, 1320f, 0.08f, 0.35f);
        controller.CreateSound = Pop("create", 500f, 0.4f);
        controller.GameWinSound = Melody("game_win", [(C5, 0.09f), (E5, 0.09f), (G5, 0.09f), (C6, 0.32f)], 0.4f);
        controller.GameWinWithChestSound = Melody(
            "game_win_chest",
            [(G4, 0.08f), (C5, 0.08f), (E5, 0.08f), (G5, 0.08f), (E5, 0.08f), (G5, 0.1f), (C6, 0.4f)],
            0.4f);
        controller.JumpSound = Chirp("jump", 260f, 620f, 0.2f, 0.4f, decay: 2.5f);
        // 1568 is an octave above G5 (2 x 783.99 = 1567.98), so the sweep runs between two notes
        // of the scale.
        controller.FeverBrickSound = Chirp("fever_brick", C6, 1568f, 0.07f, 0.3f, decay: 4f);
        controller.FeverActivationSound = Melody("fever_activation", [(E5, 0.06f), (G5, 0.06f), (B5, 0.06f), (E6, 0.2f)], 0.35f);
        controller.CoinPickUpSound = Melody("coin", [(E6, 0.05f), (B6, 0.18f)], 0.3f, Wave.Sine);
        controller.DeathSound = Chirp("death", 520f, 160f, 0.5f, 0.4f, Wave.Triangle, 2f);
        controller.JetpackSound = JetpackHum.Make("jetpack");
        // The controller indexes this array with its BrickSoundType cast to int, so the order must
        // follow that enum: Variant1 is index 0, "brick_v1". An index past the end plays nothing.
        controller.BrickSounds = BrickSounds();
    }

    /// <summary>v1 to v10: pops, soft ticks and wooden knocks, all under a tenth of a second.</summary>
    static AudioClip[] BrickSounds() =>
    [
        Pop("brick_v1", 600f, 0.45f),
        Pop("brick_v2", 700f, 0.45f),
        Pop("brick_v3", 820f, 0.4f),
        Click("brick_v4", 1800f, 0.6f),
        Chirp("brick_v5", 1400f, 900f, 0.04f, 0.45f, Wave.Triangle, 6f),
        Chirp("brick_v6", 480f, 360f, 0.05f, 0.4f, Wave.Triangle, 6f),
        Chirp("brick_v7", 900f, 700f, 0.06f, 0.4f, Wave.Sine, 5f),
        Pop("brick_v8", 520f, 0.5f),
        Chirp("brick_v9", D5, 1100f, 0.06f, 0.35f, Wave.Sine, 4f),
        Chirp("brick_v10", 330f, 260f, 0.07f, 0.45f, Wave.Triangle, 6f),
    ];
}
