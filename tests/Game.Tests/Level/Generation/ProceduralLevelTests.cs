/*
 * Checks the layout drawn from the pattern library when the automatic generator is on. Each test
 * fills the lists, builds the level in one BuildProcedural call or by stepping frames, and reads
 * back names, positions, floors or log lines. Passes are numbered from 0: the first five draw
 * starting bricks, later ones draw allowed grounds, and the finish closes the track. Passes end
 * when the track is long enough or after sixty, whichever comes first.
 */
using System.Globalization;
using BrikHill.Game.Level.Generation;
using BrikHill.Game.Level.Patterns;
using BrikHill.Game.Tests.Level.Patterns;
using BrikHill.Game.Track.Collectables.Checkpoints;

namespace BrikHill.Game.Tests.Level.Generation;

public sealed class ProceduralLevelTests
{
    [Fact]
    public void The_same_level_number_builds_the_same_level_and_other_numbers_build_others()
    {
        var first = Layout(level: 12);

        // Every Layout call boots and disposes its own game, so equal results come from the level
        // number and not from state left behind by an earlier call.
        Assert.Equal(first, Layout(level: 12));
        Assert.NotEqual(first, Layout(level: 13));
        Assert.NotEqual(first, Layout(level: 40));
    }

    [Fact]
    public void The_first_five_passes_take_starting_bricks_even_when_forbidden_and_later_ones_only_allowed_grounds()
    {
        using var world = new GenerationFixture(cohort: "Example|NoCheckPointCohort");
        world.Library.StartingLinePatterns = [PatternTemplates.OffSpline("Start").Data()];
        world.Library.StartingBricks = [PatternTemplates.Straight("Checkpoint brick", 10f).Holding<Checkpoint>().Data()];
        world.Library.PremadePatterns =
        [
            PatternTemplates.Straight("Checkpoint ground", 10f).Holding<Checkpoint>().Data(),
            PatternTemplates.Straight("Allowed ground", 10f).Data(),
        ];
        world.Library.FinishLinePatterns = [PatternTemplates.Straight("Checkpoint finish", 10f).Holding<Checkpoint>().Data()];
        // Ten 10-unit pieces on the 5-unit stub make 105, which leaves 15 of the 120, less than
        // the fixture's LengthPatternMin of 20.
        world.Parameters.LengthTotal = 120f;

        var placed = GenerationFixture.OnTrack(world.BuildProcedural()).Select(p => p.name).ToList();

        // The finish holds a checkpoint too and is still placed: like the starting bricks, it is
        // not held to the cohort's ban.
        Assert.Equal(["Start", .. Enumerable.Repeat("Checkpoint brick", 5), .. Enumerable.Repeat("Allowed ground", 5), "Checkpoint finish"], placed);
    }

    [Fact]
    public void Floors_stack_only_from_the_seventh_ground_pattern_on_passes_that_are_multiples_of_two_or_three_and_never_above_two()
    {
        using var world = new GenerationFixture(level: 5);
        world.Library.StartingLinePatterns = [PatternTemplates.OffSpline("Start").Data()];
        world.Library.FinishLinePatterns = [PatternTemplates.Straight("Finish", 10f).Data()];
        world.Library.StartingBricks = [PatternTemplates.Straight("Brick", 10f).Data()];
        world.Library.PremadePatterns = [PatternTemplates.Straight("Ground", 10f).Data()];
        world.Library.AerialPatterns = [PatternTemplates.OffSpline("Floor").Data()];
        // Sixty passes of 10 units come to about 600, far short of this length, so the cap on
        // passes ends the level.
        world.Parameters.LengthTotal = 10_000f;

        var grounds = GenerationFixture.OnTrack(world.BuildProcedural())[1..^1];
        var floors = grounds.Select(GenerationFixture.FloorsAbove).ToList();

        Assert.Equal(60, grounds.Count);
        // These are passes 0 to 5; pass 6, the seventh ground, is the first that may carry floors.
        Assert.All(floors.Take(6), count => Assert.Equal(0, count));
        Assert.All(floors, count => Assert.InRange(count, 0, 2));
        // The level number fixes the draws, so this does not pass or fail by chance.
        Assert.Contains(floors, count => count > 0);
        // Passes such as 7, 11 and 13 are divisible by neither 2 nor 3 and must stay bare.
        Assert.All(Enumerable.Range(0, 60).Where(pass => pass % 2 != 0 && pass % 3 != 0), pass => Assert.Equal(0, floors[pass]));
    }

    [Fact]
    public void Passes_stop_at_sixty_when_no_chosen_template_grows_the_track()
    {
        using var world = new GenerationFixture();
        world.Library.StartingLinePatterns = [PatternTemplates.OffSpline("Start").Data()];
        world.Library.FinishLinePatterns = [PatternTemplates.Straight("Finish", 10f).Data()];
        // An off-spline template adds no length, so the track stays at its stub and the length can
        // never end the passes.
        world.Library.StartingBricks = [PatternTemplates.OffSpline("Flat brick").Data()];
        world.Library.PremadePatterns = [PatternTemplates.OffSpline("Flat ground").Data()];
        world.Parameters.LengthPatternMin = 0f;

        var generator = world.BuildProcedural();

        // Flat bricks and grounds do not end up on the track, so the log is what shows the passes.
        // The number follows the last run of three spaces; negative ones are left out.
        var passes = world.Runtime.Log.Lines
            .Select(l => l.Line)
            .Where(line => line.StartsWith("121212 ~~~  Pattern Used ", StringComparison.Ordinal))
            .Select(line => int.Parse(line.Split("   ")[^1], CultureInfo.InvariantCulture))
            .Where(iteration => iteration >= 0);
        Assert.Equal(Enumerable.Range(0, 60), passes);
        Assert.True(generator.IsReady);
        Assert.Equal(["Start", "Finish"], GenerationFixture.OnTrack(generator).Select(p => p.name));
        // The 5-unit stub plus the 10-unit finish, with nothing from the sixty passes.
        Assert.Equal(15f, generator.Spline!.CalculateLength(), 1e-4f);
    }

    [Fact]
    public void The_level_is_ready_in_the_same_frame_its_last_pattern_is_placed()
    {
        using var world = new GenerationFixture();
        GenerationLibrary.FillVaried(world.Library);
        var generator = LevelGeneratorFactory.Create(world.Library, world.Parameters);

        var frames = 0;
        // The loop ends at the first frame that shows a child, and no step follows before the
        // checks, so the whole level must have appeared in that one frame. Ten frames is the
        // limit, which keeps a generator that places nothing from hanging the test.
        while (generator.transform.childCount == 0 && frames++ < 10)
        {
            Assert.False(generator.IsReady);
            world.Runtime.Step();
        }

        Assert.True(generator.IsReady);
        Assert.StartsWith("Finish", GenerationFixture.OnTrack(generator)[^1].name, StringComparison.Ordinal);
    }

    static List<string> Layout(int level)
    {
        using var world = new GenerationFixture(level);
        GenerationLibrary.FillVaried(world.Library);
        var generator = world.BuildProcedural();
        // The search goes through all descendants, so stacked floors count in the comparison too.
        // The list is filled before the fixture is disposed on return.
        return [.. generator.gameObject.GetComponentsInChildren<Pattern>().Select(p => $"{p.name} {Rounded(p.transform.position)}")];
    }

    static string Rounded(System.Numerics.Vector3 v) => FormattableString.Invariant($"{v.X:F2} {v.Y:F2} {v.Z:F2}");
}
