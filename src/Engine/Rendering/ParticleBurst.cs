namespace BrikHill.Engine.Rendering;

/// <summary><paramref name="count"/> particles at once, <paramref name="time"/> seconds into each cycle of a particle system.</summary>
public readonly record struct ParticleBurst(float time, int count);
