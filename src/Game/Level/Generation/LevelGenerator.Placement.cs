using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Splines;
using BrikHill.Game.Level.Patterns;
using BrikHill.Game.Level.Splines;

namespace BrikHill.Game.Level.Generation;

public sealed partial class LevelGenerator
{
    /// <summary>Places a copy of the template on the track at the percent, turned, if asked, the way the track arrives there: the frame its piece was laid in.</summary>
    public Pattern CreatePattern(Pattern template, double percent, bool rotateTowardSpline)
    {
        var sample = TrackSpline.Evaluate(percent);
        var rotation = template.transform.rotation;
        if (rotateTowardSpline)
            rotation *= TrackHeading.ArrivingAt(TrackSpline, percent);
        var pattern = Instantiate(template, sample.position, rotation, transform);
        Log.Trace($"121212 ~~~~~ Patter Position {sample.position}   {rotation}  {percent}");
        return pattern;
    }

    /// <summary>Stacks up to the given number of floors above the parent, each on the one below and heading along the ground it stands over.</summary>
    public List<Pattern> CreateAerialPatterns(Pattern aerialParent, int floorCount, List<PatternData>? desiredPatterns)
    {
        var floors = new List<Pattern>();
        if (floorCount <= 0)
            return floors;
        var available = AuthorizedAerialPatterns;
        for (var floor = 0; floor < floorCount; floor++)
        {
            if (desiredPatterns is { Count: > 0 })
            {
                available = GetAuthorizedPatterns(desiredPatterns);
                if (available.Count == 0)
                    available = AuthorizedAerialPatterns;
            }
            if (!SelectPattern(available, out var template, null, -1))
                continue;
            var aerial = Instantiate(template!, aerialParent.transform);
            aerial.transform.localPosition = aerialParent.AerialPlaceholder;
            aerial.transform.localRotation = FloorTurn.On(aerialParent);
            floors.Add(aerial);
            aerialParent = aerial;
        }
        return floors;
    }

    /// <summary>How far the entry pattern's ground entry lies above the exit pattern's ground exit.</summary>
    public float GetHeightDifferenceBetween(Pattern exitPattern, Pattern entryPattern) =>
        entryPattern.EntryPointGround.Y - exitPattern.ExitPointGround.Y;

    /// <summary>Lifts or lowers the next pattern so its ground entry meets the previous pattern's ground exit.</summary>
    void AlignGround(Pattern? previous, Pattern next)
    {
        if (previous is null)
            return;
        // Measured from next's own height: the ground points follow their pattern at once, so
        // starting from previous's height would count previous's own lift twice.
        var difference = GetHeightDifferenceBetween(previous, next);
        var position = next.transform.position;
        next.transform.position = position with { Y = position.Y - difference };
    }

    /// <summary>Puts the finish at the track's end, turned to it, and appends its piece of track.</summary>
    void PlaceFinish(Pattern? finishTemplate, Pattern? previous)
    {
        if (finishTemplate is not PatternCustomSpline)
            return;
        var finish = (PatternCustomSpline)CreatePattern(finishTemplate, 1, false);
        var origin = finish.transform.position;
        var points = OwnPoints(finish);
        for (var i = 0; i < points.Length; i++)
            points[i] = points[i] with { position = points[i].position - origin };
        finish.transform.rotation *= TrackSpline.Evaluate(1).rotation;
        AlignGround(previous, finish);
        TrackGrowth.AppendCustomSpline(points, out _);
    }

    /// <summary>The pattern's own spline points in world space; none when its spline is missing (already reported by the pattern).</summary>
    static SplinePoint[] OwnPoints(PatternCustomSpline pattern) =>
        pattern.Spline?.GetPoints(SplineSpace.World) ?? [];

    Spline TrackSpline => spline ?? throw new InvalidOperationException("The level generator lays out patterns only once it has woken.");

    SplineGenerator TrackGrowth => splineGenerator ?? throw new InvalidOperationException("The level generator lays out patterns only once it has woken.");
}
