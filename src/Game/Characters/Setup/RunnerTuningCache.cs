namespace BrikHill.Game.Characters.Setup;

/// <summary>The runner values read once per run from the shipped file.</summary>
public sealed class RunnerTuningCache
{
    RunnerTuning? tuning;

    public RunnerTuning Tuning => tuning ??= RunnerTuningReader.Load(RunnerTuningReader.ShippedPath);
}
