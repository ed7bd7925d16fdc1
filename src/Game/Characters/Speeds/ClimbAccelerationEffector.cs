namespace BrikHill.Game.Characters.Speeds;

/// <summary>The climb acceleration: every climb starts again from a factor of 1.</summary>
public sealed class ClimbAccelerationEffector(Character character) : ClimbMultiplierEffector(character)
{
    protected override bool ResetsOnStateChange => true;
}
