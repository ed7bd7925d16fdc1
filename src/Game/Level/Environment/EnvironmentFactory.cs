using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Level.Environment;

/// <summary>Turns an environment set into the inactive template of its scenery: one renderer per copy of each part, laid out along each level's track.</summary>
public static class EnvironmentFactory
{
    public static GameObject Build(EnvironmentSet set)
    {
        var root = GameObject.CreateTemplate(set.Name);
        root.AddComponent<SceneryLayout>();
        // One material per look, so the copies of a set batch together.
        var materials = new Dictionary<(Color, Color), Material>();
        foreach (var part in set.Parts)
        {
            var look = (part.Color, part.Emission);
            if (!materials.TryGetValue(look, out var material))
            {
                material = NewMaterial($"{set.Name} scenery {materials.Count}", part);
                materials.Add(look, material);
            }
            for (var copy = 0; copy < part.Count; copy++)
            {
                var position = part.Position + part.Step * copy;
                Place(root, part, material, position, part.Rotation);
                if (part.Mirror)
                    Place(root, part, material, position with { X = -position.X }, part.Rotation with { Y = -part.Rotation.Y, Z = -part.Rotation.Z });
            }
        }
        return root;
    }

    static Material NewMaterial(string name, SceneryPart part)
    {
        var material = new Material(name);
        material.SetColor(MaterialProperty.Color, part.Color);
        material.SetColor(MaterialProperty.EmissionColor, part.Emission);
        return material;
    }

    static void Place(GameObject root, SceneryPart part, Material material, Vector3 position, Vector3 rotation)
    {
        var piece = new GameObject(part.Shape.ToString(), root.transform);
        piece.transform.localPosition = position;
        piece.transform.localEulerAngles = rotation;
        piece.transform.localScale = part.Scale;
        var renderer = piece.AddComponent<MeshRenderer>();
        renderer.mesh = MeshOf(part.Shape);
        renderer.sharedMaterial = material;
        // Distant scenery would only darken the track with shadows the player cannot place.
        renderer.castShadows = false;
    }

    static Mesh MeshOf(SceneryShape shape) => shape switch
    {
        SceneryShape.Sphere => Mesh.sphere,
        SceneryShape.Cylinder => Mesh.cylinder,
        SceneryShape.Capsule => Mesh.capsule,
        _ => Mesh.cube,
    };
}
