using System.Numerics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Endgame.Course;

namespace BrikHill.Game.Level.Tools;

public static partial class LevelTools
{
    public const string OverviewCameraName = "OverviewCamera";

    // Degrees down: enough to see into gaps, low enough for walls to show their height.
    const float OverviewPitch = 36f;

    // From a little to the left, so walls and stairs show a side as well as a face.
    const float OverviewYaw = 12f;

    // A narrow lens keeps the near and far ends of a column at much the same scale.
    const float OverviewFieldOfView = 35f;

    // Room around each length of course, so its edges are not cut by the edge of its column.
    const float FrameMargin = 1.06f;

    // Every other column a shade darker, so where one ends and the next begins reads at once.
    const float AlternateShade = 0.9f;

    /// <summary>
    /// For <c>levels preview N --screenshot FILE</c>: in a run whose active scene is a level, cuts the
    /// course (everything drawn but the score steps, which rise a long way past the finish) into
    /// consecutive lengths, start on the left, and gives each a camera of its own in a column of the
    /// window, looking down on it obliquely from behind and a little to the side; each wall gets a
    /// label of its stairs (<see cref="OverviewWallLabels"/>). Every other camera,
    /// every screen and the level's fog (which would swallow a course seen from this far) are switched
    /// off; the columns take the sky the level's camera had. Empty, and nothing changed, when the scene
    /// draws nothing.
    /// </summary>
    public static IReadOnlyList<OverviewView> PlaceOverviewCameras(Runtime runtime)
    {
        using var scope = runtime.MakeCurrent();
        var scene = SceneManager.GetActiveScene();
        var course = scene.GetRootGameObjects().SelectMany(root => root.GetComponentsInChildren<MeshRenderer>())
            .Where(r => r.enabled && r.mesh is not null && !OnScoreCourse(r)).ToList();
        if (course.Count == 0)
            return [];

        var level = Camera.main;
        var sky = level?.backgroundColor;
        var clear = level?.clearFlags;
        foreach (var other in EngineObject.FindObjectsOfType<Camera>())
            other.enabled = false;
        // Every screen goes, the kit's banner and tiles with the level's.
        foreach (var screen in EngineObject.FindObjectsOfType<Canvas>())
            screen.enabled = false;
        RenderSettings.fog = false;

        var screenSize = RenderWorld.For(runtime).screenSize;
        var segments = OverviewFraming.Segments(course.Select(r => r.bounds).ToList(), ColumnsFor(screenSize.X / screenSize.Y));
        var views = new List<OverviewView>(segments.Length);
        for (var i = 0; i < segments.Length; i++)
        {
            var holder = new GameObject($"{OverviewCameraName} {i + 1}") { tag = Camera.MainCameraTag };
            var camera = holder.AddComponent<Camera>();
            camera.rect = new Rect((float)i / segments.Length, 0f, 1f / segments.Length, 1f);
            camera.fieldOfView = OverviewFieldOfView;
            if (sky is { } background)
                camera.backgroundColor = i % 2 == 0 ? background : Shaded(background);
            if (clear is { } flags)
                camera.clearFlags = flags;
            Frame(camera, segments[i]);
            views.Add(new OverviewView(camera, segments[i]));
        }
        OverviewWallLabels.Place(course, views);
        return views;
    }

    /// <summary>Four columns side by side in a landscape window, two in a portrait one.</summary>
    static int ColumnsFor(float aspect) => aspect >= 1f ? 4 : 2;

    /// <summary>The score steps rise a long way past the finish; framing them too would shrink the course itself to a thread.</summary>
    static bool OnScoreCourse(MeshRenderer renderer) =>
        renderer.GetComponentInParent<EndgameCourse>() is not null || renderer.GetComponentInParent<PatternEndgameCourse>() is not null;

    static void Frame(Camera camera, Bounds segment)
    {
        var (rotation, position) = OverviewFraming.Upright(segment, Rotations.Euler(OverviewPitch, OverviewYaw, 0f), camera.fieldOfView, camera.aspect, FrameMargin);
        camera.transform.SetPositionAndRotation(position, rotation);
        var forward = camera.transform.forward;
        var depths = OverviewFraming.Corners(segment).Select(corner => Vector3.Dot(corner - position, forward)).ToList();
        camera.farClipPlane = depths.Max() + 1f;
        camera.nearClipPlane = Math.Clamp(depths.Min() * 0.5f, 0.3f, camera.farClipPlane * 0.5f);
    }

    static Color Shaded(Color c) => new(c.r * AlternateShade, c.g * AlternateShade, c.b * AlternateShade, c.a);
}
