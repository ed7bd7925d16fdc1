using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;

namespace BrikHill.Game.Level.Tools;

/// <summary>One column of a level preview: its camera and the length of course it frames.</summary>
public sealed record OverviewView(Camera Camera, Bounds Segment);
