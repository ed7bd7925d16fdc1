using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Core;

/// <summary>
/// Carries a level scene's <see cref="LevelRun"/> on one root object, for what outlives the scene
/// and so is not built with it, such as the scenery that follows the levels.
/// </summary>
public sealed class LevelRunHolder : Component
{
    public const string ObjectName = "LevelRun";

    public LevelRun? Run;

    /// <summary>
    /// Makes the run of the level the game is on, holds it in the scene being built, on
    /// <paramref name="holder"/> or else an object of its own, and returns it.
    /// </summary>
    public static LevelRun? Build(GameObject? holder = null)
    {
        var run = LevelRun.ForCurrentLevel();
        (holder ?? new GameObject(ObjectName)).AddComponent<LevelRunHolder>().Run = run;
        return run;
    }

    /// <summary>The run held in <paramref name="scene"/>, or null.</summary>
    public static LevelRun? In(Scene scene)
    {
        foreach (var root in scene.GetRootGameObjects())
        {
            if (root.GetComponent<LevelRunHolder>() is { } holder)
                return holder.Run;
        }
        return null;
    }
}
