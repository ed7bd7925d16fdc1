using BrikHill.Game.Characters;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Track.Collectables.Checkpoints;

/// <summary>
/// A checkpoint in a pattern. Any runner passing it stores its index, so a restart of the level
/// begins here, with the flags up and the stack topped up towards the gate's <see cref="CheckpointGate.BrickCountOnReset"/>.
/// </summary>
public sealed class Checkpoint : LevelObject, ITriggerable
{
    public CheckpointGate? Gate { get; set; }

    public override void Initialize() => Gate?.Begin(0);

    public void TriggerEnter(Character runner) => Gate?.Pass(runner.transform.position);

    public void TriggerExit(Character runner)
    {
    }
}
