using System.Numerics;
using Jitter2.LinearMath;

namespace BrikHill.Engine.Physics;

/// <summary>The few conversions Jitter's implicit vector and quaternion conversions do not cover.</summary>
internal static class JitterMath
{
    public static JMatrix ToMatrix(Quaternion rotation) => JMatrix.CreateFromQuaternion(rotation);

    /// <summary>The world-space angular velocity that turns <paramref name="from"/> into <paramref name="to"/> in <paramref name="seconds"/>.</summary>
    public static Vector3 AngularVelocity(Quaternion from, Quaternion to, float seconds)
    {
        var delta = Quaternion.Normalize(to * Quaternion.Conjugate(from));
        if (delta.W < 0f)
            delta = Quaternion.Negate(delta);
        var axis = new Vector3(delta.X, delta.Y, delta.Z);
        var sine = axis.Length();
        if (sine < 1e-9f)
            return Vector3.Zero;
        var angle = 2f * MathF.Atan2(sine, delta.W);
        return axis / sine * (angle / seconds);
    }

    /// <summary>Equal to the last bit, signed zeros told apart: what a set would leave unchanged.</summary>
    public static bool SameBits(in JQuaternion a, in JQuaternion b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X) &&
        BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y) &&
        BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z) &&
        BitConverter.SingleToInt32Bits(a.W) == BitConverter.SingleToInt32Bits(b.W);

    public static bool SameBits(in JVector a, in JVector b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X) &&
        BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y) &&
        BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);

    public static JBoundingBox Grown(in JBoundingBox box, float margin)
    {
        var grow = new JVector(margin, margin, margin);
        return new JBoundingBox(box.Min - grow, box.Max + grow);
    }
}
