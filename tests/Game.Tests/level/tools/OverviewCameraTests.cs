/*
 * Checks the camera that LevelTools places above a level to show its course. The main test loads a
 * premade level, lets its score steps be built, places the camera and projects the bounds of the
 * scene's renderers into its viewport. The course must lie inside the view and the last score step
 * outside it.
 */
using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Level.Content;
using BrikHill.Game.Level.Content.Scenes;
using BrikHill.Game.Level.Tools;

namespace BrikHill.Game.Tests.Level.Tools;

public sealed class OverviewCameraTests
{
    [Fact]
    public void TheCameraLooksDownOnTheWholeCourseUpToItsScoreSteps()
    {
        using var runtime = new RuntimeFixture(GameBuild.Scenes(LevelScenes.Definitions(LevelContentLoader.Shipped)));
        runtime.Host.LoadScene(LevelRouting.FirstPremadeBuildIndex + 2);
        // A main camera is already present, so the test can show that the overview camera replaces
        // it and switches it off.
        var player = new GameObject("PlayerCamera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        // The score steps are built as the level starts.
        runtime.Step(2);

        var camera = LevelTools.PlaceOverviewCamera(runtime.Runtime)!;

        Assert.Same(camera, Camera.main);
        Assert.False(player.enabled);
        // A dot product above 0.999 allows a tilt of under 3 degrees from straight down.
        Assert.True(Vector3.Dot(camera.transform.forward, -Vector3.UnitY) > 0.999f);
        var steps = EngineObject.FindObjectOfType<EngameInitializer>()!;
        var top = camera.WorldToViewportPoint(steps.boxes[^1].transform.position);
        Assert.False(top.Y is >= 0f and <= 1f, "The score steps were framed too.");
        // Renderers under the EngameInitializer are the score steps, which are meant to fall
        // outside the frame.
        foreach (var renderer in EngineObject.FindObjectsOfType<MeshRenderer>().Where(r => r.GetComponentInParent<EngameInitializer>() is null))
        {
            foreach (var corner in new[] { renderer.bounds.min, renderer.bounds.max })
            {
                var viewport = camera.WorldToViewportPoint(corner);
                Assert.InRange(viewport.X, 0f, 1f);
                Assert.InRange(viewport.Y, 0f, 1f);
                Assert.InRange(viewport.Z, camera.nearClipPlane, camera.farClipPlane);
            }
        }
    }

    [Fact]
    public void AnEmptySceneGetsNoCamera()
    {
        using var runtime = new RuntimeFixture([new SceneDefinition("Empty", _ => new GameObject("Nothing"))]);
        runtime.Host.LoadScene(0);

        // Without renderers there is nothing to frame, so the result is null and no camera may be
        // left behind.
        Assert.Null(LevelTools.PlaceOverviewCamera(runtime.Runtime));
        Assert.Empty(EngineObject.FindObjectsOfType<Camera>());
    }
}
