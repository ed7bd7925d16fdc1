/*
 * Derives a step's colour from its index and the number of ordinary steps, keeping no state;
 * EndgameCourse picks the ramp or the bands when it spawns each step.
 */
using BrikHill.Engine.Mathematics;

namespace BrikHill.Game.Endgame.Course;

/// <summary>The step colours: a red-to-yellow ramp, or bands red, yellow, green, a blue middle, green, yellow, red.</summary>
public static class EndgameColors
{
    public static readonly Color Red = new(1f, 0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 235f / 255f, 4f / 255f, 1f);
    public static readonly Color Green = new(0f, 1f, 0f, 1f);
    public static readonly Color Blue = new(0f, 0f, 1f, 1f);

    /// <summary>
    /// Index 0 is pure red and index 50 of 100 has green 0.437; ordinarySteps must not be zero.
    /// </summary>
    public static Color Ramp(int index, int ordinarySteps) => new(1f, 0.874f * index / ordinarySteps, 0f, 1f);

    /// <summary>
    /// Limits round down and are tested in rising order: 20 steps give red to index 2, yellow to 5,
    /// green to 8, blue at 9, green to 12, yellow to 15, then red, even past the end.
    /// </summary>
    public static Color Banded(int index, int ordinarySteps)
    {
        var n = ordinarySteps;
        var middle = (n - 1) / 2;
        if (index < Floor(n, 0.1666f))
            return Red;
        if (index < Floor(n, 0.3333f))
            return Yellow;
        if (index < middle)
            return Green;
        if (index == middle)
            return Blue;
        if (index < Floor(n, 0.666f))
            return Green;
        return index < Floor(n, 0.8333f) ? Yellow : Red;
    }

    static int Floor(int n, float share) => (int)MathF.Floor(n * share);
}
