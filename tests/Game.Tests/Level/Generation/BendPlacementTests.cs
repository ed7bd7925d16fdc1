/*
 * Builds levels from bent track pieces and checks that the objects on them follow the finished
 * spline. BendTemplates supplies patterns with markers at known distances, GenerationFixture
 * builds a procedural or premade level from them, and AssertMarkersOnTrack compares where the
 * markers ended up with the track at the same distance. One test covers ground bends placed after
 * straights and after other bends, the other covers floors stacked on top of them.
 */
using System.Numerics;
using BrikHill.Engine.Splines;
using BrikHill.Game.Level.Patterns;
using BrikHill.Game.Tests.Level.Patterns;

namespace BrikHill.Game.Tests.Level.Generation;

public sealed class BendPlacementTests
{
    const float Tolerance = 0.01f;

    public static readonly TheoryData<float[]> BendLibraries = new()
    {
        new[] { 20f },
        new[] { -15f },
        new[] { 12f, -25f },
    };

    [Theory]
    [MemberData(nameof(BendLibraries))]
    public void Every_bend_lays_its_objects_on_the_track_after_straights_and_after_other_bends(float[] angles)
    {
        using var world = new GenerationFixture(level: 3);
        world.Library.StartingLinePatterns = [PatternTemplates.OffSpline("Start").Data()];
        world.Library.StartingBricks = [PatternTemplates.Straight("Straight", 10f).Data()];
        // The bends are the only premade patterns on offer, so the stretch after the starting
        // straights has to use them.
        world.Library.PremadePatterns = [.. angles.Select(a => BendTemplates.Bend($"Bend {a}", a).Data())];
        world.Library.AerialPatterns = [PatternTemplates.OffSpline("Floor").Data()];
        world.Library.FinishLinePatterns = [PatternTemplates.Straight("Finish", 10f).Data()];
        // Five straights of 10 take up 50, which leaves room for several bends of 20; the count of
        // at least four below relies on it.
        world.Parameters.LengthTotal = 160f;

        var generator = world.BuildProcedural();

        var placed = GenerationFixture.OnTrack(generator);
        var bends = placed.Where(p => p.name.StartsWith("Bend", StringComparison.Ordinal)).ToList();
        // The five starting straights come first, so the first bend follows a straight and the rest follow bends.
        Assert.Equal("Straight", placed[5].name);
        Assert.Equal(placed[6], bends[0]);
        Assert.True(bends.Count >= 4, $"{bends.Count} bends placed.");
        // Every angle in the library must have been placed at least once, so a mix of left and
        // right bends is really tested.
        Assert.Equal(angles.Select(a => $"Bend {a}").Order(), bends.Select(b => b.name).Distinct().Order());
        foreach (var bend in bends)
            AssertMarkersOnTrack(generator.Spline!, bend, bend.transform.position);
    }

    [Fact]
    public void A_floor_stacked_on_a_bend_runs_above_the_bent_track_and_on_a_straight_stays_unturned()
    {
        using var world = new GenerationFixture(useAutoGenerator: false);
        var floor = BendTemplates.Floor("Floor");
        var level = new PremadeLevel
        {
            StartPattern = PatternTemplates.OffSpline("Start").Data(),
            Sections =
            [
                Section(PatternTemplates.Straight("Straight", BendTemplates.Length), floors: 1, floor),
                Section(BendTemplates.Bend("Right", 20f), floors: 2, floor),
                Section(BendTemplates.Bend("Left", -25f), floors: 1, floor),
            ],
            EndPattern = PatternTemplates.Straight("Finish", 10f).Data(),
        };

        var generator = world.BuildPremade(level);

        // Drops the start and finish patterns, leaving the grounds of the sections in order:
        // straight, right bend, left bend.
        var grounds = GenerationFixture.OnTrack(generator)[1..^1];
        // On a straight the floor's rotation must be exactly the identity, not merely close to it.
        Assert.Equal(Quaternion.Identity, FloorsOn(grounds[0])[0].transform.localRotation);
        foreach (var ground in grounds)
        {
            var floors = FloorsOn(ground);
            // Without this the loop below would pass on a ground that carries no floors.
            Assert.NotEmpty(floors);
            // Floors stand over their ground, so distances count from the ground's start, and the
            // height between them is left out of the comparison.
            foreach (var stacked in floors)
                AssertMarkersOnTrack(generator.Spline!, stacked, ground.transform.position, horizontalOnly: true);
        }
    }

    // Each marker lies where the track is at the marker's distance along the pattern from the pattern's start.
    static void AssertMarkersOnTrack(Spline track, Pattern placed, Vector3 patternStart, bool horizontalOnly = false)
    {
        var length = track.CalculateLength();
        var start = track.Project(patternStart).percent;
        foreach (var (position, distance) in BendTemplates.Markers(placed))
        {
            // Turns the distance into a share of the whole track: on a track 160 long, a pattern
            // starting at 40 has percent 0.25, and its marker 10 along is looked up at 0.25 + 10 /
            // 160 = 0.3125.
            var expected = track.Evaluate(start + distance / length).position;
            var offset = position - expected;
            if (horizontalOnly)
                offset.Y = 0f;
            Assert.True(offset.Length() < Tolerance, $"{placed.name}: the marker {distance} along lies {offset.Length():F3} off the track, at {position} instead of {expected}.");
        }
    }

    static List<Pattern> FloorsOn(Pattern ground)
    {
        var floors = new List<Pattern>();
        // Climbs the stack, in which a floor is a child of the one below it. Markers are children
        // too but carry no Pattern, so they are passed over, and the climb ends at the floor with
        // no Pattern child.
        for (var below = ground.transform; below.Children.FirstOrDefault(c => c.GetComponent<Pattern>() is not null) is { } above; below = above)
            floors.Add(above.GetComponent<Pattern>()!);
        return floors;
    }

    static PremadeSection Section(Pattern ground, int floors, Pattern floor) =>
        new() { PatternData = ground.Data(), AerialMaxFloors = floors, AerialPatternData = [floor.Data()] };
}
