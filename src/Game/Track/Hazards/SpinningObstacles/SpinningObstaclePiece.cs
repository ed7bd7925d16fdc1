using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Hazards.SpinningObstacles;

/// <summary>
/// A bar in the obstacle colour spinning on a hub, held up by a post from the ground. It takes as
/// much track as the sphere it sweeps, with its centre in the middle of that.
/// </summary>
public sealed class SpinningObstaclePiece(Vector3 size, float height, float speed, Vector3 axis, string tag) : IPiece
{
    const float HubDiameter = 0.45f;
    const float HubLength = 0.8f;
    const float PostDiameter = 0.2f;

    public Vector3 Size { get; } = size;

    public float Height { get; } = height;

    public float Speed { get; } = speed;

    public Vector3 Axis { get; } = axis;

    public string Tag { get; } = tag;

    /// <summary>Across the sphere the bar sweeps, whatever its axis.</summary>
    public float Extent => Size.Length();

    public void Build(PieceBuild build)
    {
        var place = build.Place;
        var pose = build.Path.At(place.At + Extent / 2f);
        var centre = pose.Offset(place.Across, place.Y + Height);
        var pivot = new GameObject("spinner", build.Group);
        pivot.transform.SetLocalPositionAndRotation(centre, pose.Rotation);
        // A body turned by its transform is carried along by physics, rather than rebuilt every step as a static collider.
        var body = pivot.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        var spin = pivot.AddComponent<SpinningObstacle>();
        spin.Speed = Speed;
        spin.Axis = Axis;
        var bar = new GameObject("bar", pivot.transform) { tag = Tag, layer = ContentLayers.Obstacle };
        bar.transform.localScale = Size;
        Draw(bar, Mesh.cube, build.Materials.Obstacle);
        bar.AddComponent<BoxCollider>();
        var machinery = HazardMaterials.Current.Machinery;
        var hub = new GameObject("hub", pivot.transform);
        // Stood along the spin axis: the mesh's own axis is y, turned to z, then to the axis.
        hub.transform.SetLocalPositionAndRotation(Vector3.Zero, Rotations.LookRotation(Vector3.Normalize(Axis)) * Rotations.Euler(90f, 0f, 0f));
        hub.transform.localScale = new Vector3(HubDiameter, HubLength / 2f, HubDiameter);
        Draw(hub, Mesh.cylinder, machinery);
        if (Height <= Size.Y / 2f)
            return;
        var post = new GameObject("post", build.Group);
        post.transform.SetLocalPositionAndRotation(pose.Offset(place.Across, place.Y + Height / 2f), pose.Rotation);
        // The cylinder mesh is two units tall.
        post.transform.localScale = new Vector3(PostDiameter, Height / 2f, PostDiameter);
        Draw(post, Mesh.cylinder, machinery);
    }

    static void Draw(GameObject target, Mesh mesh, Material material)
    {
        var renderer = target.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.sharedMaterial = material;
    }
}
