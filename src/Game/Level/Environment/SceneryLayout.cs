using System.Numerics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;
using BrikHill.Game.Characters.Setup;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Level.Generation;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Level.Environment;

/// <summary>
/// Bends an environment set's scenery along the level's track. Sets are authored beside a straight
/// track along +Z; on a generated level each piece is carried to the same distance along the track
/// and the same offset across it, turned with it, and a piece that then stands on the track, the
/// opponent's lane in a race, or the endgame course is hidden. Premade levels show the set as
/// authored. The scenery outlives its level, so each level lays it out afresh from the authored poses.
/// </summary>
public sealed class SceneryLayout : Component, IUpdate
{
    [NotCopied] List<(Transform Piece, Vector3 Position, Quaternion Rotation)>? authored;
    [NotCopied] bool waiting;
    [NotCopied] bool seenReady;

    /// <summary>Lays the scenery out for the level now loading, once its track is laid.</summary>
    public void FollowLevel()
    {
        authored ??= [.. Pieces().Select(piece => (piece, piece.localPosition, piece.localRotation))];
        // Laid out for the last level, the pieces could stand on this one's track until then.
        foreach (var (piece, _, _) in authored)
            piece.gameObject.SetActive(false);
        waiting = true;
        seenReady = false;
    }

    public void Update()
    {
        if (!waiting || !LevelReadiness.IsLevelReady())
            return;
        // The endgame course spawns its steps as it starts, a frame after the track is laid.
        if (!seenReady)
        {
            seenReady = true;
            return;
        }
        waiting = false;
        if (LevelGenerator.Instance?.Spline is { pointCount: > 1 } track)
            AlongTrack(track);
        else
            AsAuthored();
    }

    IEnumerable<Transform> Pieces()
    {
        for (var i = 0; i < transform.childCount; i++)
            yield return transform.GetChild(i);
    }

    void AsAuthored()
    {
        foreach (var (piece, position, rotation) in authored!)
        {
            piece.SetLocalPositionAndRotation(position, rotation);
            piece.gameObject.SetActive(true);
        }
    }

    void AlongTrack(Spline track)
    {
        var length = track.CalculateLength();
        var start = track.Evaluate(0);
        var end = track.Evaluate(1);
        var clearance = new TrackClearance(track, LanesAcross(), EndgameCourseBounds());
        foreach (var (piece, position, rotation) in authored!)
        {
            var along = position.Z;
            var sample = along <= 0f ? start : along >= length ? end : track.Evaluate(along / length);
            var forward = Flat(sample.forward);
            var beyond = along < 0f ? along : along > length ? along - length : 0f;
            var heading = Rotations.LookRotation(forward, Vector3.UnitY);
            var right = Vector3.Cross(Vector3.UnitY, forward);
            piece.position = sample.position + forward * beyond + right * position.X + Vector3.UnitY * position.Y;
            piece.rotation = heading * rotation;
            piece.gameObject.SetActive(true);
            if (piece.GetComponent<MeshRenderer>() is { } renderer && clearance.Blocks(renderer.bounds))
                piece.gameObject.SetActive(false);
        }
    }

    /// <summary>The track's own lane, and in a race the opponent's, as far across as the opponent starts from the player.</summary>
    static float[] LanesAcross() => Cohort.Is(Cohorts.RaceMode)
        ? [0f, Runtime.Current.Services.Get<RunnerTuningCache>().Tuning.RaceLaneOffset.X]
        : [0f];

    static IEnumerable<Bounds> EndgameCourseBounds() =>
        FindObjectsOfType<EndgameCourse>().SelectMany(course => course.gameObject.GetComponentsInChildren<MeshRenderer>()).Select(renderer => renderer.bounds);

    static Vector3 Flat(Vector3 direction)
    {
        var flat = direction with { Y = 0f };
        return flat.LengthSquared() > 1e-6f ? Vector3.Normalize(flat) : Vector3.UnitZ;
    }
}
