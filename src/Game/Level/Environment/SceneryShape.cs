namespace BrikHill.Game.Level.Environment;

/// <summary>The primitive meshes scenery is built from, named in content files in lower case.</summary>
public enum SceneryShape
{
    Cube,
    Sphere,
    Cylinder,
    Capsule,
}
