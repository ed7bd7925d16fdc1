using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Endgame.Course;

/// <summary>How many ordinary and extra (rainbow) steps a course has.</summary>
public readonly record struct EndgameStepCount(int Ordinary, int Extra)
{
    public const int RainbowExtraSteps = 50;

    public int Total => Ordinary + Extra;

    public static EndgameStepCount For(int ordinarySteps, RainbowStepsConfig rainbow, bool randomEnd)
    {
        var n = ordinarySteps;
        var extra = 0;
        if (rainbow.isEnable)
        {
            n = Math.Max(1, (int)(rainbow.EndStepSizeRatio * n));
            extra = RainbowExtraSteps;
        }
        if (randomEnd)
        {
            // Odd, so the pyramid has one middle step.
            if (n % 2 == 0)
                n++;
            n += n / 2;
        }
        return new EndgameStepCount(n, extra);
    }
}
