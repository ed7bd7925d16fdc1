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
        var root = GameObject.CreateTemplate(set.name);
        root.AddComponent<SceneryLayout>();
        // One material per look, so the copies of a set batch together.
        var materials = new Dictionary<(Color, Color), Material>();
        foreach (var part in set.parts)
        {
            var look = (part.color, part.emission);
            if (!materials.TryGetValue(look, out var material))
            {
                material = NewMaterial($"{set.name} scenery {materials.Count}", part);
                materials.Add(look, material);
            }
            for (var copy = 0; copy < part.count; copy++)
            {
                var position = part.position + part.step * copy;
                Place(root, part, material, position, part.rotation);
                if (part.mirror)
                    Place(root, part, material, position with { X = -position.X }, part.rotation with { Y = -part.rotation.Y, Z = -part.rotation.Z });
            }
        }
        return root;
    }

    static Material NewMaterial(string name, SceneryPart part)
    {
        var material = new Material(name);
        material.SetColor(MaterialProperty.Color, part.color);
        material.SetColor(MaterialProperty.EmissionColor, part.emission);
        return material;
    }

    static void Place(GameObject root, SceneryPart part, Material material, Vector3 position, Vector3 rotation)
    {
        var piece = new GameObject(part.shape.ToString(), root.transform);
        piece.transform.localPosition = position;
        piece.transform.localEulerAngles = rotation;
        piece.transform.localScale = part.scale;
        var renderer = piece.AddComponent<MeshRenderer>();
        renderer.mesh = MeshOf(part.shape);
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
