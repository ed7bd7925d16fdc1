using System.Numerics;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Game.Level.Environment;

/// <summary>
/// One shape of an environment set, placed <paramref name="count"/> times, each copy
/// <paramref name="step"/> further on; <paramref name="mirror"/> places each copy on the other side
/// of the track too (x negated). <paramref name="rotation"/> is in degrees.
/// </summary>
public sealed record SceneryPart(
    SceneryShape shape,
    Color color,
    Color emission,
    Vector3 position,
    Vector3 rotation,
    Vector3 scale,
    int count,
    Vector3 step,
    bool mirror);
