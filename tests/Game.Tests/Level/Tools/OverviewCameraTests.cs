/*
 * Tests the cameras and wall labels that LevelTools places to show a whole level in one picture.
 * Each test loads a scene into a RuntimeFixture, and the level tests set the screen size and step
 * the runtime so that the level is built before the cameras are placed. The views split the course
 * along Z into columns, and the checks project course corners through each camera to see what it
 * shows. The score steps at the end must stay out of the picture.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Scenes;
using BrikHill.Game.Level.Tools;

namespace BrikHill.Game.Tests.Level.Tools;

public sealed class OverviewCameraTests
{
    [Theory]
    [InlineData(1600, 900, 4)]
    [InlineData(540, 960, 2)]
    public void Columns_side_by_side_each_frame_their_own_length_of_the_course_from_above_and_behind(int width, int height, int columns)
    {
        using var runtime = new RuntimeFixture(GameBuild.Scenes(LevelScenes.Definitions(LevelContentLoader.Shipped)));
        // The window's shape decides the number of columns, 4 when wide and 2 when tall, so it is
        // set before the cameras are placed.
        RenderWorld.For(runtime.Runtime).screenSize = new Vector2(width, height);
        runtime.Host.LoadScene(LevelRouting.FirstPremadeBuildIndex + 2);
        // Stands in for the game's main camera, which placing the overview must switch off and
        // replace as Camera.main.
        var player = new GameObject("PlayerCamera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        // The score steps are built as the level starts.
        runtime.Step(2);
        // The bounds of everything drawn, less what belongs to either kind of endgame course;
        // these are what the columns must cover.
        var course = EngineObject.FindObjectsOfType<MeshRenderer>()
            .Where(r => r.GetComponentInParent<EndgameCourse>() is null && r.GetComponentInParent<PatternEndgameCourse>() is null)
            .Select(r => r.bounds).ToList();
        var steps = EngineObject.FindObjectOfType<EndgameCourse>()!;

        var views = LevelTools.PlaceOverviewCameras(runtime.Runtime);

        Assert.Equal(columns, views.Count);
        Assert.False(player.enabled);
        Assert.Contains(Camera.main, views.Select(v => v.Camera));
        // The first column begins where the course does, and the last ends where it ends.
        Assert.Equal(course.Min(b => b.min.Z), views[0].Segment.min.Z, 3);
        Assert.Equal(course.Max(b => b.max.Z), views[^1].Segment.max.Z, 3);
        for (var i = 0; i < views.Count; i++)
        {
            var (camera, segment) = (views[i].Camera, views[i].Segment);
            // Side by side from the left edge to the right, each the window's full height.
            Assert.Equal(i == 0 ? 0f : views[i - 1].Camera.rect.xMax, camera.rect.x, 5);
            Assert.Equal((0f, 1f), (camera.rect.y, camera.rect.height));
            if (i > 0)
                Assert.Equal(views[i - 1].Segment.max.Z, segment.min.Z, 3);
            // The camera's forward points down when its Y is negative: -0.64 gives about 40
            // degrees.
            var downward = MathF.Asin(-camera.transform.forward.Y) / Rotations.Deg2Rad;
            Assert.InRange(downward, 35f, 50f);
            Assert.True(camera.transform.forward.Z > 0.5f, "A column looks along the course, from behind.");

            // Everything of the course within its length shows whole, and the length fills its column one way.
            foreach (var piece in course.Where(b => b.max.Z >= segment.min.Z && b.min.Z <= segment.max.Z))
            {
                // A piece may reach over into the next column, so only its part within this
                // segment is checked: one from Z 10 to 30 in a segment from 20 to 40 is tested
                // from 20 to 30.
                var clipped = Bounds.FromMinMax(piece.min with { Z = MathF.Max(piece.min.Z, segment.min.Z) }, piece.max with { Z = MathF.Min(piece.max.Z, segment.max.Z) });
                foreach (var corner in OverviewFraming.Corners(clipped))
                {
                    var viewport = camera.WorldToViewportPoint(corner);
                    Assert.InRange(viewport.X, 0f, 1f);
                    Assert.InRange(viewport.Y, 0f, 1f);
                    // The viewport's Z is the distance ahead of the camera, so this also proves
                    // that neither clip plane cuts the piece.
                    Assert.InRange(viewport.Z, camera.nearClipPlane, camera.farClipPlane);
                }
            }
            var seen = OverviewFraming.Corners(segment).Select(camera.WorldToViewportPoint).ToList();
            // The larger of width and height is enough, as a segment fills its column in one
            // direction only.
            var spread = MathF.Max(seen.Max(p => p.X) - seen.Min(p => p.X), seen.Max(p => p.Y) - seen.Min(p => p.Y));
            Assert.True(spread > 0.9f, $"Column {i + 1} frames its length from too far away: it spans {spread:P0} of the column.");

            // The track runs straight up the column.
            var start = camera.WorldToViewportPoint(new Vector3(segment.center.X, segment.min.Y, segment.min.Z));
            var end = camera.WorldToViewportPoint(new Vector3(segment.center.X, segment.min.Y, segment.max.Z));
            // Viewport Y shrinks from the segment's near end to its far end, and equal X keeps the
            // track upright.
            Assert.True(end.Y < start.Y);
            Assert.Equal(start.X, end.X, 2);

            // The last score step may fall outside the view sideways, upwards or beyond the far
            // plane; any one of these will do.
            var top = camera.WorldToViewportPoint(steps.Steps[^1].transform.position);
            Assert.False(top.X is >= 0f and <= 1f && top.Y is >= 0f and <= 1f && top.Z <= camera.farClipPlane, "The score steps were framed too.");
        }
    }

    [Theory]
    // Walls of one to three stairs and the sixteen-stair wall at the end.
    [InlineData(0, "1 2 3 2 3 16")]
    // Moving and spinning blocks get no label, nor does the wall hidden until a runner comes near.
    [InlineData(5, "2 3 6")]
    public void Each_wall_in_sight_is_labelled_with_its_stairs_in_course_order(int premade, string stairs)
    {
        using var runtime = new RuntimeFixture(GameBuild.Scenes(LevelScenes.Definitions(LevelContentLoader.Shipped)));
        RenderWorld.For(runtime.Runtime).screenSize = new Vector2(1600, 900);
        runtime.Host.LoadScene(LevelRouting.FirstPremadeBuildIndex + premade);
        // The same two steps as above, so the level is built before its walls are labelled.
        runtime.Step(2);

        LevelTools.PlaceOverviewCameras(runtime.Runtime);

        // Sorted by Z because the order in which objects are found need not follow the course.
        var labels = EngineObject.FindObjectsOfType<WorldText>().Where(t => t.gameObject.name == OverviewWallLabels.LabelName)
            .OrderBy(t => t.transform.position.Z).Select(t => t.text);
        Assert.Equal(stairs, string.Join(' ', labels));
    }

    [Fact]
    public void An_empty_scene_gets_no_camera()
    {
        // One object and nothing to draw, so there is no course to frame and no camera may be left
        // behind.
        using var runtime = new RuntimeFixture([new SceneDefinition("Empty", _ => new GameObject("Nothing"))]);
        runtime.Host.LoadScene(0);

        Assert.Empty(LevelTools.PlaceOverviewCameras(runtime.Runtime));
        Assert.Empty(EngineObject.FindObjectsOfType<Camera>());
    }
}
