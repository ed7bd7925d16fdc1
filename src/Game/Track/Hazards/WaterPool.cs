using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Speeds;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Track.Hazards;

/// <summary>Water across the track: a runner's forward speed is multiplied by <see cref="m_Speed"/> while it is inside.</summary>
public sealed class WaterPool : LevelObject, ITriggerable
{
    public const float DefaultSpeed = 4f;

    public float m_Speed = DefaultSpeed;

    // One effector shared by every runner in the water; a copy of the water makes its own.
    [NotCopied] SE_FixedValueEffector? m_SpeedEffector;

    public SE_FixedValueEffector? SpeedEffector => m_SpeedEffector;

    public override void Initialize() => m_SpeedEffector = new SE_FixedValueEffector(0f, m_Speed, false, -1f);

    public void TriggerEnter(Character _Activator)
    {
        if (m_SpeedEffector is not null)
            _Activator.MovementSystem?.HorizontalSpeed.AddEffector(m_SpeedEffector, EffectorType.Temporary);
    }

    public void TriggerExit(Character _Activator)
    {
        if (m_SpeedEffector is not null)
            _Activator.MovementSystem?.HorizontalSpeed.RemoveEffector(m_SpeedEffector, EffectorType.Temporary);
    }
}
