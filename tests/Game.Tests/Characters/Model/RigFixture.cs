/*
 * Builds one character in a headless runtime and steps it for the model and pose tests. Runtime is
 * a property initializer and so runs before the constructor body, which needs it in place to
 * create the Runner object. Disposing the fixture disposes the runtime.
 */
using System.Numerics;
using BrikHill.Engine.Animation;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Model;

namespace BrikHill.Game.Tests.Characters.Model;

/// <summary>A headless runtime with one character built under a "Runner" object.</summary>
public sealed class RigFixture : IDisposable
{
    public RigFixture(CharacterLook? look = null, Vector3 at = default)
    {
        Runner = new GameObject("Runner");
        Runner.transform.position = at;
        Rig = CharacterModelBuilder.Build(look ?? CharacterLook.Player, Runner.transform);
    }

    public RuntimeFixture Runtime { get; } = new();

    public GameObject Runner { get; }

    public CharacterRig Rig { get; }

    public Animator Animator => Rig.Animator;

    public ProceduralPose Pose => Rig.Pose;

    public void Step(int frames = 1) => Runtime.Step(frames);

    public void StartRunning()
    {
        // A trigger is only taken up when the animator updates, hence the step that follows.
        Animator.SetTrigger(RunnerParameters.Start);
        Step();
    }

    /// <summary>The world box around every shape under <paramref name="root"/>.</summary>
    public static Bounds BoundsOf(Transform root)
    {
        var renderers = root.gameObject.GetComponentsInChildren<MeshRenderer>();
        // The box starts inside out, so the first renderer sets both corners. With no renderer
        // under the root it stays that way.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var renderer in renderers)
        {
            min = Vector3.Min(min, renderer.bounds.min);
            max = Vector3.Max(max, renderer.bounds.max);
        }
        return Bounds.FromMinMax(min, max);
    }

    public void Dispose() => Runtime.Dispose();
}
