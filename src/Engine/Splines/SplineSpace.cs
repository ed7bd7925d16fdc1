namespace BrikHill.Engine.Splines;

/// <summary>The space a spline's points are given in.</summary>
public enum SplineSpace
{
    /// <summary>World coordinates.</summary>
    World,

    /// <summary>Coordinates relative to the spline's transform, so moving the object moves the spline.</summary>
    Local,
}
