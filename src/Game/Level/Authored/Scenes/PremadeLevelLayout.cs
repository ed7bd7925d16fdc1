using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Level.Authored.Scenes;

/// <summary>
/// The root of a premade level scene. The course is laid out while the scene is built, so
/// <see cref="IsReady"/> is already true in the frame the scene loads; a check that waits for the
/// level to be ready can read it here as it reads the generator's in generated levels.
/// </summary>
public sealed class PremadeLevelLayout : SceneSingleton<PremadeLevelLayout>
{
    public bool IsReady { get; internal set; }

    /// <summary>The premade level this scene plays (its build position less 2).</summary>
    public int PremadeLevelIndex;

    /// <summary>The authored level laid out: the premade level itself, or the one it falls back to.</summary>
    public int AuthoredLevelIndex;

    /// <summary>Every placed pattern in placement order: the start, each section followed by its floors, the finish.</summary>
    public List<Pattern> PlacedPatterns = [];
}
