using System.Numerics;

namespace BrikHill.Engine.Rendering;

/// <summary>A world position a trail passed through, and the game time it did.</summary>
public readonly record struct TrailPoint(Vector3 position, double time);
