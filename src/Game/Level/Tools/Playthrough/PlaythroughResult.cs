namespace BrikHill.Game.Level.Tools.Playthrough;

/// <summary>
/// How one playthrough ended, after how many frames and how much wall-clock time, the patterns a
/// generated level laid out (none for a premade one), the player's place when an opponent raced, and
/// the run's <see cref="RunFingerprint"/>.
/// </summary>
public sealed record PlaythroughResult(PlaythroughCase Case, PlaythroughOutcome Outcome, int Frames, TimeSpan Time, IReadOnlyList<string> GeneratedRoute,
    RacePlace Place = RacePlace.None, string Fingerprint = "");
