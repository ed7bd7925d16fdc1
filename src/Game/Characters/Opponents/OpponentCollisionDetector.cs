using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Player;

namespace BrikHill.Game.Characters.Opponents;

/// <summary>An opponent's collision rules: an obstacle costs it bricks and time but never its life.</summary>
public sealed class OpponentCollisionDetector : CharacterCollisionDetector
{
    OpponentCharacter? opponent;

    // It goes on from the top of the arc: that is how its short look-ahead gets over walls taller
    // than one climb and past blocks it gave up on. Held back, it would crash into them for good.
    protected override bool HeldBackAfterKnockBack => false;

    public override void Initialize(Character character)
    {
        if (character is OpponentCharacter opponent)
            Initialize(opponent);
    }

    public override void Initialize(OpponentCharacter character)
    {
        base.Initialize(character);
        opponent = character;
    }

    protected override void OnObstacleTag(Collision collision)
    {
        opponent?.ResetObstacleForStupidness();
        var c = ContactHeight(collision);
        if (IsHighHit(c))
        {
            KnockOffAbove(c - HighHitBrickMargin);
            return;
        }
        if ((Pickup?.BrickCount ?? 0) == 0 || Collided)
            return;
        KnockBack(showHitLook: true);
        KnockOffTop(KnockBackBrickLoss);
    }

    protected override void OnScoreStep(Collider other)
    {
        Won = true;
        Runner?.SetCharacterState(CharacterState.Celebrating);
        if (GetComponent<Rigidbody>() is { } body)
            Destroy(body);
        if (Movement is not null)
            Movement.CanMove = false;
    }

    public override void VictoryProcess() => Destroy(this);
}
