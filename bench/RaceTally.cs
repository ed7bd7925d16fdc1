namespace BrikHill.Bench;

/// <summary>
/// The frames of a race and the bytes they allocated, all of them and those spent climbing, each
/// with the share of the autoplay input that drives the player.
/// </summary>
internal sealed class RaceTally
{
    public int Frames { get; private set; }

    public long Bytes { get; private set; }

    public long InputBytes { get; private set; }

    /// <summary>Frames that began and ended with the player climbing.</summary>
    public int ClimbFrames { get; private set; }

    public long ClimbBytes { get; private set; }

    public long ClimbInputBytes { get; private set; }

    /// <summary>Climbing frames that allocated outside the autoplay input.</summary>
    public int AllocatingClimbFrames { get; private set; }

    public int Climbs { get; private set; }

    public double TimedSeconds { get; set; }

    public void Add(long bytes, long inputBytes, bool climbing, bool startsClimb)
    {
        Frames += 1;
        Bytes += bytes;
        InputBytes += inputBytes;
        if (!climbing)
            return;
        ClimbFrames += 1;
        ClimbBytes += bytes;
        ClimbInputBytes += inputBytes;
        if (bytes > inputBytes)
            AllocatingClimbFrames += 1;
        if (startsClimb)
            Climbs += 1;
    }
}
