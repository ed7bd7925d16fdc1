namespace BrikHill.Game.Core.Progress;

/// <summary>The files a reset removed, and those it could not (each already logged).</summary>
public sealed record ResetReport(IReadOnlyList<string> Deleted, IReadOnlyList<string> Failed);
