using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Level.Generation;

public sealed partial class LevelGenerator
{
    /// <summary>Lays out a premade level: its start, its sections with their floors, its finish.</summary>
    public void GenerateLevel(PremadeLevel premadeLevel)
    {
        Pattern? previous = null;
        if (SelectPattern(Patterns.StartingLinePatterns, out var start, premadeLevel.StartPattern?.Pattern, -1))
            previous = CreatePattern(start!, 0, true);

        foreach (var section in premadeLevel.Sections)
        {
            SelectPattern(AuthorizedGroundPatterns, out var chosen, section.PatternData?.Pattern, -1);
            if (chosen is not PatternCustomSpline ground)
                continue;
            // Offsets from the template's origin, not the saved steps procedural levels use.
            var points = OwnPoints(ground);
            TrackGrowth.AppendCustomSpline(points, out var startPercent);
            var next = CreatePattern(ground, startPercent, true);
            AlignGround(previous, next);
            CreateAerialPatterns(next, section.AerialMaxFloors, section.AerialPatternData);
            previous = next;
        }

        SelectPattern(Patterns.FinishLinePatterns, out var finish, premadeLevel.EndPattern?.Pattern, -1);
        PlaceFinish(finish, previous);
    }
}
