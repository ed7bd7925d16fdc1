namespace BrikHill.Game.Characters.Player;

/// <summary>The player's collision detector: the base rules as they stand.</summary>
public sealed class PlayerCollisionDetector : CharacterCollisionDetector;
