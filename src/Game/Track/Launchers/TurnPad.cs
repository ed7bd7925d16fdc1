using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Track.Launchers;

/// <summary>
/// A turning pad: the first runner to reach it turns a quarter turn and carries on along a new leg
/// of the course; in a race, the first of its <see cref="Lane"/>'s.
/// </summary>
public sealed class TurnPad : LevelObject, ITriggerable
{
    public bool left = true;
    public Transform? endPos;
    public bool rotated;
    public BrickPlacement? playerController;
    public TurnLane Lane;

    public override void Initialize() => playerController = FindObjectOfType<BrickPlacement>();

    public void TriggerEnter(Character _Activator)
    {
        if (rotated || !Lane.Owns(_Activator))
            return;
        var runner = _Activator.transform;
        var end = endPos;
        QuarterTurn.Rotation(runner, left, QuarterTurn.Duration(playerController)).OnComplete(() => QuarterTurn.AlignTo(runner, end));
        rotated = true;
    }

    public void TriggerExit(Character _Activator)
    {
    }
}
