using System.Numerics;
using BrikHill.Engine.Tweens;

namespace BrikHill.Game.Characters.Bricks;

/// <summary>
/// How a stair builder lays its staircase, from the runner's values; the defaults are the ones a
/// builder has when nothing is read. The laying interval a level speeds up lives on the builder.
/// </summary>
public sealed record StairTuning
{
    /// <summary>How many pooled bricks the staircase cycles through.</summary>
    public int RingSize { get; init; } = 15;

    /// <summary>Seconds of climbing per stair brick, where each climb starts.</summary>
    public float SpawnInterval { get; init; } = 0.5f;

    /// <summary>Where a brick is laid from the runner: across and ahead along its forward axis, up in the world.</summary>
    public Vector3 RelativePosition { get; init; } = new(0f, -0.5f, 0.5f);

    public Vector3 BrickSize { get; init; } = new(1f, 0.5f, 0.5f);

    /// <summary>Whether a brick flies in to its place rather than appearing there.</summary>
    public bool TweenPlace { get; init; }

    public float TweenDuration { get; init; } = 0.5f;

    /// <summary>How far from its place a flying brick sets off: anywhere up to twice this.</summary>
    public float TweenScatter { get; init; } = 1f;

    public Vector3 TweenStartScale { get; init; }

    /// <summary>Added to a flying brick's place: its Y up in the world, its Z ahead along the runner's forward axis.</summary>
    public Vector3 TweenEndOffset { get; init; }

    public Ease MoveEase { get; init; } = Ease.Linear;

    public Ease RotateEase { get; init; } = Ease.Linear;

    public Ease ScaleEase { get; init; } = Ease.Linear;

    /// <summary>The factor on both speeds while a jetpack burns.</summary>
    public float JetpackSpeedMultiplier { get; init; } = 1.5f;

    public static StairTuning Defaults { get; } = new();
}
