namespace BrikHill.Game.Level.Tools.Playthrough;

/// <summary>How one playthrough ended, after how many frames and how much wall-clock time.</summary>
public sealed record PlaythroughResult(PlaythroughCase Case, PlaythroughOutcome Outcome, int Frames, TimeSpan Time);
