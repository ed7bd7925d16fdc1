using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;

namespace BrikHill.Game.Track.Launchers;

/// <summary>The endless spin of a fan's rotor: a half turn every quarter second, round and round.</summary>
public static class FanSpin
{
    public const float HalfTurnSeconds = 0.25f;

    /// <summary>Spins about the rotor's own vertical; a negative <paramref name="halfTurn"/> spins the other way.</summary>
    public static Tween Start(Transform rotor, float halfTurn)
    {
        // One linear whole turn rather than two half turns in a looping sequence: the engine's
        // sequences set a later tween back to its start on every loop after the first. And angles
        // rather than rotations: a half turn is as short one way as the other.
        Action<float> turnTo = angle => rotor.localRotation = Rotations.Euler(0f, angle, 0f);
        return Tweening.Float(0f, 2f * halfTurn, 2f * HalfTurnSeconds, turnTo)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Restart)
            .SetTarget(rotor);
    }
}
