using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Level.Tools.Budget;

/// <summary>What <see cref="BrickBudget"/> found on one level: every brick laid out, every brick its walls and gaps take, and where the stack runs short.</summary>
public sealed record LevelBrickBudget(int Collected, int Needed, IReadOnlyList<ContentError> Shortfalls);
