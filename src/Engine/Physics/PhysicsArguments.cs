/*
 * Throws ArgumentOutOfRangeException, with the parameter's name and the refused value, when a
 * number cannot be used by the physics code. The checks keep no state and run before the caller
 * stores anything. Direction and Rotation also return a unit-length result, so callers must go on
 * with that result and not with the argument they passed in.
 */
using System.Numerics;

namespace BrikHill.Engine.Physics;

/// <summary>Checks on numbers handed to the physics layer, with errors that name the argument.</summary>
internal static class PhysicsArguments
{
    public static void Finite(float value, string name)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(name, value, "Must be a finite number.");
    }

    public static void Finite(Vector3 value, string name)
    {
        if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z))
            throw new ArgumentOutOfRangeException(name, value, "Every component must be a finite number.");
    }

    public static void FiniteNonNegative(float value, string name)
    {
        // NaN < 0 is false, so the sign test alone would let NaN through; the finite test catches
        // it.
        if (!float.IsFinite(value) || value < 0f)
            throw new ArgumentOutOfRangeException(name, value, "Must be zero or more, and finite.");
    }

    public static void FiniteNonNegative(Vector3 value, string name)
    {
        Finite(value, name);
        if (value.X < 0f || value.Y < 0f || value.Z < 0f)
            throw new ArgumentOutOfRangeException(name, value, "No component may be negative.");
    }

    /// <summary>A distance limit: zero or more; infinity means no limit.</summary>
    public static void Distance(float value, string name)
    {
        // Positive infinity passes as "no limit", while negative infinity fails the sign test. NaN
        // needs its own test because it compares false with everything.
        if (float.IsNaN(value) || value < 0f)
            throw new ArgumentOutOfRangeException(name, value, "Must be zero or more (infinity for no limit).");
    }

    public static void Layer(int layer, string name)
    {
        // Layers are bit positions in a 32-bit mask, and C# takes shift counts modulo 32, so 1 <<
        // 32 would silently mean layer 0.
        if (layer is < 0 or > 31)
            throw new ArgumentOutOfRangeException(name, layer, "Layers run from 0 to 31.");
    }

    /// <summary>The direction as a unit vector; a zero or non-finite one is an error.</summary>
    public static Vector3 Direction(Vector3 value, string name)
    {
        Finite(value, name);
        var length = value.Length();
        // Finite components can still give an unusable length: (1e20, 0, 0) squares to 1e40, which
        // overflows to infinity. Very small ones give a length near zero, which the division below
        // could not bear.
        if (length < 1e-12f || !float.IsFinite(length))
            throw new ArgumentOutOfRangeException(name, value, "A direction must not be zero.");
        return value / length;
    }

    public static Quaternion Rotation(Quaternion value, string name)
    {
        if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z) || !float.IsFinite(value.W))
            throw new ArgumentOutOfRangeException(name, value, "Every component must be a finite number.");
        var length = value.Length();
        // default(Quaternion) is all zeros, not the identity, and is refused here. A usable but
        // unnormalized value such as (0, 0, 0, 2) comes back as (0, 0, 0, 1).
        if (length < 1e-6f)
            throw new ArgumentOutOfRangeException(name, value, "A rotation must not be the zero quaternion.");
        return Quaternion.Normalize(value);
    }
}
