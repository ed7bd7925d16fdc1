/*
 * Checks where patterns say their ground begins and ends and where the next floor goes. A
 * custom-spline pattern works its ground points out from its spline's ends plus the entry and exit
 * heights, so they move with it. An off-spline pattern returns its authored points unchanged.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Tests.Level.Patterns;

public sealed class PatternGroundPointTests
{
    [Fact]
    public void A_custom_spline_patterns_ground_points_follow_it_and_an_off_spline_patterns_do_not()
    {
        using var runtime = new RuntimeFixture();
        var custom = EngineObject.Instantiate(PatternTemplates.CustomSpline("Ramp", [Vector3.Zero, new(0f, 1f, 10f)], entryHeight: 0.5f, exitHeight: 2f));
        var offSpline = EngineObject.Instantiate(PatternTemplates.OffSpline("Start"));
        offSpline.AuthoredEntryPoint = new Vector3(0f, 1f, 0f);
        offSpline.AuthoredExitPoint = new Vector3(0f, 1f, 8f);

        var (entryBefore, exitBefore) = (custom.EntryPointGround, custom.ExitPointGround);
        custom.transform.position += new Vector3(0f, 3f, 0f);
        offSpline.transform.position += new Vector3(0f, 3f, 0f);

        // The entry is the first spline point raised by 0.5; the exit is the last point, at height
        // 1, raised by 2 to 3.
        Assert.Equal((new Vector3(0f, 0.5f, 0f), new Vector3(0f, 3f, 10f)), (entryBefore, exitBefore));
        Assert.Equal((new Vector3(0f, 3.5f, 0f), new Vector3(0f, 6f, 10f)), (custom.EntryPointGround, custom.ExitPointGround));
        // The pattern was moved up by 3 as well, yet its points keep their authored height of 1.
        Assert.Equal((new Vector3(0f, 1f, 0f), new Vector3(0f, 1f, 8f)), (offSpline.EntryPointGround, offSpline.ExitPointGround));
        // The length comes from the authored points, which run from Z 0 to Z 8 at one height.
        Assert.Equal(8f, offSpline.SectionLength);
    }

    [Fact]
    public void Both_kinds_place_the_next_floor_twelve_units_up_unless_authored_otherwise()
    {
        using var runtime = new RuntimeFixture();
        var custom = PatternTemplates.Straight("Ground", 10f);
        var offSpline = PatternTemplates.OffSpline("Floor");
        offSpline.AuthoredAerialPlaceholder = new Vector3(0f, 6f, 2f);

        Assert.Equal(new Vector3(0f, 12f, 0f), custom.AerialPlaceholder);
        Assert.Equal(new Vector3(0f, 6f, 2f), offSpline.AerialPlaceholder);
    }

    [Fact]
    public void Without_a_spline_the_ground_points_sit_at_the_patterns_origin_instead_of_failing()
    {
        using var runtime = new RuntimeFixture();
        var pattern = GameObject.CreateTemplate("Broken").AddComponent<PatternCustomSpline>();
        pattern.EntryHeight = 1f;
        pattern.transform.position = new Vector3(2f, 0f, 4f);

        // With no spline to follow, both points fall back to (2, 0, 4); the entry height of 1 is
        // still added, and the exit height was left at 0.
        Assert.Equal((new Vector3(2f, 1f, 4f), new Vector3(2f, 0f, 4f)), (pattern.EntryPointGround, pattern.ExitPointGround));
    }
}
