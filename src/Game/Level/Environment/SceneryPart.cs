using System.Numerics;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Game.Level.Environment;

/// <summary>
/// One shape of an environment set, placed <paramref name="Count"/> times, each copy
/// <paramref name="Step"/> further on; <paramref name="Mirror"/> places each copy on the other side
/// of the track too (x negated). <paramref name="Rotation"/> is in degrees.
/// </summary>
public sealed record SceneryPart(
    SceneryShape Shape,
    Color Color,
    Color Emission,
    Vector3 Position,
    Vector3 Rotation,
    Vector3 Scale,
    int Count,
    Vector3 Step,
    bool Mirror);
