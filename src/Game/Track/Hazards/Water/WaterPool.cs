using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Speeds;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Track.Hazards.Water;

/// <summary>Water across the track: a runner's forward speed is multiplied by <see cref="Speed"/> while it is inside.</summary>
public sealed class WaterPool : LevelObject, ITriggerable
{
    public const float DefaultSpeed = 4f;

    public float Speed { get; set; } = DefaultSpeed;

    // One effector shared by every runner in the water; a copy of the water makes its own.
    [NotCopied] FixedValueEffector? speedEffector;

    public FixedValueEffector? SpeedEffector => speedEffector;

    public override void Initialize() => speedEffector = new FixedValueEffector(0f, Speed, false, -1f);

    public void TriggerEnter(Character runner)
    {
        if (speedEffector is not null)
            runner.MovementSystem?.HorizontalSpeed.AddEffector(speedEffector, EffectorType.Temporary);
    }

    public void TriggerExit(Character runner)
    {
        if (speedEffector is not null)
            runner.MovementSystem?.HorizontalSpeed.RemoveEffector(speedEffector, EffectorType.Temporary);
    }
}
