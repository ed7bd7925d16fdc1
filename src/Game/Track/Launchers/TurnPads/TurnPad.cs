using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Track.Launchers.TurnPads;

/// <summary>
/// A turning pad: the first runner to reach it turns a quarter turn and carries on along a new leg
/// of the course; in a race, the first of its <see cref="Lane"/>'s.
/// </summary>
public sealed class TurnPad : LevelObject, ITriggerable
{
    public bool Left { get; set; } = true;
    public Transform? End { get; set; }
    public bool Rotated { get; set; }
    public BrickPlacement? PlayerStairs { get; set; }
    public TurnLane Lane { get; set; }

    public override void Initialize() => PlayerStairs = FindObjectOfType<BrickPlacement>();

    public void TriggerEnter(Character runner)
    {
        if (Rotated || !Lane.Owns(runner))
            return;
        var turned = runner.transform;
        var end = End;
        QuarterTurn.Rotation(turned, Left, QuarterTurn.Duration(PlayerStairs)).OnComplete(() => QuarterTurn.AlignTo(turned, end));
        Rotated = true;
    }

    public void TriggerExit(Character runner)
    {
    }
}
