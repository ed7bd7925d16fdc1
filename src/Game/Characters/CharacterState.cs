namespace BrikHill.Game.Characters;

/// <summary>What a runner is doing; movement, rigid body, animation and effectors all follow it. Stored and compared as numbers.</summary>
public enum CharacterState
{
    WaitingForInput = 0,
    Idle = 1,
    Falling = 2,
    Running = 3,
    Jumping = 4,
    Climbing = 5,
    Celebrating = 6,
    Ragdolling = 7,
    Sliding = 8,
    ForceMove = 9,
    Frozen = 10,
}
