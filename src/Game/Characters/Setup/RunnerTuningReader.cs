/*
 * Turns a JSON content file into a RunnerTuning whose gaps are filled from RunnerTuning.Defaults.
 * Load hands Read to LoggedContentFile as the parser; Read looks up the groups, passes them to the
 * builders for stack, stairs and fever, and fills the body, camera, probe and opponent values
 * itself. A missing group travels on as null, and the small helpers at the end turn that null into
 * the fallback, so the builders need no checks of their own. Unknown fields are rejected last,
 * once the lookups are done. RunnerTuningCache calls Load once and keeps the result.
 */
using System.Numerics;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Characters.Fever;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Reading;

namespace BrikHill.Game.Characters.Setup;

/// <summary>Reads the runner's scene values; a fault is logged with its field and that value keeps its default.</summary>
public static class RunnerTuningReader
{
    public static string ShippedPath => Path.Combine(ContentFolders.Shipped, "characters", "runner.json");

    /// <summary>
    /// A null result, which Read gives for a root that is no object, becomes the shared Defaults
    /// instance, so callers get a usable tuning either way.
    /// </summary>
    public static RunnerTuning Load(string path) =>
        LoggedContentFile.Read(path, "the built-in runner values are used", Read) ?? RunnerTuning.Defaults;

    static RunnerTuning? Read(ContentNode root)
    {
        if (!root.ExpectObject())
            return null;
        var d = RunnerTuning.Defaults;
        var stack = Group(root, "stack");
        var stairs = Group(root, "stairs");
        var jetpack = Group(root, "jetpack");
        var fever = Group(root, "fever");
        var body = Group(root, "body");
        var camera = Group(root, "camera");
        // The side and race groups sit inside camera, and Group needs a real parent node, so
        // without a camera both are null and their values keep the defaults.
        var sideCamera = camera is null ? null : Group(camera, "side");
        var raceCamera = camera is null ? null : Group(camera, "race");
        var probe = Group(root, "endProbe");
        var opponent = Group(root, "opponent");
        // Stupidness has two limits: the rule covers negatives, and the clamp caps the rest, so
        // 1.5 becomes 1. Fallback rays are the very array held by Defaults, so writing to its
        // elements would change the defaults too.
        var tuning = new RunnerTuning
        {
            Stack = Stack(stack, d.Stack),
            Stairs = Stairs(stairs, jetpack, d.Stairs),
            Fever = Fever(fever, d.Fever),
            CapsuleRadius = Number(body, "radius", d.CapsuleRadius, NumberRule.Positive),
            CapsuleHeight = Number(body, "height", d.CapsuleHeight, NumberRule.Positive),
            Mass = Number(body, "mass", d.Mass, NumberRule.Positive),
            CameraPosition = Vector(camera, "position", d.CameraPosition),
            CameraAngles = Vector(camera, "angles", d.CameraAngles),
            CameraFieldOfView = Number(camera, "fieldOfView", d.CameraFieldOfView, NumberRule.Positive),
            CameraFarPlane = Number(camera, "farPlane", d.CameraFarPlane, NumberRule.Positive),
            SideCameraPosition = Vector(sideCamera, "position", d.SideCameraPosition),
            SideCameraAngles = Vector(sideCamera, "angles", d.SideCameraAngles),
            SideCameraFieldOfView = Number(sideCamera, "fieldOfView", d.SideCameraFieldOfView, NumberRule.Positive),
            RaceCameraPosition = Vector(raceCamera, "position", d.RaceCameraPosition),
            RaceCameraAngles = Vector(raceCamera, "angles", d.RaceCameraAngles),
            RaceCameraHorizontalFieldOfView = Number(raceCamera, "horizontalFieldOfView", d.RaceCameraHorizontalFieldOfView, NumberRule.Positive),
            EndProbeRays = probe?.Field("rays") is { } rays ? Rays(rays) ?? d.EndProbeRays : d.EndProbeRays,
            OpponentStupidness = Math.Clamp(Number(opponent, "stupidness", d.OpponentStupidness, NumberRule.NonNegative), 0f, 1f),
            RaceLaneOffset = Vector(opponent, "laneOffset", d.RaceLaneOffset),
        };
        // RejectUnknownFields is given no list of names, so it has to follow the lookups that show
        // which fields are known. A new group must be added to this array to be checked as well.
        foreach (var group in new[] { stack, stairs, jetpack, fever, body, camera, sideCamera, raceCamera, probe, opponent })
            group?.RejectUnknownFields();
        root.RejectUnknownFields();
        return tuning;
    }

