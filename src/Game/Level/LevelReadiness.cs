using BrikHill.Game.Level.Authored.Scenes;
using BrikHill.Game.Level.Generation;

namespace BrikHill.Game.Level;

/// <summary>
/// Whether the loaded level is laid out: a generated level once its generator reports ready, a
/// premade level from the frame it loads. What waits for a level with the generator switched on
/// asks here, so premade scenes (which have no generator) do not keep it waiting.
/// </summary>
public static class LevelReadiness
{
    /// <summary>True once a generator or a premade layout in the loaded scenes is ready.</summary>
    public static bool IsLevelReady() =>
        LevelGenerator.Instance?.IsReady == true || PremadeLevelLayout.Instance?.IsReady == true;
}
