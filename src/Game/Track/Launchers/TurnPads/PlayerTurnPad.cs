using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Characters.Setup;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Track.Launchers.TurnPads;

/// <summary>
/// The turning pad of hand-made levels: it turns the player only, once. In the "Acceleration"
/// cohort, outside fever, the runner glides onto the new leg's line instead of jumping to it.
/// Its copy on a race's opponent lane (<see cref="Lane"/>) turns the opponent instead, whose lane bends there too.
/// </summary>
public sealed class PlayerTurnPad : Component, ITriggerEnterListener
{
    public const float GlideSeconds = 1f;

    public bool Left { get; set; } = true;
    public Transform? End { get; set; }
    public bool Rotated { get; set; }
    public BrickPlacement? PlayerStairs { get; set; }
    public TurnLane Lane { get; set; }

    protected override void Start() => PlayerStairs = FindObjectOfType<BrickPlacement>();

    bool IsFor(Collider other) => Lane == TurnLane.Opponent
        ? other.GetComponent<Character>() is { } runner && Lane.Owns(runner)
        : other.CompareTag(RunnerFactory.PlayerTag);

    public void OnTriggerEnter(Collider other)
    {
        if (Rotated || !IsFor(other))
            return;
        var runner = other.transform;
        var end = End;
        if (PlayerStairs is { FeverStarted: true })
        {
            QuarterTurn.Rotation(runner, Left, QuarterTurn.FeverSeconds).OnComplete(() => QuarterTurn.AlignTo(runner, end));
        }
        else if (Cohort.Is(Cohorts.Acceleration))
        {
            var turn = Tweening.Sequence().Append(QuarterTurn.Rotation(runner, Left, QuarterTurn.Seconds));
            if (end is not null)
                turn.Append(runner.TweenMoveZ(end.position.Z, GlideSeconds));
        }
        else
        {
            QuarterTurn.Rotation(runner, Left, QuarterTurn.Seconds).OnComplete(() => QuarterTurn.AlignTo(runner, end));
        }
        Rotated = true;
    }
}
