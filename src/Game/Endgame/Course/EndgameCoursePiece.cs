using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Endgame.Construction;
using BrikHill.Game.Endgame.Tutorial;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Endgame.Course;

/// <summary>
/// The endgame course: the endgame zone and the camera trigger where the piece sits, the endgame hint just past them, the chest construction beside them, then the score steps
/// rising at the runner's own climbing slope, far enough ahead that a runner climbing from the zone stays above them.
/// </summary>
public sealed class EndgameCoursePiece(int steps) : IPiece
{
    const float ZoneHeight = 60f;
    const float ZoneDepth = 1f;
    const float FirstStepTop = 0.5f;
    const float HintDepth = 1f;
    const float EndWallHeight = 80f;
    const float EndWallDepth = 4f;

    /// <summary>How far past the zone the first step's front stands: the climbing runner's clearance above the steps.</summary>
    public const float ClimbClearance = 4f;

    public int Steps { get; } = steps;

    public float Extent => ZoneDepth;

    public void Build(PieceBuild build)
    {
        var place = build.Place;
        var pose = build.Path.At(place.At);
        var zoneCentre = pose.Offset(place.Across, place.Y + ZoneHeight / 2f) + Vector3.Transform(Vector3.UnitZ, pose.Rotation) * (ZoneDepth / 2f);
        var zoneSize = new Vector3(StepTemplate.Width, ZoneHeight, ZoneDepth);
        var zone = build.Box("endgameZone", zoneCentre, pose.Rotation, zoneSize, null, BoxCollision.Trigger);
        zone.AddComponent<EndgameZone>();
        var camera = build.Box("endgameCamera", zoneCentre, pose.Rotation, zoneSize, null, BoxCollision.Trigger);
        camera.AddComponent<EndgameCameraTransitioner>();

        var course = new GameObject("EndgameCourse", build.Group);
        course.transform.SetLocalPositionAndRotation(pose.Offset(place.Across, place.Y), pose.Rotation);
        var template = StepTemplate.Build(course.transform);
        // Under the course, so the opponent's lane copy, which drops the course, drops the hint too.
        EndgameHint.Build(course.transform, new Vector3(0f, ZoneHeight / 2f, ZoneDepth + HintDepth / 2f), new Vector3(StepTemplate.Width, ZoneHeight, HintDepth));
        var builder = course.AddComponent<EndgameCourse>();
        builder.Template = template;
        builder.OrdinarySteps = Steps;
        // The builder lifts the course by its course lift and each step by its step lift; this cancels both.
        builder.StartPosition = new Vector3(0f, FirstStepTop - builder.CourseLift - EndgameCourse.StepLift,
            ClimbClearance + StepTemplate.Depth / 2f);
        builder.EndWall = EndWall(course.transform);
        ConstructionSite.Build(build.Group, course.transform, [zone, camera, course]);
    }

    /// <summary>An unseen volume the course puts past its last step, to bring an overreaching climb back onto it.</summary>
    static GameObject EndWall(Transform course)
    {
        var wall = new GameObject("EndWall", course);
        wall.SetActive(false);
        wall.transform.localScale = new Vector3(StepTemplate.Width * 2f, EndWallHeight, EndWallDepth);
        wall.AddComponent<BoxCollider>().isTrigger = true;
        wall.AddComponent<EndgameBackstop>();
        return wall;
    }
}
