namespace BrikHill.Game.Endgame.Course;

/// <summary>The multiplier of each step, bottom first, and how much wider the pyramid makes it.</summary>
public static class EndgameMultipliers
{
    /// <summary>Counting up from x1; the extra steps carry on the count.</summary>
    public static int Counting(int index) => index + 1;

    /// <summary>A pyramid: x1 at both ends, the highest in the middle (index (count - 1) / 2).</summary>
    public static int Pyramid(int index, int count)
    {
        var middle = (count - 1) / 2;
        return index <= middle ? index + 1 : count - index;
    }

    /// <summary>
    /// The width factor of a pyramid step: low multipliers widest, shrinking towards the middle.
    /// Never below 1, so small courses keep a step that can be landed on.
    /// </summary>
    public static float PyramidStretch(int index, int count)
    {
        var middle = (count - 1) / 2;
        if (index == middle || middle == 0)
            return 1f;
        var centre = (count - 1) / 2f;
        return MathF.Max(1f, (centre - Pyramid(index, count)) * 5f / middle + 1f);
    }
}
