using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Launchers.Trampolines;

/// <summary>
/// <c>trampoline</c>: optionally <c>maxVerticalVelocity</c>, the upward speed it throws the first
/// runner up at (default 40), <c>size</c> across and along (default 2) and <c>playerOnly</c>
/// (default false: true throws the player's runner only, at every landing, always at 25, so it
/// takes no <c>maxVerticalVelocity</c>).
/// </summary>
public sealed class TrampolineFactory : IPieceFactory
{
    public const float DefaultSize = 2f;

    public string Kind => "trampoline";

    public IPiece? Read(ContentNode node)
    {
        var size = node.OptionalNumber("size", DefaultSize, NumberRule.Positive);
        var velocity = node.OptionalNumber("maxVerticalVelocity", Trampoline.DefaultMaxVerticalVelocity, NumberRule.Positive);
        var playerOnly = PlayerOnlyField.Read(node);
        if (playerOnly is not { } p)
            return null;
        if (p && node.Field("maxVerticalVelocity") is { } unused)
        {
            unused.Error($"has no use with \"{PlayerOnlyField.Name}\": that trampoline always throws the player up at {PlayerTrampoline.BounceVelocity.Y}");
            return null;
        }
        return new TrampolinePiece(size, velocity, p);
    }
}
