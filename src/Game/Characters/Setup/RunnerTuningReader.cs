using System.Numerics;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Reading;

namespace BrikHill.Game.Characters.Setup;

/// <summary>Reads the runner's scene values; a fault is logged with its field and that value keeps its default.</summary>
public static class RunnerTuningReader
{
    public static string ShippedPath => Path.Combine(ContentFolders.Shipped, "characters", "runner.json");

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
        var body = Group(root, "body");
        var camera = Group(root, "camera");
        var sideCamera = camera is null ? null : Group(camera, "side");
        var raceCamera = camera is null ? null : Group(camera, "race");
        var probe = Group(root, "endProbe");
        var opponent = Group(root, "opponent");
        var tuning = new RunnerTuning
        {
            StackStart = Vector(stack, "start", d.StackStart),
            StackRows = stack?.OptionalInteger("rows", d.StackRows, 1) ?? d.StackRows,
            StackColumns = stack?.OptionalInteger("columns", d.StackColumns, 1) ?? d.StackColumns,
            CarriedBrickScale = Vector(stack, "brickScale", d.CarriedBrickScale),
            StackRowOffset = Number(stack, "rowOffset", d.StackRowOffset, NumberRule.Any),
            StackColumnOffset = Number(stack, "columnOffset", d.StackColumnOffset, NumberRule.Any),
            StackLayerOffset = Number(stack, "layerOffset", d.StackLayerOffset, NumberRule.Any),
            StackAnchor = Vector(stack, "anchor", d.StackAnchor),
            StairRingSize = stairs?.OptionalInteger("ringSize", d.StairRingSize, 1) ?? d.StairRingSize,
            StairRelativePosition = Vector(stairs, "relativePosition", d.StairRelativePosition),
            StairSpawnFrequency = Number(stairs, "spawnFrequency", d.StairSpawnFrequency, NumberRule.Positive),
            StairBrickSize = Vector(stairs, "brickSize", d.StairBrickSize),
            StairTweenPlace = stairs?.Field("tweenPlace")?.AsFlag() ?? d.StairTweenPlace,
            StairTweenDuration = Number(stairs, "tweenDuration", d.StairTweenDuration, NumberRule.Positive),
            StairTweenScatter = Number(stairs, "tweenScatter", d.StairTweenScatter, NumberRule.NonNegative),
            StairTweenStartScale = Vector(stairs, "tweenStartScale", d.StairTweenStartScale),
            JetPackSpeedMultiplier = Number(jetpack, "speedMultiplier", d.JetPackSpeedMultiplier, NumberRule.Positive),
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
        foreach (var group in new[] { stack, stairs, jetpack, body, camera, sideCamera, raceCamera, probe, opponent })
            group?.RejectUnknownFields();
        root.RejectUnknownFields();
        return tuning;
    }

    static ContentNode? Group(ContentNode root, string name) =>
        root.Field(name) is { } group && group.ExpectObject() ? group : null;

    static float Number(ContentNode? group, string name, float fallback, NumberRule rule) =>
        group?.OptionalNumber(name, fallback, rule) ?? fallback;

    static Vector3 Vector(ContentNode? group, string name, Vector3 fallback) =>
        group?.OptionalVector(name, fallback) ?? fallback;

    static Vector3[]? Rays(ContentNode rays)
    {
        var read = rays.Items().Select(static ray => ray.AsVector()).ToList();
        return read.Count > 0 && read.All(static r => r is not null) ? [.. read.Select(static r => r!.Value)] : null;
    }
}
