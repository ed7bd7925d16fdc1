using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Level.Authored.Scenes;

/// <summary>Stands alone in a level scene whose content could not be used, with the faults, so the scene says why it holds no level.</summary>
public sealed class LevelContentFailure : Component
{
    public List<ContentError> Errors = [];
}
