namespace BrikHill.Game.Characters.Fever;

/// <summary>How the fever bar fills and what fever gives, from the runner's values; the defaults are the ones fever has when nothing is read.</summary>
public sealed record FeverTuning
{
    /// <summary>Fill per second of building, as a fraction of the bar.</summary>
    public float Gain { get; init; } = 0.075f;

    /// <summary>Idle, the bar drains at the gain over this.</summary>
    public float LossDivisor { get; init; } = 5f;

    /// <summary>The free bricks fever puts on the stack.</summary>
    public int BrickCount { get; init; } = 20;

    /// <summary>Fever starts once the bar is above this fill.</summary>
    public float StartAbove { get; init; } = 0.99f;

    /// <summary>Fever ends once the bar is below this fill.</summary>
    public float StopBelow { get; init; } = 0.01f;

    /// <summary>The size the bar grows to while fever lasts.</summary>
    public float PulseScale { get; init; } = 1.4f;

    public float PulseSeconds { get; init; } = 1f;

    public static FeverTuning Defaults { get; } = new();
}
