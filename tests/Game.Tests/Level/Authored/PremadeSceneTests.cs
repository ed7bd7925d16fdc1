/*
 * Loads premade level scenes through the host and checks what PremadeLevelLayout places in them.
 * The constructor registers the scenes built from a copy of the base content, Load switches to one
 * of them by premade number, and the tests then read the layout's placed patterns or find objects
 * by tag. Expected positions follow from the two levels authored in that content.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Scenes;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Tests.Level.Authored;

public sealed class PremadeSceneTests : IDisposable
{
    readonly TemporaryContent content = Fixtures.CopyOfBase();
    readonly RuntimeFixture runtime;

    /// <summary>
    /// The scene definitions come from the copied content, so that folder has to be made first; the
    /// field initialiser sees to it.
    /// </summary>
    public PremadeSceneTests() => runtime = new RuntimeFixture(GameBuild.Scenes(LevelScenes.Definitions(LevelContentLoader.Load(content.Folder))));

    public void Dispose()
    {
        runtime.Dispose();
        content.Dispose();
    }

    /// <summary>
    /// Premade numbers start at 0 and are offset by the first premade build index. No frame is
    /// stepped after the load, so callers see the level exactly as loading left it.
    /// </summary>
    PremadeLevelLayout Load(int premadeLevel)
    {
        runtime.Host.LoadScene(LevelRouting.FirstPremadeBuildIndex + premadeLevel);
        return PremadeLevelLayout.Instance ?? throw new InvalidOperationException("No premade level laid out.");
    }

    static List<GameObject> Tagged(string tag) => GameObject.FindGameObjectsWithTag(tag);

    [Fact]
    public void The_level_is_complete_in_the_frame_it_loads()
    {
        var layout = Load(0);

        Assert.True(layout.IsReady);
        Assert.Equal(["start", "wall-1", "wall-3", "floor", "finish"], layout.PlacedPatterns.Select(p => p.name));
        Assert.Equal(9, Tagged("pickupBrick").Count);
        Assert.Single(Tagged("FinishLine"));
        Assert.Single(Tagged("EndGame"));
    }

    [Fact]
    public void Walls_rise_by_their_stairs_in_track_order()
    {
        Load(0);

        var walls = Tagged("Obstacle").OrderBy(w => w.transform.position.Z).ToList();

        Assert.Equal([TrackUnits.StairHeight, 3 * TrackUnits.StairHeight], walls.Select(w => w.transform.lossyScale.Y));
        // Each wall stands on the ground: its foot at height 0.
        Assert.All(walls, w => Assert.Equal(0f, w.transform.position.Y - w.transform.lossyScale.Y / 2f, 3));
        // The patterns start at 5 and 15, so the walls stand 6.25 and 7.25 units into their own
        // patterns.
        Assert.Equal([11.25f, 22.25f], walls.Select(w => w.transform.position.Z));
    }

    [Fact]
    public void Patterns_follow_one_another_along_the_track_and_floors_stack_at_their_place_holder()
    {
        var layout = Load(0);

        var positions = layout.PlacedPatterns.Select(p => p.transform.position).ToList();

        // The floor sits 12 units up at the same Z as wall-3 and takes no track length: the finish
        // still starts at 25, ten units after wall-3.
        Assert.Equal([Vector3.Zero, new(0, 0, 5), new(0, 0, 15), new(0, 12, 15), new(0, 0, 25)], positions);
        Assert.Equal(35f, Tagged("EndGame")[0].transform.position.Z, 3);
    }

    [Fact]
    public void A_gap_cuts_the_ground_under_it()
    {
        var layout = Load(0);

        var ground = layout.PlacedPatterns[2].transform.Find("ground[0]")!;
        var runs = ground.Children.Select(run => (From: run.position.Z - run.lossyScale.Z / 2f, To: run.position.Z + run.lossyScale.Z / 2f)).ToList();

        // Pattern 2 covers 15 to 25 along the track. The gap takes out 19 to 20 and leaves two
        // separate boxes, found here from each box's centre and half its length.
        Assert.Equal([(15f, 19f), (20f, 25f)], runs);
    }

    [Fact]
    public void Ground_stays_at_the_height_it_rose_to()
    {
        var layout = Load(1);

        // The first ground pattern exits one unit up; every pattern after it carries on at that height.
        Assert.Equal([0f, 0f, 1f, 1f, 1f], layout.PlacedPatterns.Select(p => p.transform.position.Y));
        var finish = (PatternCustomSpline)layout.PlacedPatterns[^1];
        // The height must also agree at the joint: the exit point of the pattern before meets the
        // finish's entry point.
        Assert.Equal(layout.PlacedPatterns[^2].ExitPointGround.Y, finish.EntryPointGround.Y, 3);
    }

    /// <summary>
    /// With two authored levels, 5 gives 5 % 2 = 1 and 26 gives 0. The scene name still carries the
    /// requested number, not the authored one.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(5, 1)]
    [InlineData(26, 0)]
    public void An_unauthored_level_lays_out_the_authored_one_at_its_index_modulo_their_number(int premadeLevel, int authored)
    {
        var layout = Load(premadeLevel);

        Assert.Equal(premadeLevel, layout.PremadeLevelIndex);
        Assert.Equal(authored, layout.AuthoredLevelIndex);
        Assert.Equal(LevelScenes.PremadeSceneName(premadeLevel), SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void The_build_list_keeps_every_position_with_the_generated_levels_scene_after_them()
    {
        var scenes = runtime.Runtime.Scenes;

        // Premade 26 at position 28 puts premade 0 at position 2, so the generated level's scene
        // follows directly at 29.
        Assert.Equal(LevelRouting.FirstPremadeBuildIndex + LevelRouting.PremadeLevelCount + 1, scenes.sceneCountInBuildSettings);
        Assert.Equal("Premade 26", scenes.GetBuildSceneName(28));
        Assert.Equal(LevelRouting.GeneratedLevelScene, scenes.GetBuildSceneName(29));
    }

    [Fact]
    public void Every_level_places_copies_of_the_same_templates_with_shared_materials()
    {
        // Levels 0 and 2 both lay out authored level 0, so index 1 is the same pattern in each.
        // The material reference is kept across the second load to show that it is the same
        // object, not an equal one.
        var first = Load(0).PlacedPatterns[1].GetComponentInChildren<Engine.Rendering.MeshRenderer>()!.sharedMaterial;
        var again = Load(2).PlacedPatterns[1].GetComponentInChildren<Engine.Rendering.MeshRenderer>()!.sharedMaterial;

        Assert.Same(LevelMaterials.Current.Path, first);
        Assert.Same(first, again);
    }
}
