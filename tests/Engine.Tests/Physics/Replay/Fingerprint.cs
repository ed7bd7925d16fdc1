using System.Numerics;

namespace BrikHill.Engine.Tests.Physics.Replay;

/// <summary>An FNV-1a hash over the exact bits of the values added, and how many were added.</summary>
internal sealed class Fingerprint
{
    ulong hash = 14695981039346656037;
    int count;

    public void Add(float value)
    {
        hash = (hash ^ BitConverter.SingleToUInt32Bits(value)) * 1099511628211;
        count++;
    }

    public void Add(Vector3 value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
    }

    public void Add(Quaternion value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
        Add(value.W);
    }

    public void Add(string text)
    {
        foreach (var c in text)
            hash = (hash ^ c) * 1099511628211;
        count++;
    }

    public override string ToString() => $"{hash:X16} over {count} values";
}
