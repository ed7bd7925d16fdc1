using BrikHill.Game.Characters.Movement;

namespace BrikHill.Game.Characters.Opponents;

/// <summary>An opponent's movement: the runner's own, under its own name.</summary>
public sealed class OpponentMovementSystem : MovementSystem;