    /// <summary>
    /// Integers have no helper like Number, so rows and columns repeat its pattern: the ?? supplies
    /// the default when the group is null.
    /// </summary>
    static StackTuning Stack(ContentNode? stack, StackTuning d) => new()
    {
        Start = Vector(stack, "start", d.Start),
        Rows = stack?.OptionalInteger("rows", d.Rows, 1) ?? d.Rows,
        Columns = stack?.OptionalInteger("columns", d.Columns, 1) ?? d.Columns,
        BrickScale = Vector(stack, "brickScale", d.BrickScale),
        RowOffset = Number(stack, "rowOffset", d.RowOffset, NumberRule.Any),
        ColumnOffset = Number(stack, "columnOffset", d.ColumnOffset, NumberRule.Any),
        LayerOffset = Number(stack, "layerOffset", d.LayerOffset, NumberRule.Any),
        Anchor = Vector(stack, "anchor", d.Anchor),
    };

    /// <summary>
    /// Draws on two groups, as the jetpack's multiplier is part of StairTuning. The field
    /// spawnFrequency is stored in SpawnInterval unchanged, not inverted.
    /// </summary>
    static StairTuning Stairs(ContentNode? stairs, ContentNode? jetpack, StairTuning d) => new()
    {
        RingSize = stairs?.OptionalInteger("ringSize", d.RingSize, 1) ?? d.RingSize,
        SpawnInterval = Number(stairs, "spawnFrequency", d.SpawnInterval, NumberRule.Positive),
        RelativePosition = Vector(stairs, "relativePosition", d.RelativePosition),
        BrickSize = Vector(stairs, "brickSize", d.BrickSize),
        TweenPlace = stairs?.Field("tweenPlace")?.AsFlag() ?? d.TweenPlace,
        TweenDuration = Number(stairs, "tweenDuration", d.TweenDuration, NumberRule.Positive),
        TweenScatter = Number(stairs, "tweenScatter", d.TweenScatter, NumberRule.NonNegative),
        TweenStartScale = Vector(stairs, "tweenStartScale", d.TweenStartScale),
        TweenEndOffset = Vector(stairs, "tweenEndOffset", d.TweenEndOffset),
        MoveEase = EaseOf(stairs, "moveEase", d.MoveEase),
        RotateEase = EaseOf(stairs, "rotateEase", d.RotateEase),
        ScaleEase = EaseOf(stairs, "scaleEase", d.ScaleEase),
        JetpackSpeedMultiplier = Number(jetpack, "speedMultiplier", d.JetpackSpeedMultiplier, NumberRule.Positive),
    };

    /// <summary>
    /// A lossDivisor of 0 breaks its Positive rule, while startAbove and stopBelow may be 0.
    /// </summary>
    static FeverTuning Fever(ContentNode? fever, FeverTuning d) => new()
    {
        Gain = Number(fever, "gain", d.Gain, NumberRule.Positive),
        LossDivisor = Number(fever, "lossDivisor", d.LossDivisor, NumberRule.Positive),
        BrickCount = fever?.OptionalInteger("brickCount", d.BrickCount, 0) ?? d.BrickCount,
        StartAbove = Number(fever, "startAbove", d.StartAbove, NumberRule.NonNegative),
        StopBelow = Number(fever, "stopBelow", d.StopBelow, NumberRule.NonNegative),
        PulseScale = Number(fever, "pulseScale", d.PulseScale, NumberRule.Positive),
        PulseSeconds = Number(fever, "pulseSeconds", d.PulseSeconds, NumberRule.Positive),
    };

    // Written as the easing's name with a small first letter: "linear", "inQuad".
    static readonly Dictionary<string, Ease> EaseNames = Enum.GetValues<Ease>().ToDictionary(static e => char.ToLowerInvariant(e.ToString()[0]) + e.ToString()[1..]);

    /// <summary>
    /// "inQuad" gives Ease.InQuad. The names come from the enum, so a new Ease member is accepted
    /// without a change here.
    /// </summary>
    static Ease EaseOf(ContentNode? group, string name, Ease fallback) =>
        group?.Field(name)?.AsOneOf(EaseNames) ?? fallback;

    /// <summary>
    /// Absent and not an object both come back as null, so callers treat them alike.
    /// </summary>
    static ContentNode? Group(ContentNode root, string name) =>
        root.Field(name) is { } group && group.ExpectObject() ? group : null;

    /// <summary>
    /// The fallback is passed twice: inside for a field missing from the group, and after ?? for a
    /// missing group. With no body group, radius stays 0.3.
    /// </summary>
    static float Number(ContentNode? group, string name, float fallback, NumberRule rule) =>
        group?.OptionalNumber(name, fallback, rule) ?? fallback;

    static Vector3 Vector(ContentNode? group, string name, Vector3 fallback) =>
        group?.OptionalVector(name, fallback) ?? fallback;

    /// <summary>
    /// All or nothing: an empty list, or one unreadable ray among three, gives null and the caller
    /// keeps the default rays.
    /// </summary>
    static Vector3[]? Rays(ContentNode rays)
    {
        // ToList converts each entry once, up front; left lazy, the check and the copy below would
        // each convert them again.
        var read = rays.Items().Select(static ray => ray.AsVector()).ToList();
        return read.Count > 0 && read.All(static r => r is not null) ? [.. read.Select(static r => r!.Value)] : null;
    }
}
