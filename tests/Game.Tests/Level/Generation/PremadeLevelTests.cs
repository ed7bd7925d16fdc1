/*
 * Checks the layout made when the automatic generator is off and a premade level is followed:
 * start, one ground per section, finish. Level and Section wrap templates into the premade data,
 * BuildPremade creates the generator and steps four frames, and the assertions read the placed
 * patterns in track order. Between them the tests cover the choice of level, the replacement of
 * forbidden sections, the joining of heights, the finish's place and the stacking of floors.
 */
using System.Numerics;
using BrikHill.Game.Level.Patterns;
using BrikHill.Game.Tests.Level.Patterns;
using BrikHill.Game.Track.Collectables.Checkpoints;

namespace BrikHill.Game.Tests.Level.Generation;

public sealed class PremadeLevelTests
{
    [Fact]
    public void The_level_number_modulo_the_count_picks_the_premade_level_and_it_never_reports_ready()
    {
        using var world = new GenerationFixture(level: 7, useAutoGenerator: false);
        var premade = Enumerable.Range(0, 3).Select(i => Level(
            PatternTemplates.OffSpline($"Start {i}"), PatternTemplates.Straight($"Finish {i}", 10f), Section(PatternTemplates.Straight($"Section {i}", 10f)))).ToArray();

        var generator = world.BuildPremade(premade);

        // 7 modulo 3 is 1, so the second of the three premade levels is laid.
        Assert.Equal(["Start 1", "Section 1", "Finish 1"], GenerationFixture.OnTrack(generator).Select(p => p.name));
        // All patterns are placed by now, yet IsReady stays false: on this path it is no sign that
        // the layout is done.
        Assert.False(generator.IsReady);
    }

    [Theory]
    [InlineData("Example|NoCheckPointCohort", "Allowed ground")]
    [InlineData("example|nocheckpointcohort", "Checkpoint ground")]
    [InlineData(null, "Checkpoint ground")]
    public void Only_the_no_checkpoint_cohort_replaces_a_section_holding_a_checkpoint(string? cohort, string placed)
    {
        using var world = new GenerationFixture(cohort: cohort, useAutoGenerator: false);
        var checkpointGround = PatternTemplates.Straight("Checkpoint ground", 10f).Holding<Checkpoint>();
        // With the checkpoint ground forbidden, the allowed one is the sole candidate left, so the
        // replacement does not depend on the draw.
        world.Library.PremadePatterns = [checkpointGround.Data(), PatternTemplates.Straight("Allowed ground", 10f).Data()];

        var generator = world.BuildPremade(Level(PatternTemplates.OffSpline("Start"), PatternTemplates.Straight("Finish", 10f), Section(checkpointGround)));

        Assert.Equal(placed, GenerationFixture.OnTrack(generator)[1].name);
    }

    [Fact]
    public void Each_ground_is_lifted_so_its_entry_meets_the_previous_exit_and_heights_add_up()
    {
        using var world = new GenerationFixture(useAutoGenerator: false);
        var level = Level(
            PatternTemplates.OffSpline("Start"),
            PatternTemplates.Straight("Finish", 10f, entryHeight: 0.5f),
            Section(PatternTemplates.Straight("Exit 2", 10f, exitHeight: 2f)),
            Section(PatternTemplates.Straight("Entry 1 exit 2", 10f, entryHeight: 1f, exitHeight: 2f)),
            Section(PatternTemplates.Straight("Entry 1 exit 2 again", 10f, entryHeight: 1f, exitHeight: 2f)));

        var placed = GenerationFixture.OnTrack(world.BuildPremade(level));

        // Each height is the previous exit minus the pattern's own entry. The second ground sits
        // at 2 - 1 = 1 and exits at 1 + 2 = 3; the third sits at 3 - 1 = 2 and exits at 4; the
        // finish sits at 4 - 0.5 = 3.5.
        Assert.Equal([0f, 0f, 1f, 2f, 3.5f], placed.Select(p => MathF.Round(p.transform.position.Y, 4)));
        // Index 0 is the start, so the first pair of neighbouring grounds is 1 and 2.
        for (var i = 2; i < placed.Count; i++)
            Assert.Equal(placed[i - 1].ExitPointGround.Y, placed[i].EntryPointGround.Y, 1e-4f);
    }

    [Fact]
    public void The_finish_sits_at_the_tracks_end_turned_along_it_and_adds_its_own_piece()
    {
        using var world = new GenerationFixture(useAutoGenerator: false);
        var turnRight = PatternTemplates.CustomSpline("Turn right", [Vector3.Zero, new(0f, 0f, 5f), new(5f, 0f, 5f), new(15f, 0f, 5f)]);
        var level = Level(PatternTemplates.OffSpline("Start"), PatternTemplates.Straight("Finish", 20f), Section(turnRight));

        var generator = world.BuildPremade(level);

        var finish = GenerationFixture.OnTrack(generator)[^1];
        var track = generator.Spline!;
        // The 5-unit stub ends at (0, 0, 5) and the turn adds (15, 0, 5), which gives (15, 0, 10).
        // The turn's last leg runs along X, so the finish faces that way and its 20 units carry
        // the track to X 35.
        Assert.Equal(new Vector3(15f, 0f, 10f), finish.transform.position, Near);
        Assert.Equal(Vector3.UnitX, finish.transform.forward, Near);
        Assert.Equal(new Vector3(35f, 0f, 10f), track.GetPointPosition(track.pointCount - 1), Near);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void A_section_stacks_its_floors_each_on_the_place_holder_of_the_one_below(int maxFloors, int stacked)
    {
        using var world = new GenerationFixture(useAutoGenerator: false);
        var floor = PatternTemplates.OffSpline("Floor");
        floor.AuthoredAerialPlaceholder = new Vector3(0f, 6f, 1f);
        // The library offers a differently named floor, so finding "Floor" below shows that the
        // section's own list was used.
        world.Library.AerialPatterns = [PatternTemplates.OffSpline("Other floor").Data()];
        var ground = PatternTemplates.Straight("Ground", 10f);
        var level = Level(PatternTemplates.OffSpline("Start"), PatternTemplates.Straight("Finish", 10f), Section(ground, maxFloors, floor));

        var placedGround = GenerationFixture.OnTrack(world.BuildPremade(level))[1];

        Assert.Equal(stacked, GenerationFixture.FloorsAbove(placedGround));
        // The ground keeps the default place holder 12 units up, which sets the first floor; the
        // second floor stands on the first one's authored (0, 6, 1). Both are local positions, so
        // the second is relative to the first.
        var expected = new[] { new Vector3(0f, 12f, 0f), new Vector3(0f, 6f, 1f) };
        var below = placedGround.transform;
        for (var i = 0; i < stacked; i++)
        {
            var above = below.Children.Single(c => c.GetComponent<Pattern>() is not null);
            Assert.Equal(("Floor", expected[i], Quaternion.Identity), (above.gameObject.name, above.localPosition, above.localRotation));
            below = above;
        }
    }

    static readonly VectorNear Near = new();

    static PremadeLevel Level(Pattern start, Pattern finish, params PremadeSection[] sections) =>
        new() { StartPattern = start.Data(), Sections = [.. sections], EndPattern = finish.Data() };

    static PremadeSection Section(Pattern ground, int floors = 0, Pattern? floor = null) =>
        new() { PatternData = ground.Data(), AerialMaxFloors = floors, AerialPatternData = floor is null ? [] : [floor.Data()] };

    sealed class VectorNear : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Vectors within the tolerance count as equal and equal values must share a hash code, so
        /// one constant serves for all.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
