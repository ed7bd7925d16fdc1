using System.Numerics;
using BrikHill.Engine.Hosting;

namespace BrikHill.Engine.Mathematics;

/// <summary>
/// The one shared generator of a run. Integer ranges exclude the upper bound, float ranges
/// include both. Seed it with <see cref="InitState"/>; the same seed gives the same draws.
/// </summary>
public static class GameRandom
{
    static RandomGenerator Generator => Runtime.Current.Random;

    public static void InitState(int seed) => Generator.InitState(seed);

    /// <summary>The generator's whole state, to put a sequence aside and resume it.</summary>
    public static RandomState state
    {
        get => Generator.State;
        set => Generator.State = value;
    }

    /// <summary>A value from 0 to 1, both included.</summary>
    public static float value => Generator.NextInclusiveUnit();

    /// <summary>min to max, max excluded. When max is below min the range runs down from min (min included, max excluded); when equal, min.</summary>
    public static int Range(int minInclusive, int maxExclusive) => Generator.Range(minInclusive, maxExclusive);

    /// <summary>min to max, both included.</summary>
    public static float Range(float minInclusive, float maxInclusive) => Generator.Range(minInclusive, maxInclusive);

    public static Vector3 insideUnitSphere => Generator.InsideUnitSphere();

    public static Vector3 onUnitSphere => Generator.OnUnitSphere();

    public static Quaternion rotationUniform => Generator.RotationUniform();
}

/// <summary>The four words of an xorshift128 generator.</summary>
public readonly record struct RandomState(uint X, uint Y, uint Z, uint W);

/// <summary>xorshift128 with seeding by a linear congruence, one per runtime.</summary>
public sealed class RandomGenerator
{
    uint x, y, z, w;

    public RandomGenerator(int seed = 0) => InitState(seed);

    public RandomState State
    {
        get => new(x, y, z, w);
        set
        {
            if ((value.X | value.Y | value.Z | value.W) == 0)
                throw new ArgumentException("A random state of all zeros never changes.", nameof(value));
            (x, y, z, w) = (value.X, value.Y, value.Z, value.W);
        }
    }

    public void InitState(int seed)
    {
        x = (uint)seed;
        y = x * 1812433253u + 1;
        z = y * 1812433253u + 1;
        w = z * 1812433253u + 1;
        if ((x | y | z | w) == 0)
            w = 1;
    }

    public uint NextUInt()
    {
        var t = x ^ (x << 11);
        x = y;
        y = z;
        z = w;
        w = w ^ (w >> 19) ^ t ^ (t >> 8);
        return w;
    }

    /// <summary>0 to 1 with both ends reachable (23 bits of resolution).</summary>
    public float NextInclusiveUnit() => InclusiveUnit(NextUInt());

    internal static float InclusiveUnit(uint bits) => (bits & 0x7FFFFF) / (float)0x7FFFFF;

    public int Range(int minInclusive, int maxExclusive)
    {
        if (minInclusive == maxExclusive)
            return minInclusive;
        var span = (ulong)Math.Abs((long)maxExclusive - minInclusive);
        var offset = (long)(NextUInt() * span >> 32);
        return maxExclusive > minInclusive ? (int)(minInclusive + offset) : (int)(minInclusive - offset);
    }

    public float Range(float minInclusive, float maxInclusive) =>
        minInclusive + (maxInclusive - minInclusive) * NextInclusiveUnit();

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (p.LengthSquared() <= 1f)
                return p;
        }
    }

    public Vector3 OnUnitSphere()
    {
        while (true)
        {
            var p = InsideUnitSphere();
            var lengthSquared = p.LengthSquared();
            if (lengthSquared > 1e-6f)
                return p / MathF.Sqrt(lengthSquared);
        }
    }

    public Vector2 InsideUnitCircle()
    {
        while (true)
        {
            var p = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
            if (p.LengthSquared() <= 1f)
                return p;
        }
    }

    /// <summary>Uniform over all rotations (Shoemake's method).</summary>
    public Quaternion RotationUniform()
    {
        var u1 = NextInclusiveUnit();
        var u2 = NextInclusiveUnit() * MathF.Tau;
        var u3 = NextInclusiveUnit() * MathF.Tau;
        var a = MathF.Sqrt(1 - u1);
        var b = MathF.Sqrt(u1);
        return Quaternion.Normalize(new Quaternion(a * MathF.Sin(u2), a * MathF.Cos(u2), b * MathF.Sin(u3), b * MathF.Cos(u3)));
    }
}
