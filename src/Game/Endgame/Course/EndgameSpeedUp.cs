using System.Collections;
using BrikHill.Engine.Timing;
using BrikHill.Game.Characters.Bricks;

namespace BrikHill.Game.Endgame.Course;

/// <summary>
/// The endgame's brick laying: from 0.06 s an interval, 0.01 s shorter per second of play with no floor,
/// so a long climb spends its bricks ever faster.
/// </summary>
public static class EndgameSpeedUp
{
    public const float StartInterval = 0.06f;

    public static IEnumerator Run(BrickPlacement builder, List<ScoreStep> steps)
    {
        builder.SpawnInterval = StartInterval;
        while (steps.Count > 0)
        {
            builder.ShortenSpawnInterval(Time.deltaTime / 100f);
            yield return WaitForEndOfFrame.Instance;
        }
    }
}
