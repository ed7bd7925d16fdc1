/*
 * Checks what a placed pattern does on its first frame: a custom-spline pattern switches off its
 * spline's object and counts as initialised, or logs an error and does not if the spline is
 * missing; an off-spline pattern needs none.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Tests.Level.Patterns;

public sealed class PatternStartUpTests
{
    [Fact]
    public void A_placed_custom_spline_pattern_hides_its_own_spline_and_is_initialised()
    {
        using var runtime = new RuntimeFixture();
        var placed = EngineObject.Instantiate(PatternTemplates.Straight("Ground", 10f));

        runtime.Step();

        Assert.True(placed.IsInitialized);
        Assert.False(placed.Spline!.gameObject.activeSelf);
        Assert.True(placed.gameObject.activeInHierarchy);
        Assert.Empty(runtime.Log.Errors);
    }

    [Fact]
    public void A_custom_spline_pattern_without_its_spline_says_so_and_stays_uninitialised()
    {
        using var runtime = new RuntimeFixture();
        // Built by hand because the CustomSpline helper always attaches a spline.
        var template = GameObject.CreateTemplate("No spline").AddComponent<PatternCustomSpline>();
        var placed = EngineObject.Instantiate(template);

        runtime.Step();

        Assert.False(placed.IsInitialized);
        // The message ends with the placed object's name, which is the template's, with no suffix
        // added.
        Assert.Equal(["Warning : this pattern needs a reference to its custom splineComputer : No spline"], runtime.Log.Errors);
    }

    [Fact]
    public void An_off_spline_pattern_is_initialised_once_placed()
    {
        using var runtime = new RuntimeFixture();
        var placed = EngineObject.Instantiate(PatternTemplates.OffSpline("Start"));

        runtime.Step();

        Assert.True(placed.IsInitialized);
    }
}
