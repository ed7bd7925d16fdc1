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

    // Room around the course, so its ends are not cut by the edge of the picture.
    const float FrameMargin = 1.1f;

    /// <summary>
    /// For <c>levels preview N --screenshot FILE</c>: in a run whose active scene is a level, puts a
    /// camera high above the course looking straight down, the track running up the picture, far
    /// enough for the bounds of everything drawn in the scene but the score steps to fit the view, and switches every
    /// other camera off, with the sky the level's camera had; every screen and the level's fog (which
    /// would swallow a course seen from this far) are switched off. Null, and nothing changed, when
    /// the scene draws nothing.
    /// </summary>
    /// <summary>The score steps rise a long way past the finish; framing them too would shrink the course itself to a thread.</summary>
    static bool OnScoreCourse(MeshRenderer renderer) =>
        renderer.GetComponentInParent<EngameInitializer>() is not null || renderer.GetComponentInParent<LO_FinishLine>() is not null;

    public static Camera? PlaceOverviewCamera(Runtime runtime)
    {
        using var scope = runtime.MakeCurrent();
        var scene = SceneManager.GetActiveScene();
        var renderers = scene.GetRootGameObjects().SelectMany(root => root.GetComponentsInChildren<MeshRenderer>())
            .Where(r => r.enabled && r.mesh is not null && !OnScoreCourse(r)).ToList();
        if (renderers.Count == 0)
            return null;
        var min = renderers.Select(r => r.bounds.min).Aggregate(Vector3.Min);
        var max = renderers.Select(r => r.bounds.max).Aggregate(Vector3.Max);
        var bounds = Bounds.FromMinMax(min, max);

        var sky = Camera.main?.backgroundColor;
        foreach (var other in EngineObject.FindObjectsOfType<Camera>())
            other.enabled = false;
        // Every screen goes, the kit's banner and tiles with the level's.
        foreach (var screen in EngineObject.FindObjectsOfType<Canvas>())
            screen.enabled = false;
        RenderSettings.fog = false;
        var holder = new GameObject(OverviewCameraName) { tag = Camera.MainCameraTag };
        var camera = holder.AddComponent<Camera>();
        if (sky is { } background)
            camera.backgroundColor = background;
        var tanHalf = MathF.Tan(camera.fieldOfView * 0.5f * Rotations.Deg2Rad);
        var height = FrameMargin * MathF.Max(bounds.extents.Z / tanHalf, bounds.extents.X / (tanHalf * camera.aspect));
        holder.transform.SetPositionAndRotation(new Vector3(bounds.center.X, max.Y + height, bounds.center.Z), Rotations.LookRotation(-Vector3.UnitY, Vector3.UnitZ));
        camera.farClipPlane = MathF.Max(camera.nearClipPlane * 2f, height + bounds.size.Y + 10f);
        return camera;
    }
}
