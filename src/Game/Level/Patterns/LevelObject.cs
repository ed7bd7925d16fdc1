using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Level.Patterns;

/// <summary>The base of every scripted object inside a pattern: coins, bricks, fans, obstacles, checkpoints, the finish line.</summary>
public abstract class LevelObject : Component
{
    /// <summary>Called once, when the object first becomes active.</summary>
    public abstract void Initialize();

    protected override void Start() => Initialize();
}
