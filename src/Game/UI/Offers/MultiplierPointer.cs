namespace BrikHill.Game.UI.Offers;

/// <summary>Where the gamified offer's swinging pointer stands and which multiplier it picks.</summary>
public static class MultiplierPointer
{
    public const float SwingSeconds = 1f;

    /// <summary>
    /// The pointer's value from its time in the 2-s swing: falling from 1 to 0 on the way out,
    /// rising back on the way home.
    /// </summary>
    public static float Value(float secondsInLoop)
    {
        var k = (int)MathF.Floor(secondsInLoop);
        var f = secondsInLoop - k;
        return k % 2 != 0 ? f : 1f - f;
    }

    /// <summary>The segment a value falls in: how many thresholds it is strictly above.</summary>
    public static int Segment(float value, float[] percentages)
    {
        var index = 0;
        foreach (var threshold in percentages)
        {
            if (value > threshold)
                index++;
        }
        return index;
    }
}
