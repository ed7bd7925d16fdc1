/*
 * Puts together two sibling objects at one spot on the track: a thin glowing disc, and a pickup
 * that carries the trigger box and the model. Being siblings, they can be switched off separately.
 * JetpackPickup.Start hides the pickup outside its cohort without touching the disc, and reaches
 * the disc only through the list that Build hands it.
 */
using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Launchers.Jetpacks;

/// <summary>
/// A jetpack pickup turning above a glowing stand. The pickup is there in the "JetPack" cohort
/// only; the stand stays, except in the "LevelFinishWithSkin" cohort, which clears it too.
/// </summary>
public sealed class JetpackPiece : IPiece
{
    public const float Depth = 1.2f;
    public const float TriggerHeight = 2f;
    public const float FloatHeight = 1f;
    public const float SpinDegreesPerSecond = 120f;
    public const float ModelScale = 1.4f;

    public float Extent => Depth;

    public void Build(PieceBuild build)
    {
        var place = build.Place;
        var materials = LauncherMaterials.Current;
        // Path sampled half the depth past the piece's place, so the piece covers its extent
        // evenly: placed at 10, it is centred at 10.6 and spans 10 to 11.2.
        var middle = build.Path.At(place.At + Depth / 2f);
        var at = middle.Offset(place.Across, place.Y);
        var stand = new GameObject("Stand", build.Group);
        stand.transform.SetLocalPositionAndRotation(at, middle.Rotation);
        LauncherParts.Part("Glow", stand.transform, Mesh.cylinder, materials.JetpackStand, new Vector3(0f, 0.02f, 0f),
            new Vector3(Depth, 0.02f, Depth)).castShadows = false;

        // The tag sits on the object that owns the trigger box. JetpackPickup itself handles no
        // contact.
        var pickup = new GameObject("0", build.Group) { tag = CharacterCollisionDetector.JetPackTag };
        pickup.transform.SetLocalPositionAndRotation(at, middle.Rotation);
        LauncherParts.StandingTrigger(pickup, new Vector3(Depth, TriggerHeight, Depth));
        // A child of its own, so that neither the scale nor the spin reaches the trigger box on
        // the pickup. SteadySpin also resets its object's world rotation on Awake, which here
        // turns only the model away from the track's heading.
        var model = LauncherParts.Holder("Model", pickup.transform, new Vector3(0f, FloatHeight, 0f));
        model.localScale = new Vector3(ModelScale);
        BuildPack(model, materials);
        var spin = model.gameObject.AddComponent<SteadySpin>();
        spin.DegreesPerSecond = SpinDegreesPerSecond;
        spin.Axis = Vector3.UnitY;
        pickup.AddComponent<JetpackPickup>().ObjectsToDeactivate = [stand];
    }

    /// <summary>Two tanks side by side on a back plate, each with a red cap and nozzle.</summary>
    static void BuildPack(Transform model, LauncherMaterials materials)
    {
        LauncherParts.Part("Plate", model, Mesh.cube, materials.Housing, new Vector3(0f, 0f, 0.17f), new Vector3(0.45f, 0.5f, 0.06f));
        // Runs twice, for side -1 and then 1, putting the tanks at x -0.17 and 0.17 before the
        // model's scale.
        for (var side = -1f; side <= 1f; side += 2f)
        {
            LauncherParts.Part("Tank", model, Mesh.capsule, materials.JetpackTank, new Vector3(side * 0.17f, 0f, 0f), new Vector3(0.28f, 0.4f, 0.28f));
            LauncherParts.Part("Cap", model, Mesh.sphere, materials.JetpackTrim, new Vector3(side * 0.17f, 0.4f, 0f), new Vector3(0.16f));
            LauncherParts.Part("Nozzle", model, Mesh.cylinder, materials.JetpackTrim, new Vector3(side * 0.17f, -0.46f, 0f), new Vector3(0.17f, 0.07f, 0.17f));
        }
    }
}
