namespace BrikHill.Engine.Animation;

/// <summary>A named moment of a state, at a normalized time from 0 (its start) to 1 (its end).</summary>
public readonly record struct AnimationEvent(float normalizedTime, string eventName);
