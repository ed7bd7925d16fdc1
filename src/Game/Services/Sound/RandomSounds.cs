using BrikHill.Engine.Audio;

namespace BrikHill.Game.Services.Sound;

/// <summary>Clips of which one is picked at random each time the cue plays.</summary>
public sealed class RandomSounds
{
    public AudioClip[] Sounds = [];
}
