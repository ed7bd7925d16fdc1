using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Collectables.Checkpoints;

/// <summary>
/// <c>checkpoint</c>: its <c>index</c> within the level (0 or more, each once per level), and
/// optionally <c>brickCountOnReset</c> (default 30: a restart here tops an empty stack up with 15),
/// <c>raiseFlagSeconds</c>, how long its flags take to rise when it is passed (default 1),
/// <c>width</c> (default the track's) and <c>playerOnly</c> (default false: true notices the
/// player's runner only, and a restart tops up towards 20 more than <c>brickCountOnReset</c>).
/// </summary>
public sealed class CheckpointFactory : IPieceFactory
{
    public const int DefaultBrickCountOnReset = 30;
    public const float DefaultRaiseFlagSeconds = 1f;

    public string Kind => "checkpoint";

    public IPiece? Read(ContentNode node)
    {
        var index = node.RequiredInteger("index", 0);
        var bricks = node.OptionalInteger("brickCountOnReset", DefaultBrickCountOnReset, 0);
        var seconds = node.OptionalNumber("raiseFlagSeconds", DefaultRaiseFlagSeconds, NumberRule.NonNegative);
        var width = node.OptionalNumber("width", TrackUnits.TrackWidth, NumberRule.Positive);
        var playerOnly = PlayerOnlyField.Read(node);
        return index is { } i && playerOnly is { } p ? new CheckpointPiece(i, bricks, seconds, width, p) : null;
    }
}
