using System.Numerics;

namespace BrikHill.Game.Characters.Bricks;

/// <summary>How carried bricks are laid out on a runner's back, from the runner's values; the defaults are the ones a stack has when nothing is read.</summary>
public sealed record StackTuning
{
    /// <summary>Where the stack hangs, in the runner's space.</summary>
    public Vector3 Anchor { get; init; } = new(0f, 1f, -0.2f);

    /// <summary>The first brick's place from the anchor.</summary>
    public Vector3 Start { get; init; }

    public int Rows { get; init; } = 5;

    public int Columns { get; init; } = 3;

    public Vector3 BrickScale { get; init; } = Vector3.One;

    public float RowOffset { get; init; } = 0.1f;

    public float ColumnOffset { get; init; } = 0.1f;

    public float LayerOffset { get; init; } = 0.1f;

    public static StackTuning Defaults { get; } = new();
}
