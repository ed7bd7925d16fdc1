using System.Numerics;

namespace BrikHill.Game.Level.Tools.Playthrough;

/// <summary>
/// A hash of a run, frame by frame (64-bit FNV-1a over the exact bits of what is mixed in): two runs
/// with the same fingerprint put their runners in the same places on every frame and ended alike,
/// which is what a change meant to keep behaviour must keep.
/// </summary>
public sealed class RunFingerprint
{
    const ulong OffsetBasis = 14695981039346656037UL;
    const ulong Prime = 1099511628211UL;

    ulong hash = OffsetBasis;

    public ulong Value => hash;

    public void Mix(Vector3 position)
    {
        Mix(BitConverter.SingleToUInt32Bits(position.X));
        Mix(BitConverter.SingleToUInt32Bits(position.Y));
        Mix(BitConverter.SingleToUInt32Bits(position.Z));
    }

    public void Mix(uint value)
    {
        for (var i = 0; i < 4; i++)
        {
            hash = (hash ^ (value & 0xFF)) * Prime;
            value >>= 8;
        }
    }

    public override string ToString() => hash.ToString("x16", System.Globalization.CultureInfo.InvariantCulture);
}
