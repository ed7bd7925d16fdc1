using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Level.Generation;

public sealed partial class LevelGenerator
{
    /// <summary>Lays out a premade level: its start, its sections with their floors, its finish.</summary>
    public void GenerateLevel(PremadeLevel _PremadeLevel)
    {
        Pattern? previous = null;
        if (SelectPattern(m_Patterns.m_StartingLinePatterns, out var start, _PremadeLevel.m_StartPattern?.m_Pattern, -1))
            previous = CreatePattern(start!, 0, true);

        foreach (var section in _PremadeLevel.m_Patterns)
        {
            SelectPattern(m_AuthorizedGroundPatterns, out var chosen, section.PatternData?.m_Pattern, -1);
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

        SelectPattern(m_Patterns.m_FinishLinePatterns, out var finish, _PremadeLevel.m_EndPattern?.m_Pattern, -1);
        PlaceFinish(finish, previous);
    }
}
