using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Hazards.MovingObstacles;

/// <summary>
/// A block in the obstacle colour that shuttles between its place and <see cref="Travel"/> from
/// there, over a rail on the ground. Its near face starts at the piece's place, standing on its height.
/// </summary>
public sealed class MovingObstaclePiece(Vector3 size, Vector3 travel, float speed, string tag) : IPiece
{
    const float RailWidth = 0.3f;
    const float RailThickness = 0.03f;

    public Vector3 Size { get; } = size;

    /// <summary>From the first waypoint to the second: across, up, along the track.</summary>
    public Vector3 Travel { get; } = travel;

    public float Speed { get; } = speed;

    public string Tag { get; } = tag;

    public float Extent => Size.Z + Travel.Z;

    public void Build(PieceBuild build)
    {
        var place = build.Place;
        var start = build.Path.At(place.At + Size.Z / 2f);
        var end = build.Path.At(place.At + Size.Z / 2f + Travel.Z);
        var first = Waypoint(build, "waypoint 0", start.Offset(place.Across, place.Y + Size.Y / 2f));
        var second = Waypoint(build, "waypoint 1", end.Offset(place.Across + Travel.X, place.Y + Size.Y / 2f + Travel.Y));
        var obstacle = build.Box("obstacle", first.localPosition, start.Rotation, Size, build.Materials.Obstacle, BoxCollision.Solid, Tag);
        obstacle.layer = ContentLayers.Obstacle;
        // A body moved by its transform is carried along by physics, rather than rebuilt every step as a static collider.
        var body = obstacle.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        var patrol = obstacle.AddComponent<MovingObstacle>();
        patrol.Obstacle = obstacle.transform;
        patrol.Waypoints = [first, second];
        patrol.Speed = Speed;
        Rail(build, start.Offset(place.Across, place.Y + RailThickness / 2f), end.Offset(place.Across + Travel.X, place.Y + RailThickness / 2f));
    }

    static Transform Waypoint(PieceBuild build, string name, Vector3 position)
    {
        var waypoint = new GameObject(name, build.Group);
        waypoint.transform.localPosition = position;
        return waypoint.transform;
    }

    /// <summary>The path along the ground under the patrol; none when it only rises and falls.</summary>
    void Rail(PieceBuild build, Vector3 from, Vector3 to)
    {
        var run = to - from;
        if (run.Length() < TrackUnits.Tolerance)
            return;
        var rail = new GameObject("rail", build.Group);
        rail.transform.SetLocalPositionAndRotation((from + to) / 2f, Rotations.LookRotation(run));
        rail.transform.localScale = new Vector3(RailWidth, RailThickness, run.Length() + Math.Min(Size.X, Size.Z));
        var renderer = rail.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.cube;
        renderer.sharedMaterial = HazardMaterials.Current.Machinery;
    }
}
