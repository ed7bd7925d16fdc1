namespace BrikHill.Game.Characters.Speeds;

/// <summary>The endgame's climb acceleration: the factor keeps what it gained across climbs.</summary>
public sealed class EndgameAccelerationEffector(Character character) : ClimbMultiplierEffector(character)
{
    protected override bool ResetsOnStateChange => false;
}
