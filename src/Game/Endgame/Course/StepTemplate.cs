using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Track.Collectables.Coins;

namespace BrikHill.Game.Endgame.Course;

/// <summary>
/// The score step the course copies: a box whose top is at the object's origin, a trigger slab on the top
/// tagged "ScoreStep", the multiplier label on the front, and one coin above.
/// </summary>
public static class StepTemplate
{
    public const float Width = 6f;
    public const float Height = 1.5f;
    public const float Depth = 1.5f;
    public const float TriggerHeight = 1f;
    public const float CoinHeight = 1.2f;
    public const string ScoreStepTag = "ScoreStep";

    /// <summary>Built inactive, so the template itself never shows or collides.</summary>
    public static GameObject Build(Transform parent)
    {
        var root = new GameObject("EndgameStep", parent);
        root.SetActive(false);
        var body = new GameObject("Body", root.transform);
        body.transform.localPosition = new Vector3(0f, -Height / 2f, 0f);
        body.transform.localScale = new Vector3(Width, Height, Depth);
        var renderer = body.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.cube;
        renderer.sharedMaterial = new Material("EndgameStep");
        body.AddComponent<BoxCollider>();
        // Lit up on the step a runner lands on.
        var outline = body.AddComponent<Outline>();
        outline.enabled = false;

        var holder = new GameObject("Trigger", root.transform);
        holder.transform.localPosition = new Vector3(0f, TriggerHeight / 2f, 0f);
        var trigger = new GameObject("ScoreStep", holder.transform) { tag = ScoreStepTag };
        trigger.transform.localScale = new Vector3(Width, TriggerHeight, Depth);
        trigger.AddComponent<BoxCollider>().isTrigger = true;
        var step = trigger.AddComponent<ScoreStep>();
        var landing = new GameObject("Landing", root.transform);

        // One label, upright on the riser: a second one lying on the tread is seen edge-on from the chase camera, a squashed copy.
        var labels = new GameObject("Labels", root.transform);
        var front = Label("Front", labels.transform, new Vector3(0f, -Height / 2f, -Depth / 2f - 0.02f), Quaternion.Identity);

        step.Holder = body.transform;
        step.LandingPosition = landing.transform;
        step.Renderer = renderer;
        step.Outline = outline;
        step.TextFront = front;
        step.TextParent = labels;
        step.RainbowPlatform = RainbowPlatform(root.transform);
        CoinLook.Build("Coin", root.transform, new Vector3(0f, CoinHeight, 0f), Quaternion.Identity, 0f);
        return root;
    }

    /// <summary>Shown instead of the body on an extra step; the body's collider still takes the landing.</summary>
    static GameObject RainbowPlatform(Transform root)
    {
        var platform = new GameObject("Rainbow", root);
        platform.SetActive(false);
        var cube = new GameObject("Cube", platform.transform);
        cube.transform.localPosition = new Vector3(0f, -Height / 2f, 0f);
        cube.transform.localScale = new Vector3(Width, Height, Depth);
        var renderer = cube.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.cube;
        renderer.sharedMaterial = new Material("RainbowStep") { color = new Color(0.75f, 0.35f, 1f) };
        platform.AddComponent<RainbowStep>().Cube = cube;
        return platform;
    }

    static WorldText Label(string name, Transform parent, Vector3 position, Quaternion rotation)
    {
        var label = new GameObject(name, parent);
        label.transform.SetLocalPositionAndRotation(position, rotation);
        var text = label.AddComponent<WorldText>();
        text.fontSize = 0.9f;
        text.outlineColor = Color.black;
        text.outlineWidth = 0.08f;
        return text;
    }
}
