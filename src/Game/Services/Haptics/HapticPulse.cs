namespace BrikHill.Game.Services.Haptics;

/// <summary>One pulse as requested: its strength and the frame it was asked for in.</summary>
public readonly record struct HapticPulse(HapticStrength Strength, int Frame);
