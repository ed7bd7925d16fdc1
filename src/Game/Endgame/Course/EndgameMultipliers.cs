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
    /// The width factor of a pyramid step: the low steps widest. The halves differ: the lower one
    /// counts from its index, the upper one from its multiplier, so the upper steps next to the
    /// middle come out narrower than the template. The middle step keeps its width, and so does a
    /// step whose factor would be nothing or less (only on the smallest even courses), which would
    /// otherwise vanish or turn inside out.
    /// </summary>
    public static float PyramidStretch(int index, int count)
    {
        var middle = (count - 1) / 2;
        if (index == middle || middle == 0)
            return 1f;
        var centre = (count - 1) / 2f;
        var factor = index > middle
            ? (centre - Pyramid(index, count)) * 5f / middle + 1f
            : (centre - index + 1f) * 5f / middle + 1f;
        return factor > 0f ? factor : 1f;
    }
}
