using System.Numerics;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Endgame.Course;

public sealed partial class EndgameCourse
{
    /// <summary>Writes each step's multiplier and its "x" labels; the pyramid also widens its low steps.</summary>
    public void LabelSteps()
    {
        var pyramid = Cohort.Is(Cohorts.RandomEndGame);
        for (var i = 0; i < Steps.Count; i++)
        {
            var step = Steps[i];
            var value = pyramid ? EndgameMultipliers.Pyramid(i, Steps.Count) : EndgameMultipliers.Counting(i);
            CourseSteps.Label(step, value);
            if (pyramid)
                Stretch(step, EndgameMultipliers.PyramidStretch(i, Steps.Count));
        }
    }

    /// <summary>Widens the whole step; its labels shrink back across so the text keeps its shape.</summary>
    static void Stretch(ScoreStep step, float factor)
    {
        if (factor == 1f || step.transform.parent?.parent is not { } root)
            return;
        var scale = root.localScale;
        root.localScale = scale with { X = scale.X * factor };
        if (step.TextParent is { } labels)
            labels.transform.localScale = new Vector3(1f / factor, 1f, 1f);
    }
}
