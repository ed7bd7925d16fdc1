/*
 * Checks how a level generator wakes: the two-point track stub it lays, the frame it waits, and
 * what it logs when its input is missing. The generator is made in three ways: through the
 * factory, by hand on an inactive object, and by hand on an active one. What matters is whether
 * the spline parameters are set before activation, because waking reads them.
 */
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;
using BrikHill.Game.Level.Generation;
using BrikHill.Game.Level.Splines;
using BrikHill.Game.Tests.Level.Patterns;

namespace BrikHill.Game.Tests.Level.Generation;

public sealed class LevelGeneratorLifecycleTests
{
    [Fact]
    public void Filled_in_while_inactive_it_lays_the_stub_on_activation_and_generates_after_waiting_a_frame()
    {
        using var world = new GenerationFixture();
        GenerationLibrary.FillVaried(world.Library);
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();

        var generator = LevelGeneratorFactory.Create(world.Library, world.Parameters);

        Assert.Same(generator.GetComponent<Spline>(), generator.Spline);
        Assert.Equal((2, SplineSpace.Local), (generator.Spline!.pointCount, generator.Spline.space));
        Assert.Same(generator, LevelGenerator.Instance);
        // One step leaves the generator still waiting with no pattern placed; the second step
        // builds the level and makes it ready.
        world.Runtime.Step();
        Assert.Equal(CameraClearFlags.Skybox, camera.clearFlags);
        Assert.Equal(0, generator.transform.childCount);
        world.Runtime.Step();
        Assert.True(generator.IsReady);
    }

    [Fact]
    public void A_generator_object_without_a_track_spline_gets_one()
    {
        using var world = new GenerationFixture();
        var holder = new GameObject("Generator");
        holder.SetActive(false);
        var generator = holder.AddComponent<LevelGenerator>();
        generator.SplineParameters = [new SplineParametersData()];

        // Activation wakes the component, so the parameters had to be assigned while the holder
        // was inactive.
        holder.SetActive(true);

        Assert.Same(holder.GetComponent<Spline>(), generator.Spline);
        Assert.Equal(5f, generator.Spline!.CalculateLength(), 1e-4f);
    }

    [Fact]
    public void Woken_before_its_fields_are_set_it_says_so_and_takes_the_configured_length()
    {
        using var world = new GenerationFixture();

        // The new object is already active, so the component wakes inside AddComponent, before a
        // caller can set anything.
        var generator = new GameObject("Generator").AddComponent<LevelGenerator>();

        Assert.Equal(5f, generator.Spline!.CalculateLength(), 1e-4f);
        Assert.Contains("Level generator: no spline parameters were set before it woke; the track takes the configured length.", world.Runtime.Log.Errors);
    }

    [Fact]
    public void With_no_premade_level_the_premade_path_says_so_and_lays_out_nothing()
    {
        using var world = new GenerationFixture(useAutoGenerator: false);
        // A start pattern is available, so a child count of zero shows that not even the start is
        // laid.
        world.Library.StartingLinePatterns = [PatternTemplates.OffSpline("Start").Data()];

        var generator = world.BuildPremade();

        Assert.Equal(0, generator.transform.childCount);
        Assert.Contains("Level generator: no premade level to lay out for level 0.", world.Runtime.Log.Errors);
    }
}
