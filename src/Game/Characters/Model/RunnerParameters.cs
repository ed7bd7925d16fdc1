namespace BrikHill.Game.Characters.Model;

/// <summary>The parameter names of the runner's animator, as the game sets them.</summary>
public static class RunnerParameters
{
    /// <summary>Float: 0 runs, <see cref="ProceduralPose.FallBlend"/> falls, in between mixes the two.</summary>
    public const string Blend = "Blend";

    /// <summary>Bool: slides while true.</summary>
    public const string Slide = "Slide";

    /// <summary>Trigger: the run begins.</summary>
    public const string Start = "Start";

    /// <summary>Trigger: the race is over; dances from whatever it was doing.</summary>
    public const string Endgame = "Endgame";

    /// <summary>Trigger: pulls up over a ledge.</summary>
    public const string Climb = "Climb";
}
