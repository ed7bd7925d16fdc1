namespace BrikHill.Engine.Animation;

/// <summary>Which clock an animator follows.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Game time: slows, speeds up and stops with the time scale.</summary>
    GameTime,

    /// <summary>Real time: keeps running while the game is paused (menus, reward screens).</summary>
    UnscaledTime,
}
