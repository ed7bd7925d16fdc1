using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.UI.Search;

namespace BrikHill.Game.Tests.Support;

/// <summary>What the game's main camera shows, read through the engine's camera and its visibility pass.</summary>
public static class CameraView
{
    // A runner stands about 1.5 tall; its feet and the top of its head must both be on screen.
    const float RunnerHeight = 1.5f;

    /// <summary>The runner whole inside the main camera's view, and some of its model counted visible by the engine.</summary>
    public static bool ShowsRunner(Component runner)
    {
        if (Camera.main is not { } camera)
            return false;
        var feet = runner.transform.position;
        return InView(camera, feet) && InView(camera, feet + new Vector3(0f, RunnerHeight, 0f))
            && runner.gameObject.GetComponentsInChildren<MeshRenderer>().Any(static r => r.isVisible);
    }

    /// <summary>The main camera beside the runner rather than behind it, and looking across its way.</summary>
    public static bool FilmsFromTheSide(Component runner)
    {
        if (Camera.main is not { } camera)
            return false;
        var local = runner.transform.InverseTransformPoint(camera.transform.position);
        return MathF.Abs(local.X) > MathF.Abs(local.Z) && MathF.Abs(Vector3.Dot(camera.transform.forward, runner.transform.forward)) < 0.6f;
    }

    /// <summary>The race's countdown of 3, 2, 1 is on screen.</summary>
    public static bool CountdownShows() =>
        EngineObject.FindObjectOfType<SearchingBotUI>() is { isActiveAndEnabled: true, TimerText.gameObject.activeInHierarchy: true };

    static bool InView(Camera camera, Vector3 point)
    {
        var p = camera.WorldToViewportPoint(point);
        return p.Z > camera.nearClipPlane && p.X is >= 0f and <= 1f && p.Y is >= 0f and <= 1f;
    }
}
