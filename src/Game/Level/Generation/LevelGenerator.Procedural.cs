using System.Collections;
using BrikHill.Engine.Mathematics;
using BrikHill.Game.Level.Patterns;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Level.Generation;

public sealed partial class LevelGenerator
{
    // Floors stack only from this ground pass on.
    const int FirstAerialIteration = 6;

    /// <summary>Builds the whole procedural level within one frame, raises <see cref="IsReady"/>, then waits a frame.</summary>
    IEnumerator GenerateRoutine()
    {
        GenerateProceduralLevel();
        yield return null;
    }

    // The shared generator's draws come in this order: start; per pass the ground pattern, then
    // (from pass 6) the floor period, then (when the pass is a multiple of it) the floor count and one per floor;
    // the finish. Reordering them changes every generated level.
    void GenerateProceduralLevel()
    {
        Pattern? previous = null;
        if (SelectPattern(Patterns.StartingLinePatterns, out var start, null, -1))
            previous = CreatePattern(start!, 0, true);

        var iteration = -1;
        while (TrackGrowth.IsEnoughSpaceForNewPattern)
        {
            iteration++;
            SelectPattern(AuthorizedGroundPatterns, out var chosen, null, iteration);
            if (chosen is PatternCustomSpline ground)
            {
                TrackGrowth.AppendCustomSpline(ground.SavedPointSteps(), out var startPercent);
                var next = CreatePattern(ground, startPercent, true);
                AlignGround(previous, next);
                if (iteration >= FirstAerialIteration)
                {
                    var floorPeriod = GameRandom.Range(2, 5);
                    if (iteration % floorPeriod == 0)
                    {
                        var floors = GameRandom.Range(0, 3);
                        CreateAerialPatterns(next, floors, AuthorizedAerialPatterns);
                    }
                }
                previous = next;
            }
            if (iteration >= Constants.Generator.MaxSplinePasses - 1)
                break;
        }

        SelectPattern(Patterns.FinishLinePatterns, out var finish, null, -1);
        PlaceFinish(finish, previous);
        IsReady = true;
        Generated?.Invoke();
    }
}
