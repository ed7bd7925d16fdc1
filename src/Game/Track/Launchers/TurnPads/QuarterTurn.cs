using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters.Bricks;

namespace BrikHill.Game.Track.Launchers.TurnPads;

/// <summary>The turn both kinds of turning pad give a runner: a quarter turn, quicker in fever, ending on the new leg's line.</summary>
public static class QuarterTurn
{
    public const float Degrees = 90f;
    public const float Seconds = 1.1f;
    public const float FeverSeconds = 0.889f;

    public static float Duration(BrickPlacement? stairs) => stairs is { FeverStarted: true } ? FeverSeconds : Seconds;

    /// <summary>The runner's angles a quarter turn on about the vertical: to its left or to its right.</summary>
    public static Vector3 Target(Transform runner, bool left) =>
        runner.localEulerAngles + new Vector3(0f, left ? -Degrees : Degrees, 0f);

    public static Tween Rotation(Transform runner, bool left, float seconds) => runner.TweenRotate(Target(runner, left), seconds);

    /// <summary>Puts the runner on the line of <paramref name="end"/>: its world z, nothing else.</summary>
    public static void AlignTo(Transform runner, Transform? end)
    {
        if (end is not null)
            runner.position = runner.position with { Z = end.position.Z };
    }
}
