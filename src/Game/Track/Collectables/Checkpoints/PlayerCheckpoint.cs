using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Setup;

namespace BrikHill.Game.Track.Collectables.Checkpoints;

/// <summary>
/// The checkpoint of hand-made level scenes: it notices only the player's runner, by its tag, and a restart
/// here tops the stack up towards the gate's <see cref="CheckpointGate.BrickCountOnReset"/> + <see cref="ExtraBricksOnReset"/>.
/// </summary>
public sealed class PlayerCheckpoint : Component, ITriggerEnterListener
{
    public const int ExtraBricksOnReset = 20;

    public CheckpointGate? Gate { get; set; }

    // At Start rather than on creation: scenes built in code set the gate after adding the component.
    protected override void Start() => Gate?.Begin(ExtraBricksOnReset);

    public void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(RunnerFactory.PlayerTag))
            Gate?.Pass(other.transform.position);
    }
}
