namespace BrikHill.Game.Characters.Model;

/// <summary>The state names of the runner's animator, as the game plays and tests them.</summary>
public static class RunnerStates
{
    /// <summary>Standing before the run starts.</summary>
    public const string Idle = "Idle";

    public const string Run = "Run";

    public const string Slide = "Slide";

    /// <summary>Pulling up over a ledge; back to running when done.</summary>
    public const string ClimbLedge = "ClimbLedge";

    /// <summary>The victory dance past the finish.</summary>
    public const string Endgame = "Endgame";

    /// <summary>Standing facing the camera while a skin is shown.</summary>
    public const string IdleOutPlay = "IdleOutPlay";

    /// <summary>The happy dance of a skin reveal.</summary>
    public const string Salsa = "Salsa";
}
