namespace BrikHill.Tests.Shared.Fuzz;

/// <summary>One damaged file: the seed that made it, what was done, and its bytes.</summary>
public sealed record MutatedFile(int Seed, byte[] Bytes, string Steps)
{
    const int ShownBytes = 48;

    /// <summary>Enough to make the same file again and to recognise it.</summary>
    public override string ToString()
    {
        var head = Convert.ToHexString(Bytes.AsSpan(0, Math.Min(Bytes.Length, ShownBytes)));
        var more = Bytes.Length > ShownBytes ? "..." : "";
        return $"seed {Seed} [{Steps}] {Bytes.Length} bytes: {head}{more}";
    }
}
